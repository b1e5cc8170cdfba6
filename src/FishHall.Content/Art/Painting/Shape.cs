/*
 * Builds the paths that painters fill, stroke and clip with. The shapes given by numbers or points
 * end in Build, which runs the given steps on a builder and hands over the finished path, while
 * Svg parses text and throws if it cannot. The caller owns the path.
 */
using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Makes paths.</summary>
public static class Shape
{
    /// <summary>A path in SVG notation.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    /// <summary>A circle in SVG notation, to be joined to other such paths.</summary>
    public static string Ring(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static SKPath Line(float x0, float y0, float x1, float y1) => Polygon([new(x0, y0), new(x1, y1)], closed: false);

    public static SKPath Polygon(IEnumerable<SKPoint> points, bool closed = true) =>
        Build(path => path.AddPoly([.. points], closed));

    /// <summary>The point that lies so far from the origin, clockwise from straight up.</summary>
    public static SKPoint Spoke(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // y grows downwards, hence the minus: 90 degrees and a length of 10 give (10, 0).
        return new SKPoint(sin * length, -cos * length);
    }

    /// <summary>A star whose first point is straight up.</summary>
    public static SKPath Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => new SKPoint(x, y) + Spoke(i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>A smooth curve through the points.</summary>
    public static SKPath Curve(IReadOnlyList<SKPoint> points, bool closed = false) => Build(path =>
    {
        var count = points.Count;
        // A closed curve wraps round, so At(-1) is the last point; an open one repeats its end
        // points.
        SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        // A sixth of the step between both neighbours lets the pieces meet without a kink. For x
        // at 0, 6 and 12, the first piece has its handles at 1 and 4.
        SKPoint Handle(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        path.MoveTo(points[0]);
        // A closed curve has one piece more, from the last point back to the first.
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            path.CubicTo(At(i) + Handle(i), At(i + 1) - Handle(i + 1), At(i + 1));
        }

        if (closed)
        {
            // Joins the ends, so that a stroke has a corner there and not two caps.
            path.Close();
        }
    });

    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }
}
