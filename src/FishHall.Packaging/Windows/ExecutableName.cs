using System.Buffers.Binary;
using System.Text;

namespace FishHall.Packaging.Windows;

/// <summary>
/// The Windows executable takes its version resource from the assembly that it starts, which names that assembly as the
/// file: this names the executable there instead. The two names are of one length, so each is written over in place.
/// </summary>
public static class ExecutableName
{
    private const int VersionType = 16;
    private const uint Directory = 0x8000_0000;

    /// <summary>Names the executable in its version resource by its file's name for the player.</summary>
    public static void Give(string executable, string name)
    {
        var image = File.ReadAllBytes(executable);
        var (start, length) = VersionResource(image);
        if (length == 0)
        {
            throw new InvalidDataException($"{executable} has no version resource.");
        }

        // A value stands between the padding after its key and its own ending, both of which are zeros.
        var from = Encoding.Unicode.GetBytes($"\0{Path.ChangeExtension(name, ".dll")}\0");
        var to = Encoding.Unicode.GetBytes($"\0{name}\0");
        var named = false;
        for (var at = start; at <= start + length - from.Length; at += 2)
        {
            if (image.AsSpan(at, from.Length).SequenceEqual(from))
            {
                to.CopyTo(image, at);
                named = true;
            }
        }

        // One named already is left as it is, so that nothing after it is built again.
        if (named)
        {
            File.WriteAllBytes(executable, image);
        }
    }

    /// <summary>Where the version resource lies in the file, found through the image's resource directory.</summary>
    private static (int Start, int Length) VersionResource(byte[] image)
    {
        int U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(at));
        uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at));
        var pe = (int)U32(60);
        var header = pe + 24;
        var directories = header + (U16(header) == 0x20b ? 112 : 96);
        var sections = header + U16(pe + 20);
        int Offset(uint address)
        {
            for (var section = sections; section < sections + (U16(pe + 6) * 40); section += 40)
            {
                var start = U32(section + 12);
                if (address >= start && address < start + U32(section + 8))
                {
                    return (int)(address - start + U32(section + 20));
                }
            }

            return -1;
        }

        // The directory has three levels, the type, the resource's name and its language, and leads to an address and a size.
        var root = Offset(U32(directories + (2 * 8)));
        var node = 0u;
        for (int n = root < 0 ? 0 : U16(root + 12) + U16(root + 14), at = root + 16; n > 0; n--, at += 8)
        {
            node = U32(at) == VersionType ? U32(at + 4) : node;
        }

        if ((node & Directory) == 0)
        {
            return (0, 0);
        }

        while ((node & Directory) != 0)
        {
            node = U32(root + (int)(node & ~Directory) + 16 + 4);
        }

        var data = root + (int)node;
        return (Offset(U32(data)), (int)U32(data + 4));
    }
}
