namespace FishHall.Packaging.Mac;

/// <summary>The magics, kinds and sizes of a code signature's blobs, all read big-endian.</summary>
public static class CodeSigning
{
    public const uint SuperBlob = 0xfade0cc0, CodeDirectory = 0xfade0c02;
    public const uint DirectorySlot = 0, RequirementsSlot = 2, SignatureSlot = 0x10000;

    /// <summary>The special slots, counted back from the first page's hash.</summary>
    public const int InfoSlot = 1, RequirementsHashSlot = 2, ResourcesSlot = 3;

    /// <summary>A code directory of this version has the fields up to the executable segment's, 88 bytes.</summary>
    public const uint DirectoryVersion = 0x20400;

    /// <summary>From this version on a code directory has a 64-bit code limit, at this offset, for code beyond 4 GiB.</summary>
    public const uint LargeCodeVersion = 0x20300;
    public const int LargeCodeLimit = 56;
    public const int DirectoryHeaderSize = 88;
    public const uint AdHoc = 0x2;
    public const byte Sha256 = 2, HashSize = 32, PageShift = 12;
    public const int PageSize = 1 << PageShift;
    public const ulong MainBinary = 0x1;

    /// <summary>The requirement set that an ad hoc signature carries: empty.</summary>
    public static readonly byte[] EmptyRequirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>The signature wrapper of an ad hoc signature: no signature inside.</summary>
    public static readonly byte[] EmptyWrapper = [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8];

    /// <summary>What a bundle seals into its code directory, and what other code leaves as zeros.</summary>
    public const string SealFolder = "_CodeSignature", SealName = "CodeResources";

    public static byte[] CdHash(ReadOnlySpan<byte> directory) => System.Security.Cryptography.SHA256.HashData(directory)[..20];
}
