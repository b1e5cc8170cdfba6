using System.Buffers.Binary;

namespace FishHall.Packaging.Mac;

/// <summary>
/// What the load commands of a thin 64-bit Mach-O image say about where its code and its signature lie. The headers are
/// little-endian; the signature that they point to is big-endian.
/// </summary>
public sealed record MachImage(uint Processor, uint FileType, int CommandsEnd, int RoomEnd, Segment? Text, Segment? LinkEdit, SignatureCommand? Signature)
{
    public const uint Arm64 = 0x0100000C;
    public const uint Executable = 2;
    public const int HeaderSize = 32;
    public const uint SegmentCommand = 0x19, CodeSignatureCommand = 0x1d;

    public static bool IsThin(ReadOnlySpan<byte> file) => file.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == 0xfeedfacf;

    /// <summary>A universal file: its magic, then how many slices it lists, which is few (a class file shares the magic).</summary>
    public static bool IsUniversal(ReadOnlySpan<byte> file) =>
        file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == 0xcafebabe && BinaryPrimitives.ReadUInt32BigEndian(file[4..]) is > 0 and < 20;

    public static bool IsCode(ReadOnlySpan<byte> file) => IsThin(file) || IsUniversal(file);

    /// <summary>The slices of a universal file: the processor of each, and where its thin image lies.</summary>
    public static (uint Processor, int Offset, int Size)[] Slices(ReadOnlySpan<byte> file)
    {
        var slices = new (uint, int, int)[BinaryPrimitives.ReadUInt32BigEndian(file[4..])];
        for (var n = 0; n < slices.Length; n++)
        {
            var entry = file.Slice(8 + (n * 20), 20);
            slices[n] = (BinaryPrimitives.ReadUInt32BigEndian(entry), BinaryPrimitives.ReadInt32BigEndian(entry[8..]),
                BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
        }

        return slices;
    }

    public static MachImage Read(ReadOnlySpan<byte> file)
    {
        if (!IsThin(file))
        {
            throw new InvalidDataException("It is no thin 64-bit Mach-O image.");
        }

        int count = BinaryPrimitives.ReadInt32LittleEndian(file[16..]), end = HeaderSize + BinaryPrimitives.ReadInt32LittleEndian(file[20..]);
        int at = HeaderSize, room = file.Length;
        Segment? text = null, linkEdit = null;
        SignatureCommand? signature = null;
        for (var n = 0; n < count; n++)
        {
            if (at + 8 > end)
            {
                throw new InvalidDataException("Its load commands run past their end.");
            }

            var command = file[at..end];
            var size = BinaryPrimitives.ReadInt32LittleEndian(command[4..]);
            switch (BinaryPrimitives.ReadUInt32LittleEndian(command))
            {
                case SegmentCommand:
                    var segment = new Segment(at, System.Text.Encoding.ASCII.GetString(command.Slice(8, 16)).TrimEnd('\0'),
                        (long)BinaryPrimitives.ReadUInt64LittleEndian(command[32..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(command[40..]),
                        (long)BinaryPrimitives.ReadUInt64LittleEndian(command[48..]));
                    text = segment.Name == "__TEXT" ? segment : text;
                    linkEdit = segment.Name == "__LINKEDIT" ? segment : linkEdit;
                    if (segment.FileSize > 0 && segment.FileOffset > 0)
                    {
                        room = (int)Math.Min(room, segment.FileOffset);
                    }

                    // Sections (80 bytes each, their file offset at 48) that lie in the first page bound the room too.
                    for (var s = 0; s < BinaryPrimitives.ReadInt32LittleEndian(command[64..]); s++)
                    {
                        var offset = BinaryPrimitives.ReadInt32LittleEndian(command[(72 + (s * 80) + 48)..]);
                        room = offset > 0 ? Math.Min(room, offset) : room;
                    }

                    break;
                case CodeSignatureCommand:
                    signature = new SignatureCommand(at, BinaryPrimitives.ReadInt32LittleEndian(command[8..]), BinaryPrimitives.ReadInt32LittleEndian(command[12..]));
                    break;
            }

            at += size;
        }

        return new MachImage(BinaryPrimitives.ReadUInt32LittleEndian(file[4..]), BinaryPrimitives.ReadUInt32LittleEndian(file[12..]), end, room, text, linkEdit, signature);
    }
}

/// <summary>A segment's load command, where it lies among the commands, and the part of the file that it maps.</summary>
public sealed record Segment(int Command, string Name, long MemorySize, long FileOffset, long FileSize)
{
    public long FileEnd => FileOffset + FileSize;
}

/// <summary>The load command that says where the signature lies.</summary>
public sealed record SignatureCommand(int Command, int Offset, int Size);
