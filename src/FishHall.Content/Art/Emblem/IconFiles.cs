using System.Buffers.Binary;
using SkiaSharp;

namespace FishHall.Content.Art.Emblem;

/// <summary>Writes the icon containers of Windows (.ico) and macOS (.icns) from pictures painted at each size.</summary>
public static class IconFiles
{
    /// <summary>The sides that Windows picks from, for lists, the taskbar, the desktop and large views.</summary>
    public static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The chunks of an .icns file, each a PNG at its side in pixels: the second of a pair is for dense displays.</summary>
    public static readonly (string Type, int Side)[] MacChunks =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>
    /// An icon directory of one image a side: small ones as bitmaps with their transparency mask, which every reader
    /// of the format takes, and the largest as a PNG, which is how the format holds a side of 256.
    /// </summary>
    public static byte[] Ico(Func<int, SKBitmap> paint)
    {
        var images = WindowsSides.Select(side =>
        {
            using var bitmap = paint(side);
            return side >= 256 ? Png(bitmap) : DeviceIndependent(bitmap);
        }).ToList();

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + (16 * images.Count);
        foreach (var (side, image) in WindowsSides.Zip(images))
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        images.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>An .icns file: its magic and length, then each chunk's type, length and PNG, lengths counting their headers.</summary>
    public static byte[] Icns(Func<int, SKBitmap> paint)
    {
        var pngs = MacChunks.Select(chunk => chunk.Side).Distinct().ToDictionary(side => side, side =>
        {
            using var bitmap = paint(side);
            return Png(bitmap);
        });
        using var file = new MemoryStream();
        void Header(string type, int length)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            Span<byte> size = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(size, length);
            file.Write(size);
        }

        Header("icns", 8 + MacChunks.Sum(chunk => 8 + pngs[chunk.Side].Length));
        foreach (var (type, side) in MacChunks)
        {
            Header(type, 8 + pngs[side].Length);
            file.Write(pngs[side]);
        }

        return file.ToArray();
    }

    /// <summary>The pixels as the window hands them to the desktop: straight red, green, blue and alpha, row by row.</summary>
    public static byte[] Rgba(SKBitmap bitmap)
    {
        using var straight = Straight(bitmap, SKColorType.Rgba8888);
        return straight.Bytes;
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A bottom-up bitmap of straight (not premultiplied) BGRA rows, twice as high as the image to count the AND mask
    // that follows it; the mask is clear, as the alpha channel says all.
    private static byte[] DeviceIndependent(SKBitmap bitmap)
    {
        int side = bitmap.Width, maskRow = (side + 31) / 32 * 4;
        using var straight = Straight(bitmap, SKColorType.Bgra8888);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(40);
        writer.Write(side);
        writer.Write(side * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((side * side * 4) + (maskRow * side));
        writer.Write(0L);
        writer.Write(0L);
        var bytes = straight.GetPixelSpan();
        for (var row = side - 1; row >= 0; row--)
        {
            writer.Write(bytes.Slice(row * straight.RowBytes, side * 4));
        }

        writer.Write(new byte[maskRow * side]);
        return file.ToArray();
    }

    // The colours undivided by their cover, as the formats keep them.
    private static SKBitmap Straight(SKBitmap bitmap, SKColorType order)
    {
        var straight = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, order, SKAlphaType.Unpremul));
        using var target = straight.PeekPixels();
        using var source = bitmap.PeekPixels();
        return source.ReadPixels(target) ? straight : throw new InvalidOperationException("The icon's pixels cannot be converted.");
    }
}
