using SkiaSharp;

namespace FishHall.Content.Art;

/// <summary>
/// A picture waiting to be painted. The canvas measures in units of the design screen, with its origin at the
/// picture's top left corner and y downwards, as in an SVG file. Drawings are painted on several threads at once.
/// </summary>
public sealed record Drawing(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    /// <summary>The point that lies on the object's position: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The width of the edges that keep their size when the picture is stretched (nine-slice).</summary>
    public Vector2 Border { get; init; }

    /// <summary>Pixels per unit. More than 1 keeps fine work sharp in a large window, at a cost in memory.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The picture covers its whole rectangle, so it is stored as a photograph on a page of its own.</summary>
    public bool Opaque { get; init; }

    /// <summary>A drawing whose canvas has its origin in the middle.</summary>
    public static Drawing Centred(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            paint(canvas);
        });

    /// <summary>Paints the picture. The caller owns the bitmap.</summary>
    public SKBitmap Render()
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(Width * Density), (int)MathF.Ceiling(Height * Density), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale((float)info.Width / Width, (float)info.Height / Height);
        Paint(canvas);
        return bitmap;
    }
}
