using FishHall.Content.Art.Painting;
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

    /// <summary>It is thick and fleshy, like a shark's.</summary>
    public bool Solid { get; init; }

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

        var sag = Solid ? 0 : Scallop;
        using var membrane = Shape.Polygon(rest.Select((point, i) => Flexed(point, 1 - (sag * MathF.Abs(MathF.Sin(i * MathF.PI / StepsPerRay))))));
        if (Solid)
        {
            canvas.Plump(membrane, new Skin(Colours[0], Colours[0], Colours[0].Darker(0.3f)),
                () => canvas.Fill(membrane, Brush.Radial(root.X, root.Y, reach, Colours)), gloss: 0.2f);
            return;
        }

        var ink = Colours[0].Mixed("#0a0620", 0.72f);
        canvas.Fill(membrane, Brush.Radial(root.X, root.Y, reach, Colours).Faded(0.9f));
        canvas.Within(membrane, () =>
        {
            var width = Math.Clamp(reach * 0.035f, 0.55f, 1.3f);
            for (var i = StepsPerRay; i < rest.Length - 1; i += StepsPerRay)
            {
                using var ray = Shape.Curve([root, Flexed(rest[i], 0.5f), Flexed(rest[i], 1)]);
                canvas.Stroke(ray, ink.Faded(0.42f), width);
                canvas.At(width * 0.6f, -width * 0.7f, 0, 1, () => canvas.Stroke(ray, "#66ffffff", width * 0.8f));
            }

            canvas.Stroke(membrane, "#50ffffff", 2.4f);
        });
        canvas.Stroke(membrane, ink, 0.95f);
    }
}
