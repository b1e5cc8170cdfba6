/*
 * Gives a Mach-O image a fresh ad hoc signature, wholly in memory. Sign settles where the code
 * ends and which load command points at the signature, patches the header and load commands, then
 * builds the signature blob and appends it. The order matters: the page hashes cover the patched
 * commands, so every write to the code must come before the hash loop, and the cdhash must be
 * taken from a finished code directory. MacAppSealer calls it for nested code first, and last for
 * the main executable, whose Bundle holds the seal made from that nested code.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using static FishHall.Packaging.Mac.CodeSigning;

namespace FishHall.Packaging.Mac;

/// <summary>
/// Signs a thin Mach-O image ad hoc: a code directory of SHA-256 page hashes, an empty requirement set and an empty
/// signature wrapper, at the end of __LINKEDIT. The load command and the segment grow or shrink with the signature.
/// </summary>
public static class AdHocSigner
{
    /// <summary>What a bundle's main executable binds: its Info.plist and its resource seal.</summary>
    public sealed record Bundle(byte[] InfoPlist, byte[] Resources);

    /// <summary>The signed image, and the cdhash by which a bundle's seal names it.</summary>
    public static (byte[] Image, byte[] CdHash) Sign(byte[] file, string identifier, Bundle? bundle = null)
    {
        var image = MachImage.Read(file);
        var linkEdit = image.LinkEdit ?? throw new InvalidDataException("It has no __LINKEDIT segment to hold a signature.");
        int codeEnd, command;
        byte[] signed;
        if (image.Signature is { } old)
        {
            // The old signature is cut off at its start, so it has to be the last thing in the
            // file, or the cut would take other data with it.
            if (old.Offset + old.Size != file.Length || linkEdit.FileEnd != file.Length)
            {
                throw new InvalidDataException("Its signature does not end the file and its __LINKEDIT segment.");
            }

            codeEnd = old.Offset;
            // The old load command is reused where it stands, so the header's count and size of
            // commands stay as they are.
            command = old.Command;
            signed = file[..codeEnd];
        }
        else
        {
            // A new load command, in the room left before the first section.
            if (linkEdit.FileEnd != file.Length || image.CommandsEnd + 16 > image.RoomEnd)
            {
                throw new InvalidDataException("It has no room for a signature.");
            }

            // Rounds up to 16 bytes: a file of 1000 bytes gives 1008, and the 8 zeros between are
            // hashed as part of the code.
            codeEnd = (file.Length + 15) & ~15;
            command = image.CommandsEnd;
            signed = new byte[codeEnd];
            file.CopyTo(signed, 0);
            BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(command), MachImage.CodeSignatureCommand);
            BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(command + 4), 16);
            // The header counts its load commands at byte 16 and their total size at byte 20, and
            // both must take in the new one.
            BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(16), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16)) + 1);
            BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(20), image.CommandsEnd + 16 - MachImage.HeaderSize);
        }

        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        // The slot count is the highest slot in use, 2 without a bundle and 3 with one. Pages
        // round up: code of 10000 bytes takes 3, the last with 1808 bytes.
        int specials = bundle is null ? RequirementsHashSlot : ResourcesSlot, pages = (codeEnd + PageSize - 1) / PageSize;
        var directoryLength = DirectoryHeaderSize + name.Length + ((specials + pages) * HashSize);
        const int index = 12 + (3 * 8);
        var blobLength = index + directoryLength + EmptyRequirements.Length + EmptyWrapper.Length;
        // The file makes room in steps of 16 bytes, while the blob states its exact length and
        // leaves the rest as zeros.
        var size = (blobLength + 15) & ~15;

        BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(command + 8), codeEnd);
        BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(command + 12), size);
        var linkEditSize = codeEnd + size - linkEdit.FileOffset;
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit.Command + 48), linkEditSize);
        // The segment's size in memory goes up to whole 16 KiB pages, so 20000 bytes in the file
        // take 32768.
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit.Command + 32), (linkEditSize + 0x3fff) & ~0x3fff);

        var blob = new byte[size];
        Word(blob, 0, SuperBlob);
        Word(blob, 4, (uint)blobLength);
        Word(blob, 8, 3);
        int directory = index, requirements = directory + directoryLength, wrapper = requirements + EmptyRequirements.Length;
        foreach (var (n, kind, offset) in new[] { (0, DirectorySlot, directory), (1, RequirementsSlot, requirements), (2, SignatureSlot, wrapper) })
        {
            Word(blob, 12 + (n * 8), kind);
            Word(blob, 16 + (n * 8), (uint)offset);
        }

        // Where page 0's hash lies within the directory. Special slots count back from it: a name
        // of 4 bytes without a bundle gives 88 + 4 + 64 = 156, so slot 2 starts at 92, right
        // behind the name.
        var hashes = DirectoryHeaderSize + name.Length + (specials * HashSize);
        foreach (var (at, value) in new[]
        {
            (0, CodeDirectory), (4, (uint)directoryLength), (8, DirectoryVersion), (12, AdHoc), (16, (uint)hashes),
            (20, (uint)DirectoryHeaderSize), (24, (uint)specials), (28, (uint)pages), (32, (uint)codeEnd),
        })
        {
            Word(blob, directory + at, value);
        }

        var cd = blob.AsSpan(directory, directoryLength);
        (cd[36], cd[37], cd[38], cd[39]) = (HashSize, Sha256, 0, PageShift);
        // The 64-bit code limit stays 0, as it does for all code under 4 GiB: a verifier takes any other value as the limit.
        BinaryPrimitives.WriteUInt64BigEndian(cd[64..], (ulong)(image.Text?.FileOffset ?? 0));
        BinaryPrimitives.WriteUInt64BigEndian(cd[72..], (ulong)(image.Text?.FileSize ?? 0));
        BinaryPrimitives.WriteUInt64BigEndian(cd[80..], image.FileType == MachImage.Executable ? MainBinary : 0);
        name.CopyTo(cd[DirectoryHeaderSize..]);

        SHA256.HashData(EmptyRequirements, cd[(hashes - (RequirementsHashSlot * HashSize))..]);
        // Without a bundle, slot 1 stays all zeros and slot 3 does not exist.
        if (bundle is not null)
        {
            SHA256.HashData(bundle.InfoPlist, cd[(hashes - (InfoSlot * HashSize))..]);
            SHA256.HashData(bundle.Resources, cd[(hashes - (ResourcesSlot * HashSize))..]);
        }

        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            // It hashes the patched copy, not the file as it was given.
            SHA256.HashData(signed.AsSpan(start, Math.Min(PageSize, codeEnd - start)), cd[(hashes + (page * HashSize))..]);
        }

        EmptyRequirements.CopyTo(blob, requirements);
        EmptyWrapper.CopyTo(blob, wrapper);
        return ([.. signed, .. blob], CdHash(cd));
    }

    /// <summary>
    /// Signature blobs are big-endian, unlike the load commands above, which are written
    /// little-endian.
    /// </summary>
    private static void Word(byte[] bytes, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), value);
}
