using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>The cartoon finish of the sofas and their figures. Each call disposes of the shape that it is given.</summary>
internal static class Toon
{
    /// <summary>Paints a shape as a rounded, outlined body that is lit from the upper left.</summary>
    public static void Solid(this SKCanvas canvas, SKPath shape, Hue colour, float shade = 0.38f)
    {
        using (shape)
        {
            var box = shape.TightBounds;
            var depth = Math.Min(box.Width, box.Height) * 0.13f;
            var shadow = colour.Mixed("#3a0830", shade);
            canvas.Stroke(shape, colour.Mixed("#1c0614", 0.78f), 3.2f);
            canvas.Fill(shape, shadow);
            var lit = Brush.Linear(box.Left, box.Top, box.MidX, box.Bottom, colour.Lighter(0.28f), colour, colour).Blurred(depth * 0.6f);
            canvas.Within(shape, () => canvas.At(-depth * 0.35f, -depth * 0.8f, 0, 1, () => canvas.Fill(shape, lit)));
        }
    }

    public static void Solid(this SKCanvas canvas, string shape, Hue colour, float shade = 0.38f) =>
        canvas.Solid(Shape.Svg(shape), colour, shade);

    public static void Patch(this SKCanvas canvas, SKPath shape, Brush brush)
    {
        using (shape)
        {
            canvas.Fill(shape, brush);
        }
    }

    public static void Line(this SKCanvas canvas, string shape, Brush brush, float width)
    {
        using var path = Shape.Svg(shape);
        canvas.Stroke(path, brush, width);
    }

    /// <summary>Paints twice: as given, and mirrored from left to right.</summary>
    public static void LeftAndRight(this SKCanvas canvas, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }
}
