/*
 * Checks an icon file down to the pixels of its images. Faults walks the outer chunks and hands
 * each one's content to Png, which walks the PNG's own chunks, gathers the compressed pixels and
 * has Inflated count the bytes they unpack to. Png reports damage by throwing
 * InvalidDataException, and Faults turns the first such error into its single line and stops
 * there. The messages are sentence ends, since callers put the subject in front.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace FishHall.Packaging.Mac;

/// <summary>
/// An .icns file as the Finder reads it: its magic and length, then chunks of a type and a length (each counting its
/// header) that hold whole PNG images, from the smallest side to the largest.
/// </summary>
public static class IconCheck
{
    private static readonly byte[] PngMagic = [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>What is wrong with the icon, if anything.</summary>
    public static IEnumerable<string> Faults(byte[] icns)
    {
        if (icns.Length < 8 || !icns.AsSpan().StartsWith("icns"u8) || BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)) != icns.Length)
        {
            return ["is not an icon file"];
        }

        var sides = new List<int>();
        for (var at = 8; at < icns.Length;)
        {
            // Fewer than 8 bytes left count as length 0, which the next test refuses. That test
            // also keeps the loop moving, as an accepted chunk advances it by 8 bytes or more.
            var length = at + 8 <= icns.Length ? BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) : 0;
            if (length < 8 || at + length > icns.Length)
            {
                return [$"has a chunk that runs past its end, at byte {at}"];
            }

            try
            {
                var (width, height) = Png(icns.AsSpan(at + 8, length - 8));
                // This throw is caught just below, so an image that is not square is reported with
                // its position like a damaged one.
                sides.Add(width == height ? width : throw new InvalidDataException($"is {width}x{height}, not square"));
            }
            catch (InvalidDataException error)
            {
                return [$"holds a damaged image at byte {at}: it {error.Message}"];
            }

            at += length;
        }

        // Just these two sides are required; the order of the images and the sides between them
        // are not checked.
        return sides.Contains(16) && sides.Contains(1024) ? [] : [$"lacks the smallest or the largest side (it has {string.Join(' ', sides)})"];
    }

    /// <summary>
    /// The sides of a PNG image whose every chunk has its checksum, and whose pixels inflate to just the rows that its
    /// header gives.
    /// </summary>
    public static (int Width, int Height) Png(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(PngMagic))
        {
            throw new InvalidDataException("is no PNG");
        }

        using var pixels = new MemoryStream();
        int width = 0, height = 0, bits = 0;
        var interlaced = false;
        // The loop has no end condition: it leaves at IEND, or by a throw when the bytes run out
        // first.
        for (var at = PngMagic.Length; ;)
        {
            // A chunk takes 12 bytes besides its data: 4 each for length, type and checksum. The
            // length counts the data alone, so an empty IEND has 0.
            var length = at + 12 <= png.Length ? BinaryPrimitives.ReadInt32BigEndian(png[at..]) : -1;
            if (length < 0 || at + 12 + length > png.Length)
            {
                throw new InvalidDataException($"is cut short at byte {at}");
            }

            ReadOnlySpan<byte> type = png.Slice(at + 4, 4), data = png.Slice(at + 8, length);
            // The checksum covers the type and the data, but not the length.
            if (Crc32.HashToUInt32(png.Slice(at + 4, 4 + length)) != BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + length)..]))
            {
                throw new InvalidDataException($"has a chunk whose checksum fails, at byte {at}");
            }

            if (at == PngMagic.Length)
            {
                if (!type.SequenceEqual("IHDR"u8) || length != 13)
                {
                    throw new InvalidDataException("does not start with its header");
                }

                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                // Channels by PNG colour type: type 6 has 4, so at 8 bits each a pixel takes 32.
                // Types 1 and 5 do not exist; their 0 leaves bits at 0, which is refused below.
                int[] channels = [1, 0, 3, 1, 2, 0, 4];
                bits = data[9] < channels.Length ? channels[data[9]] * data[8] : 0;
                interlaced = data[12] != 0;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                pixels.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }

            at += 12 + length;
        }

        var rows = Inflated(pixels.ToArray());
        // Each row is a filter byte and its pixels, rounded up to whole bytes: 16x16 at 32 bits
        // gives 16 * (1 + 64) = 1040. Interlaced images are split into passes with rows of their
        // own, so for them this sum is left out.
        if (bits == 0 || (!interlaced && rows != (long)height * (1 + (((long)width * bits) + 7) / 8)))
        {
            throw new InvalidDataException($"does not hold the pixels of {width}x{height}");
        }

        return (width, height);
    }

    /// <summary>
    /// Counts the unpacked bytes without keeping them, and rewords a failure so that it fits behind
    /// the caller's "it".
    /// </summary>
    private static long Inflated(byte[] compressed)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            var buffer = new byte[1 << 16];
            long total = 0;
            for (int read; (read = inflater.Read(buffer)) > 0;)
            {
                total += read;
            }

            return total;
        }
        catch (InvalidDataException)
        {
            throw new InvalidDataException("has pixels that do not inflate");
        }
    }
}
