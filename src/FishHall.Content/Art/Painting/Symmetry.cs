using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Paints one thing several times, mirrored or turned.</summary>
public static class Symmetry
{
    /// <summary>Paints twice: as given, and mirrored about the x axis.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, -1);
        paint();
    }

    /// <summary>Paints a right-hand part and its mirror image.</summary>
    public static void Pair(this SKCanvas canvas, Action paint) => canvas.Pair(_ => paint());

    /// <summary>Paints a right-hand part and its mirror image, which is told to lag by half a stroke.</summary>
    public static void Pair(this SKCanvas canvas, Action<float> paintWithLag)
    {
        paintWithLag(0);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paintWithLag(0.5f);
    }

    /// <summary>Paints copies turned about a point, at evenly spaced angles, and tells each its number.</summary>
    public static void Fan(this SKCanvas canvas, float x, float y, float from, float to, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            canvas.At(x, y, float.Lerp(from, to, i / (count - 1f)), 1, () => paint(i));
        }
    }

    /// <summary>Paints copies evenly turned about the origin, the first by the given angle.</summary>
    public static void AllRound(this SKCanvas canvas, int count, Action paint, float from = 0) =>
        canvas.AllRound(count, _ => paint(), from);

    /// <summary>Paints copies evenly turned about the origin, and tells each its number.</summary>
    public static void AllRound(this SKCanvas canvas, int count, Action<int> paint, float from = 0) =>
        canvas.Fan(0, 0, from, from + 360 - (360f / count), count, paint);
}
