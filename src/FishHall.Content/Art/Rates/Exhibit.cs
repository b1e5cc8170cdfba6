using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Rates;

/// <summary>Shows a whole creature as large as a box allows.</summary>
internal static class Exhibit
{
    /// <summary>Keeps the smallest fish smaller than their betters.</summary>
    private const float MostScale = 1.25f;

    private const byte LeastInk = 96;

    /// <param name="angles">The clockwise turns that it may take, of which the one that fits best is chosen.</param>
    public static void Paint(SKCanvas canvas, Creature creature, SKRect box, float[] angles)
    {
        var ink = InkOf(creature);
        var (degrees, around) = angles.Select(angle => (angle, Around: Around(ink, angle))).MaxBy(turn => ScaleFor(turn.Around));
        float ScaleFor(SKRect size) => Math.Min(MostScale, Math.Min(box.Width / size.Width, box.Height / size.Height));

        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2.5f, 2.5f, SKColor.Parse("#A0000414"));
        using var lifted = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(SKRect.Inflate(box, 12, 12), lifted);
        canvas.At(box.MidX, box.MidY, 0, ScaleFor(around), () =>
            canvas.At(-around.MidX, -around.MidY, degrees, 1, () => creature.Paint(canvas, new Pose(0))));
        canvas.Restore();
    }

    // A frame has room for every pose, so only the paint itself tells how large one pose is.
    private static SKPoint[] InkOf(Creature creature)
    {
        const int Coarseness = 2;
        var frame = creature.Frame;
        var drawing = Drawing.Centred(creature.Name, frame.Width, frame.Height, canvas => creature.Paint(canvas, new Pose(0)));
        using var bitmap = (drawing with { Density = 1f / Coarseness }).Render();
        return
        [
            .. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha >= LeastInk).Select(pixel =>
                creature.Bounds.Location + new SKPoint(pixel.Index % bitmap.Width * Coarseness, pixel.Index / bitmap.Width * Coarseness)),
        ];
    }

    private static SKRect Around(SKPoint[] ink, float degrees)
    {
        var turned = SKMatrix.CreateRotationDegrees(degrees).MapPoints(ink);
        return new SKRect(
            turned.Min(point => point.X), turned.Min(point => point.Y), turned.Max(point => point.X), turned.Max(point => point.Y));
    }
}
