using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Paints pictures that are worked out pixel by pixel.</summary>
public static class Pixels
{
    /// <summary>The opaque pixel that lies a part of the way along evenly spaced colours.</summary>
    public static Vector4 Ramp(this Hue[] colours, float along)
    {
        var step = Math.Clamp(along, 0, 0.999f) * (colours.Length - 1);
        var colour = colours[(int)step].Mixed(colours[(int)step + 1], step % 1).Colour;
        return new Vector4(colour.Red, colour.Green, colour.Blue, 255) / 255;
    }

    /// <summary>Fills the area. A pixel is red, green, blue and opacity from 0 to 1, premultiplied.</summary>
    public static void FillPixels(this SKCanvas canvas, SKRect area, int columns, int rows, Func<int, int, Vector4> pixel)
    {
        var bytes = new byte[columns * rows * 4];
        for (int y = 0, i = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++, i += 4)
            {
                var value = pixel(x, y);
                value = (Vector4.Clamp(value, Vector4.Zero, new Vector4(Math.Clamp(value.W, 0, 1))) * 255) + new Vector4(0.5f);
                (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) =
                    ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
            }
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
