using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>The outline of a part, made when it is painted. It can be written in SVG notation or given as a limb.</summary>
public sealed record Form(Func<SKPath> ToPath)
{
    public static implicit operator Form(string svg) => new(() => Shape.Svg(svg));

    public static implicit operator Form(Limb limb) => new(limb.Outline);

    public static implicit operator Form(SKPath path) => new(() => new SKPath(path));

    public static Form Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Form Oval(float x, float y, float radiusX, float radiusY) => new(() => Shape.Oval(x, y, radiusX, radiusY));

    public static Form Box(float left, float top, float width, float height, float corner = 2) =>
        new(() => Shape.Box(left, top, width, height, corner));

    public static Form Tube(params Joint[] joints) => new Limb(joints);

    /// <summary>A symmetric shape, from its right half: a path that begins and ends on the upright axis.</summary>
    public static Form Mirrored(string half) => new(() =>
    {
        using var right = Shape.Svg(half);
        using var left = new SKPath();
        right.Transform(SKMatrix.CreateScale(-1, 1), left);
        return right.Op(left, SKPathOp.Union) ?? throw new ArgumentException($"The halves do not join: {half}", nameof(half));
    });

    /// <summary>The same shape with an edge of tufts, which lean up the picture or, with a positive sweep, down it.</summary>
    public Form Shaggy(float tuft, float sweep = -1) => new(() =>
    {
        using var smooth = ToPath();
        using var tufts = Shape.Build(builder =>
        {
            using var edge = new SKPathMeasure(smooth);
            do
            {
                AddTufts(builder, edge, smooth, tuft, sweep);
            }
            while (edge.NextContour());
        });
        return smooth.Op(tufts, SKPathOp.Union) ?? new SKPath(smooth);
    });

    private static void AddTufts(SKPathBuilder builder, SKPathMeasure edge, SKPath body, float tuft, float sweep)
    {
        for (var i = 0; (i + 1) * tuft * 1.5f < edge.Length; i++)
        {
            edge.GetPositionAndTangent((i + 0.5f) * tuft * 1.5f, out var root, out var tangent);
            var outwards = body.Contains(root.X + tangent.Y, root.Y - tangent.X) ? -1 : 1;
            SKPoint Point(float along, float away, float lean = 0) => new(
                root.X + (tuft * ((tangent.X * along * outwards) + (tangent.Y * away * outwards))),
                root.Y + (tuft * ((tangent.Y * along * outwards) - (tangent.X * away * outwards) + lean)));

            builder.MoveTo(Point(-1.1f, -0.3f));
            builder.QuadTo(Point(-0.5f, 0.4f), Point(0, 0.3f + (0.12f * (i % 3)), sweep));
            builder.QuadTo(Point(0.5f, 0.3f), Point(1.1f, -0.3f));
            builder.Close();
        }
    }
}
