/*
 * Checks an image's ad hoc signature from the outside in, and returns what it says of itself.
 * MachImage locates the signature, the SuperBlob's index leads to the code directory and the
 * requirements, and the directory's fields give the page hashes and special slots. The steps must
 * keep their order, since each relies on sizes and offsets that the ones before have checked. The
 * first failure ends the check with an InvalidDataException. The requirements slot is compared
 * here; the other slots are handed back in Specials.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using static FishHall.Packaging.Mac.CodeSigning;

namespace FishHall.Packaging.Mac;

/// <summary>
/// A Mach-O file's signature as a Mac checks it before it runs the code: read from the file's own bytes, every page
/// hashed again and every special slot held to what it binds.
/// </summary>
public sealed record SignedCode(string Identifier, byte[] CdHash, uint Flags, byte[]?[] Specials)
{
    /// <summary>The hash in a special slot, or null where the slot is empty or absent.</summary>
    public byte[]? Special(int slot) => slot < Specials.Length ? Specials[slot] : null;

    /// <summary>The signature of a thin arm64 image, or the reason why it has none that holds.</summary>
    public static SignedCode Check(byte[] file)
    {
        if (MachImage.IsUniversal(file))
        {
            throw Fault("holds code for several processors, of which an Apple silicon Mac loads only arm64");
        }

        var image = MachImage.Read(file);
        if (image.Processor != MachImage.Arm64)
        {
            throw Fault($"is built for processor 0x{image.Processor:x8}, not arm64");
        }

        var (command, linkEdit) = (image.Signature ?? throw Fault("is not signed"), image.LinkEdit ?? throw Fault("has no __LINKEDIT segment"));
        // The sum is taken as long, since two large ints would overflow. The signature must be the
        // last thing in the file: at offset 49000 with size 1000, the file has to be 50000 bytes.
        if (command.Offset + (long)command.Size != file.Length || linkEdit.FileEnd != file.Length || linkEdit.MemorySize < linkEdit.FileSize)
        {
            throw Fault("has a signature that does not end both the file and its __LINKEDIT segment");
        }

        var blob = file.AsSpan(command.Offset, command.Size);
        if (Word(blob, 0) != SuperBlob || Word(blob, 4) > blob.Length)
        {
            throw Fault("has a signature that is no SuperBlob");
        }

        ReadOnlySpan<byte> directory = default, requirements = default;
        // Index entries are 8 bytes each from byte 12, a kind and then an offset from the
        // SuperBlob's start; entry 1 is at 20 and 24.
        for (var n = 0; n < Word(blob, 8); n++)
        {
            var (kind, offset) = (Word(blob, 12 + (n * 8)), (int)Word(blob, 16 + (n * 8)));
            if (offset + 8 > blob.Length || offset + Word(blob, offset + 4) > blob.Length)
            {
                throw Fault("has a signature whose blobs run past its end");
            }

            var part = blob.Slice(offset, (int)Word(blob, offset + 4));
            if (kind == DirectorySlot)
            {
                directory = part;
            }
            else if (kind == RequirementsSlot)
            {
                requirements = part;
            }
        }

        if (directory.IsEmpty || Word(directory, 0) != CodeDirectory || directory[36] != HashSize || directory[37] != Sha256)
        {
            throw Fault("has no code directory of SHA-256 hashes");
        }

        var flags = Word(directory, 12);
        if ((flags & AdHoc) == 0)
        {
            throw Fault("is not signed ad hoc, the only way that a build made here is signed");
        }

        // hashes is where page 0's hash lies. Page hashes run on from there, and special slots run
        // backwards before it.
        int hashes = (int)Word(directory, 16), specials = (int)Word(directory, 24), pages = (int)Word(directory, 28);
        int limit = (int)Word(directory, 32), pageSize = 1 << directory[39];
        // Pages round up: a limit of 10000 with 4096-byte pages needs 14095 / 4096 = 3. Seven
        // special slots take 224 bytes, so hashes must then be at least 44 + 224 = 268.
        if (limit != command.Offset || pages != (limit + pageSize - 1) / pageSize || hashes - (specials * HashSize) < OldestDirectoryHeader
            || hashes + (pages * HashSize) > directory.Length)
        {
            throw Fault($"has a code directory that does not cover the code up to its signature ({pages} pages up to byte {limit})");
        }

        // The version is tested first because an older directory has no such field, and other data
        // may lie at that place.
        if (Word(directory, 8) >= LargeCodeVersion && directory.Length >= LargeCodeLimit + 8
            && BinaryPrimitives.ReadUInt64BigEndian(directory[LargeCodeLimit..]) is var large and not 0)
        {
            throw Fault($"has a code directory whose 64-bit code limit is {large}, not 0, which a Mac takes as the limit in place of byte {limit}");
        }

        for (var page = 0; page < pages; page++)
        {
            var start = page * pageSize;
            // The last page is hashed at its real length, without padding: with a limit of 10000,
            // page 2 covers 1808 bytes from 8192.
            if (!SHA256.HashData(file.AsSpan(start, Math.Min(pageSize, limit - start))).AsSpan().SequenceEqual(directory.Slice(hashes + (page * HashSize), HashSize)))
            {
                throw Fault($"does not match its signature, from byte {start}");
            }
        }

        // Slots count from 1, so index 0 stays null. Slot 1 is the hash just before page 0's, slot
        // 2 the one before that; all zeros mark an empty slot.
        var slots = new byte[]?[specials + 1];
        for (var slot = 1; slot <= specials; slot++)
        {
            var hash = directory.Slice(hashes - (slot * HashSize), HashSize);
            slots[slot] = hash.ContainsAnyExcept((byte)0) ? hash.ToArray() : null;
        }

        var expected = requirements.IsEmpty ? null : SHA256.HashData(requirements);
        // A null array gives an empty span, so no requirements match an empty or absent slot,
        // while either one without the other is a fault.
        if (!(slots.Length > RequirementsHashSlot ? slots[RequirementsHashSlot] : null).AsSpan().SequenceEqual(expected))
        {
            throw Fault("has a requirements slot that does not match its requirements");
        }

        var identifier = directory[(int)Word(directory, 20)..];
        return new SignedCode(Encoding.UTF8.GetString(identifier[..identifier.IndexOf((byte)0)]), CodeSigning.CdHash(directory), flags, slots);
    }

    // The special slots lie after the fields of the oldest code directory at least.
    private const int OldestDirectoryHeader = 44;

    /// <summary>
    /// Also refuses a negative position, which a large 32-bit offset becomes when cast to int.
    /// </summary>
    private static uint Word(ReadOnlySpan<byte> span, int at) =>
        at >= 0 && at + 4 <= span.Length ? BinaryPrimitives.ReadUInt32BigEndian(span[at..]) : throw Fault("has a signature cut short");

    private static InvalidDataException Fault(string what) => new(what);
}
