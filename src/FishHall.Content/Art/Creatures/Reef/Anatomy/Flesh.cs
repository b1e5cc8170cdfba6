using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>Paints flat shapes so that they look round and wet.</summary>
public static class Flesh
{
    private static readonly Hue Rim = "#f0ffff";

    /// <summary>An outlined, shaded, glossy solid. Its markings lie under the light and shade, so they curve with it.</summary>
    public static void Plump(this SKCanvas canvas, SKPath shape, Skin skin, Action? markings = null, float gloss = 0.75f)
    {
        var box = shape.TightBounds;
        var radius = Math.Min(box.Width, box.Height) / 2;
        canvas.Stroke(shape, skin.Ink, Math.Clamp(1.7f + (radius * 0.06f), 1.8f, 3.6f));
        canvas.Fill(shape, Brush.Linear(0, box.Top, 0, box.Bottom, skin.Main, skin.Light, skin.Main, skin.Main));
        canvas.Within(shape, () =>
        {
            markings?.Invoke();
            canvas.At(0, -radius * 0.12f, 0, 1, () => Shade(canvas, shape, skin.Deep, radius));
            canvas.Stroke(shape, Brush.Linear(0, box.Top, 0, box.Bottom, Rim.Faded(0.7f), Rim.Clear, Rim.Faded(0.55f)).Blurred(0.4f),
                Math.Min(radius * 0.14f, 2.6f));
            Shine(canvas, shape, gloss);
        });
    }

    /// <summary>The soft shadow that a shape casts on whatever of the creature is already painted.</summary>
    public static void Overshadow(this SKCanvas canvas, SKPath shape, float reach) =>
        canvas.Stroke(shape, ((Brush)"#58100828").Blended(SKBlendMode.SrcATop).Blurred(reach / 2), reach * 2);

    /// <summary>A leg, feeler or tentacle that tapers along a line of points.</summary>
    public static void Limb(this SKCanvas canvas, IReadOnlyList<SKPoint> line, float root, float tip, Skin skin)
    {
        using var limb = Taper(line, root, tip);
        using var lit = Taper(line, root * 0.68f, tip * 0.68f);
        using var shine = Taper(line, root * 0.22f, 0);
        canvas.Stroke(limb, skin.Ink, 1.7f);
        canvas.Fill(limb, skin.Deep.Mixed(skin.Main, 0.45f));
        canvas.Fill(lit, ((Brush)skin.Main).Blurred(root * 0.06f));
        canvas.At(0, -root * 0.1f, 0, 1, () => canvas.Fill(shine, ((Brush)skin.Light).Blurred(0.3f)));
    }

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

    /// <summary>A point of light with its glow.</summary>
    public static void Glimmer(this SKCanvas canvas, float x, float y, float radius, Hue colour)
    {
        canvas.Fill(Shape.Circle(x, y, radius * 3), Brush.Radial(x, y, radius * 3, colour.Faded(0.9f), colour.Faded(0.3f), colour.Clear));
        canvas.Fill(Shape.Circle(x, y, radius), Brush.Radial(x, y, radius, Hue.White, colour.Lighter(0.7f), colour));
    }

    // Multiplying alone turns a marking of the opposite hue to mud; the overlay deepens every hue in its own direction.
    private static void Shade(SKCanvas canvas, SKPath shape, Brush deep, float radius)
    {
        canvas.Stroke(shape, ((Brush)"#90100018").Blended(SKBlendMode.Overlay).Blurred(radius * 0.22f), radius * 0.7f);
        canvas.Stroke(shape, deep.Blended(SKBlendMode.Multiply).Blurred(radius * 0.14f).Faded(0.5f), radius * 0.4f);
    }

    private static void Shine(SKCanvas canvas, SKPath shape, float strength)
    {
        var box = shape.TightBounds;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Width * 0.07f, -box.Height * 0.17f);
        canvas.Scale(0.66f, 0.26f, box.MidX, box.MidY);
        var white = Hue.White.Faded(strength);
        canvas.Fill(shape, Brush.Linear(0, box.Top, 0, box.Bottom, white, white.Faded(0.45f), white.Clear).Blurred(0.7f));
    }
}
