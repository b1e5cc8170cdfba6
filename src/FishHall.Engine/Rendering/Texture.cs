using SkiaSharp;

namespace FishHall.Engine.Rendering;

/// <summary>A sheet of pixels, which are produced only when a renderer asks for them.</summary>
/// <param name="readPixels">Gives the rows from the top: four bytes a pixel, RGBA, multiplied by the opacity.</param>
public sealed class Texture(int width, int height, Func<byte[]> readPixels)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Nothing shows through it, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>A texture from a PNG, JPEG or WebP file.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture FromFile(byte[] file)
    {
        const int LongestSide = 8192;
        var bounds = SKBitmap.DecodeBounds(file);
        if (bounds.IsEmpty || bounds.Width > LongestSide || bounds.Height > LongestSide)
        {
            throw new InvalidDataException("The file is no picture.");
        }

        return new Texture(bounds.Width, bounds.Height, () => Decode(file, bounds.Width, bounds.Height))
        {
            IsOpaque = bounds.AlphaType == SKAlphaType.Opaque,
        };
    }

    public byte[] ReadPixels() => readPixels();

    private static byte[] Decode(byte[] file, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        using var codec = SKCodec.Create(new MemoryStream(file));
        codec.GetPixels(info, pixels);
        return pixels;
    }
}
