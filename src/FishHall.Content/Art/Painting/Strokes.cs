using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>The few things that every painter does with a canvas.</summary>
public static class Strokes
{
    public static void Fill(this SKCanvas canvas, SKPath path, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws the path's line, with round ends and corners.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath path, Brush brush, float width)
    {
        using var paint = brush.ToPaint();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the path over a line of ink, of which the outer half shows. A line of the face can fatten it.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath path, Brush face, Brush ink, float width, float fattening = 0)
    {
        canvas.Stroke(path, ink, width);
        if (fattening > 0)
        {
            canvas.Stroke(path, face, fattening);
        }

        canvas.Fill(path, face);
    }

    /// <summary>Paints only inside the path.</summary>
    public static void Within(this SKCanvas canvas, SKPath path, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        paint();
    }

    /// <summary>Paints with the origin moved, then turned clockwise, then scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float degrees, float scale, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
    }
}
