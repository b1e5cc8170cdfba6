using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>A shape that is symmetric about the x axis.</summary>
public sealed class Profile
{
    private readonly SKPoint[] side;

    /// <param name="half">The side below the axis, from the nose to the tail, in SVG notation.</param>
    public Profile(string half)
    {
        side = Sample(half, 96);
        (Nose, Tail, Girth) = (side.Max(point => point.X), side.Min(point => point.X), side.Max(point => point.Y));
    }

    public float Nose { get; }

    public float Tail { get; }

    /// <summary>Half the width of its widest part.</summary>
    public float Girth { get; }

    /// <summary>Evenly spaced points along a path in SVG notation, both ends included.</summary>
    public static SKPoint[] Sample(string data, int steps)
    {
        using var path = Shape.Svg(data);
        using var measure = new SKPathMeasure(path, resScale: 8);
        return [.. Enumerable.Range(0, steps + 1).Select(step => measure.GetPosition(measure.Length * step / steps))];
    }

    public SKPath Outline() => Shape.Polygon(side.Concat(side.Reverse().Select(point => new SKPoint(point.X, -point.Y))));

    /// <summary>A point on its rounded back, as seen from above. Across runs from -1 at one flank to 1 at the other.</summary>
    public SKPoint Surface(float x, float across) => new(x, HalfWidth(x) * MathF.Sin(across * MathF.PI / 2));

    public float HalfWidth(float x)
    {
        for (var i = 1; i < side.Length; i++)
        {
            if (side[i].X <= x && x < side[i - 1].X)
            {
                return float.Lerp(side[i].Y, side[i - 1].Y, (x - side[i].X) / (side[i - 1].X - side[i].X));
            }
        }

        return 0;
    }
}
