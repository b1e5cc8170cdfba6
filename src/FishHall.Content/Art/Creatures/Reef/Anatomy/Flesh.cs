using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>Paints flat shapes so that they look round and wet.</summary>
public static class Flesh
{
    /// <summary>An outlined, lit solid with a wet streak of the given strength.</summary>
    public static void Plump(this SKCanvas canvas, SKPath shape, Material skin, Action? markings = null, float gloss = 0.6f)
    {
        var box = shape.TightBounds;
        canvas.Stroke(shape, skin.Ink, Math.Clamp(1.6f + (Math.Min(box.Width, box.Height) * 0.025f), 1.7f, 3.2f));
        canvas.Swell(shape, skin, markings);
        canvas.Within(shape, () =>
        {
            // Light and shade wash the markings out, and on a small creature they are what the eye goes by.
            using var half = new SKPaint { Color = Hue.White.Faded(0.5f) };
            canvas.SaveLayer(half);
            markings?.Invoke();
            canvas.Restore();
            Shine(canvas, shape, gloss);
        });
    }

    /// <summary>The soft shadow that a shape casts on whatever of the creature is already painted.</summary>
    public static void Overshadow(this SKCanvas canvas, SKPath shape, float reach) =>
        canvas.Stroke(shape, ((Brush)"#58100828").Blended(SKBlendMode.SrcATop).Blurred(reach / 2), reach * 2);

    /// <summary>A leg, feeler or tentacle that tapers along a line of points.</summary>
    public static void Limb(this SKCanvas canvas, IReadOnlyList<SKPoint> line, float root, float tip, Material skin) =>
        canvas.Solid(new Form(() => Taper(line, root, tip)), skin);

    /// <summary>The shape of a stroke whose width changes evenly from its root to its tip.</summary>
    public static SKPath Taper(IReadOnlyList<SKPoint> line, float root, float tip)
    {
        var last = line.Count - 1;
        SKPoint Edge(int i, int side)
        {
            var along = SKPoint.Normalize(line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)]);
            var reach = side * float.Lerp(root, tip, (float)i / last) / 2;
            return line[i] + new SKPoint(-along.Y * reach, along.X * reach);
        }

        var joints = Enumerable.Range(0, line.Count).ToList();
        return Shape.Polygon(joints.Select(i => Edge(i, 1)).Concat(joints.Select(i => Edge(last - i, -1))));
    }

    /// <summary>A line in SVG notation with a wave running down it, which leaves its root still.</summary>
    public static SKPoint[] Waving(string line, Pose pose, float reach, float lag = 0, float waves = 0.8f)
    {
        const int steps = 28;
        var swing = pose.Thrashing ? reach * 1.5f : reach;
        return [.. Profile.Sample(line, steps).Select((point, i) =>
            point + new SKPoint(0, swing * i / steps * pose.Swing(lag + (waves * i / steps))))];
    }

    private static void Shine(SKCanvas canvas, SKPath shape, float strength)
    {
        var box = shape.TightBounds;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Width * 0.09f, -box.Height * 0.19f);
        canvas.Scale(0.56f, 0.2f, box.MidX, box.MidY);
        var white = Hue.White.Faded(strength);
        canvas.Fill(shape, Brush.Linear(0, box.Top, 0, box.Bottom, white, white.Faded(0.45f), white.Clear).Blurred(0.7f));
    }
}
