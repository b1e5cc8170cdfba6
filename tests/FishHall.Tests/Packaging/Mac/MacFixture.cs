using System.Buffers.Binary;
using System.Runtime.Versioning;
using System.Text;
using FishHall.Content.Art.Emblem;
using FishHall.Packaging.Mac;
using SkiaSharp;

namespace FishHall.Tests.Packaging.Mac;

/// <summary>Small Mach-O files, property lists and application bundles made from nothing, as a Mac would find them.</summary>
// Bundles keep the run bits of Unix files.
[UnsupportedOSPlatform("windows")]
public static class MacFixture
{
    public const string Identifier = "fishhall.fixture";
    public const uint X86 = 0x01000007;

    /// <summary>
    /// A thin image with a header, a __TEXT segment of the pages given and a __LINKEDIT segment after it, and nothing
    /// else: its bytes past the load commands are a pattern of the seed.
    /// </summary>
    public static byte[] Image(uint fileType = 6, int pages = 3, uint processor = MachImage.Arm64, int seed = 1)
    {
        const int linkEdit = 200;
        var text = pages * 4096;
        var file = new byte[text + linkEdit];
        new Random(seed).NextBytes(file.AsSpan(1024));
        file.AsSpan(0, 1024).Clear();
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xfeedfacf);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], processor);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], fileType);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], 2 * 72);
        Segment(span[32..], "__TEXT", 0, text);
        Segment(span[(32 + 72)..], "__LINKEDIT", text, linkEdit);
        return file;
    }

    /// <summary>A universal file of an Intel and an arm64 slice, each at a page of its own.</summary>
    public static byte[] Universal(byte[] intel, byte[] arm)
    {
        int armAt = 4096 + ((intel.Length + 4095) & ~4095);
        var file = new byte[armAt + arm.Length];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xcafebabe);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 2);
        foreach (var (n, processor, at, length) in new[] { (0, X86, 4096, intel.Length), (1, MachImage.Arm64, armAt, arm.Length) })
        {
            var entry = file.AsSpan(8 + (n * 20));
            BinaryPrimitives.WriteUInt32BigEndian(entry, processor);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], at);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], length);
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], 12);
        }

        intel.CopyTo(file, 4096);
        arm.CopyTo(file, armAt);
        return file;
    }

    public static Dictionary<string, object> Info => new()
    {
        ["CFBundleExecutable"] = "FishHall",
        ["CFBundleIdentifier"] = Identifier,
        ["CFBundlePackageType"] = "APPL",
        ["CFBundleIconFile"] = "FishHall",
        ["NSHighResolutionCapable"] = true,
    };

    /// <summary>
    /// A bundle as the build lays it out, unsealed: the executable alone among the code, a universal library, a program
    /// and bundles among the Resources, and a library nested among the Frameworks.
    /// </summary>
    public static string App(string folder, bool binaryInfo = false)
    {
        var contents = Path.Combine(folder, "FishHall.app", "Contents");
        void Put(string path, byte[] bytes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(contents, path))!);
            File.WriteAllBytes(Path.Combine(contents, path), bytes);
        }

        Put("Info.plist", binaryInfo ? BinaryPlist(Info) : PropertyList.Write(Info));
        Put("MacOS/FishHall", Image(fileType: MachImage.Executable, pages: 2));
        File.SetUnixFileMode(Path.Combine(contents, "MacOS/FishHall"), (UnixFileMode)0b111_101_101);
        Put("Resources/FishHall.icns", IconFiles.Icns(Plain));
        Put("Resources/libgame.dylib", Universal(Image(processor: X86, seed: 2), Image(pages: 5, seed: 3)));
        Put("Resources/FishHall.dll", Encoding.ASCII.GetBytes("MZ, an assembly"));
        Put("Resources/bundles/hall.assetbundle", [.. Enumerable.Range(0, 5000).Select(n => (byte)n)]);
        Put("Frameworks/libnested.dylib", Image(seed: 4));
        return Path.Combine(folder, "FishHall.app");
    }

    /// <summary>A property list in the binary form, of a dictionary of strings and booleans.</summary>
    public static byte[] BinaryPlist(Dictionary<string, object> dictionary)
    {
        List<byte[]> objects = [[(byte)(0xd0 | dictionary.Count), .. Enumerable.Range(1, dictionary.Count * 2).Select(n => (byte)n)]];
        byte[] Object(object value) => value is bool flag
            ? [flag ? (byte)0x09 : (byte)0x08]
            : [0x5f, 0x10, (byte)((string)value).Length, .. Encoding.ASCII.GetBytes((string)value)];
        objects.AddRange(dictionary.Keys.Select(Object));
        objects.AddRange(dictionary.Values.Select(Object));
        using var file = new MemoryStream();
        file.Write("bplist00"u8);
        var offsets = objects.Select(bytes =>
        {
            var at = (int)file.Position;
            file.Write(bytes);
            return at;
        }).ToList();
        var table = file.Position;
        offsets.ForEach(at => file.Write([(byte)(at >> 8), (byte)at]));
        var trailer = new byte[32];
        (trailer[6], trailer[7]) = (2, 1);
        BinaryPrimitives.WriteInt64BigEndian(trailer.AsSpan(8), objects.Count);
        BinaryPrimitives.WriteInt64BigEndian(trailer.AsSpan(24), table);
        file.Write(trailer);
        return file.ToArray();
    }

    private static SKBitmap Plain(int side)
    {
        var bitmap = new SKBitmap(side, side);
        bitmap.Erase(new SKColor(0x20, 0x60, 0xc0));
        return bitmap;
    }

    private static void Segment(Span<byte> command, string name, int offset, int size)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(command, MachImage.SegmentCommand);
        BinaryPrimitives.WriteInt32LittleEndian(command[4..], 72);
        Encoding.ASCII.GetBytes(name, command[8..]);
        BinaryPrimitives.WriteInt64LittleEndian(command[32..], (size + 0x3fff) & ~0x3fff);
        BinaryPrimitives.WriteInt64LittleEndian(command[40..], offset);
        BinaryPrimitives.WriteInt64LittleEndian(command[48..], size);
    }
}
