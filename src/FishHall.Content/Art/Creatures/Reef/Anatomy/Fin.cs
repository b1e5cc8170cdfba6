using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>A membrane stretched over rays that fan out from its root.</summary>
/// <param name="Edge">Its edge in SVG notation, which begins and ends on the body. The root lies between the two ends.</param>
/// <param name="Colours">From the root outwards.</param>
public sealed record Fin(string Edge, params Hue[] Colours)
{
    private const int StepsPerRay = 6;

    public int Rays { get; init; } = 10;

    /// <summary>How far the membrane sags between two rays, as a part of their length.</summary>
    public float Scallop { get; init; } = 0.05f;

    /// <summary>How many degrees it beats each way.</summary>
    public float Beat { get; init; } = 14;

    /// <summary>The part of a stroke by which it trails the body.</summary>
    public float Lag { get; init; }

    /// <summary>It lies on the axis and has no twin.</summary>
    public bool Single { get; init; }

    /// <summary>What it is made of, if it is thick like a shark's.</summary>
    public Material? Flesh { get; init; }

    public void Paint(SKCanvas canvas, Pose pose)
    {
        if (Single)
        {
            PaintOne(canvas, pose);
            return;
        }

        canvas.BothSides(() => PaintOne(canvas, pose));
    }

    private void PaintOne(SKCanvas canvas, Pose pose)
    {
        var rest = Profile.Sample(Edge, Rays * StepsPerRay);
        var root = new SKPoint((rest[0].X + rest[^1].X) / 2, (rest[0].Y + rest[^1].Y) / 2);
        var reach = rest.Max(point => SKPoint.Distance(point, root));

        // The further out a point lies, the later it follows the beat, so the fin flexes instead of swinging like a board.
        SKPoint Flexed(SKPoint point, float part)
        {
            var arm = new SKPoint((point.X - root.X) * part, (point.Y - root.Y) * part);
            var degrees = Beat * MathF.Sqrt(arm.Length / reach) * pose.Swing(Lag + (0.22f * arm.Length / reach));
            return root + SKMatrix.CreateRotationDegrees(degrees).MapPoint(arm);
        }

        void PaintRays(Hue colour)
        {
            var width = Math.Clamp(reach * 0.035f, 0.55f, 1.3f);
            for (var i = StepsPerRay; i < rest.Length - 1; i += StepsPerRay)
            {
                using var ray = Shape.Curve([root, Flexed(rest[i], 0.5f), Flexed(rest[i], 1)]);
                canvas.Stroke(ray, colour, width);
                canvas.At(width * 0.6f, -width * 0.7f, 0, 1, () => canvas.Stroke(ray, colour.Lighter(1).Faded(0.5f), width * 0.8f));
            }
        }

        using var membrane = Shape.Polygon(rest.Select((point, i) => Flexed(point, 1 - Sag(rest, i, root))));
        var colours = Brush.Radial(root.X, root.Y, reach, Colours);
        if (Flesh is { } flesh)
        {
            // It lies over the body and fades in from its root, so that no outline parts the two.
            canvas.SaveLayer();
            canvas.Solid(new Form(() => new SKPath(membrane)), flesh, () =>
            {
                canvas.Fill(membrane, colours);
                PaintRays(flesh.Shade.Faded(0.3f));
            });
            canvas.Stroke(Shape.Polygon([rest[0], rest[^1]]), ((Brush)Hue.Black).Blended(SKBlendMode.DstOut).Blurred(2.5f), 13);
            canvas.Restore();
            return;
        }

        var ink = Colours[0].Mixed("#0a0620", 0.72f);
        canvas.Fill(membrane, colours.Faded(0.95f));
        canvas.Within(membrane, () =>
        {
            PaintRays(Colours[0].Darker(0.25f).Faded(0.55f));
            canvas.Stroke(membrane, "#50ffffff", 2.4f);
        });
        canvas.Stroke(membrane, ink, 0.95f);
    }

    /// <summary>The edge sags only where rays meet it head on, not where it runs beside them.</summary>
    private float Sag(SKPoint[] edge, int i, SKPoint root)
    {
        var along = SKPoint.Normalize(edge[Math.Min(i + 1, edge.Length - 1)] - edge[Math.Max(i - 1, 0)]);
        var ray = SKPoint.Normalize(edge[i] - root);
        var headOn = MathF.Pow((along.X * ray.Y) - (along.Y * ray.X), 2);
        return Scallop * headOn * MathF.Abs(MathF.Sin(i * MathF.PI / StepsPerRay));
    }
}
