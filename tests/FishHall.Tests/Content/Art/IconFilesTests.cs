/*
 * Builds the Windows and the Mac icon file from the emblem and takes each apart again by its own
 * offsets and lengths. A Windows image is put into a file of its own, decoded and compared with a
 * fresh painting; a Mac image is decoded for its size alone.
 */
using System.Buffers.Binary;
using System.Text;
using FishHall.Content.Art.Emblem;
using SkiaSharp;

namespace FishHall.Tests.Content.Art;

public sealed class IconFilesTests
{
    [Fact]
    public void Each_side_of_the_Windows_icon_reads_back_upright_in_its_own_colours()
    {
        var ico = IconFiles.Ico(Emblem.Full.Render);

        Assert.Equal([0, 0, 1, 0, (byte)IconFiles.WindowsSides.Length, 0], ico[..6]);
        foreach (var (side, entry) in IconFiles.WindowsSides.Select((side, n) => (side, ico.AsSpan(6 + (16 * n), 16).ToArray())))
        {
            // The side has one byte, in which 256 is written as 0, while 48 stays 48.
            Assert.Equal(side % 256, entry[0]);
            // The entry holds the image's length at byte 8 and its place in the whole file at byte
            // 12.
            var image = ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(12)), BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(8)));
            using var read = SKBitmap.Decode(Alone(entry, image));
            using var painted = Emblem.Full.Render(side);
            AssertAlike(painted, read);
        }
    }

    [Fact]
    public void The_Mac_icon_holds_a_PNG_of_each_side_that_its_chunk_names()
    {
        var icns = IconFiles.Icns(Emblem.Framed.Render);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var at = 8;
        foreach (var (type, side) in IconFiles.MacChunks)
        {
            // The length counts the chunk's own 8 bytes of type and length, so the picture takes 8
            // fewer.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal(type, Encoding.ASCII.GetString(icns, at, 4));
            using var read = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8));
            Assert.Equal((side, side), (read.Width, read.Height));
            at += length;
        }

        // Ending exactly here shows that no chunk follows the listed ones.
        Assert.Equal(icns.Length, at);
    }

    // An icon file of the one image, which a reader of the format decodes on its own.
    private static byte[] Alone(byte[] entry, ReadOnlySpan<byte> image)
    {
        byte[] file = [0, 0, 1, 0, 1, 0, .. entry, .. image];
        // The entry still gives the place in the old file. Here the image follows 6 bytes of
        // header and 16 of entry, so it starts at 22.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(6 + 12), 6 + 16);
        return file;
    }

    // Alike in cover everywhere, and in colour wherever there is enough of it to tell.
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                SKColor want = expected.GetPixel(x, y), got = actual.GetPixel(x, y);
                Assert.InRange(got.Alpha - want.Alpha, -1, 1);
                if (want.Alpha >= 64)
                {
                    // The three channels share the allowance: 4 off in each passes, 13 off in one
                    // fails.
                    Assert.InRange(Math.Abs(got.Red - want.Red) + Math.Abs(got.Green - want.Green) + Math.Abs(got.Blue - want.Blue), 0, 12);
                }
            }
        }
    }
}
