using SkiaSharp;

namespace FishHall.Engine.Rendering;

/// <summary>A sheet of pixels, which are produced only when a renderer asks for them.</summary>
/// <param name="writePixels">Writes the rows from the top: four bytes a pixel, RGBA, multiplied by the opacity.</param>
public sealed class Texture(int width, int height, Action<Span<byte>> writePixels)
{
    public int Width => width;

    public int Height => height;

    public int ByteCount => width * height * 4;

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

        return new Texture(bounds.Width, bounds.Height, pixels => Decode(file, bounds.Width, bounds.Height, pixels))
        {
            IsOpaque = bounds.AlphaType == SKAlphaType.Opaque,
        };
    }

    public void WritePixels(Span<byte> pixels) => writePixels(pixels);

    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        WritePixels(pixels);
        return pixels;
    }

    private static unsafe void Decode(byte[] file, int width, int height, Span<byte> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var codec = SKCodec.Create(new MemoryStream(file));
        fixed (byte* rows = pixels[..info.BytesSize])
        {
            codec.GetPixels(info, (nint)rows);
        }
    }
}
