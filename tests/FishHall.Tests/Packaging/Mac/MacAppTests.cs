/*
 * Checks that sealing a macOS bundle gives one that the checker accepts, and that damage done
 * afterwards is reported by name. Most tests write the unsealed bundle of MacFixture.App into a
 * temporary folder, pass it to MacAppSealer.Seal, change a file where the case asks for it, and
 * read what MacAppCheck.Faults returns. Breaks and Faults are joined by their keys: one does the
 * damage, the other holds the start of the expected line. The signer is also tried on its own, on
 * images in memory.
 */
using System.Buffers.Binary;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using FishHall.Packaging.Mac;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Packaging.Mac;

// Bundles keep the run bits of Unix files.
[UnsupportedOSPlatform("windows")]
public sealed class MacAppTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case has a folder of its own
    /// and may damage its bundle freely.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sealed_bundle_passes_as_a_Mac_checks_it_whichever_form_its_Info_plist_has(bool binaryInfo)
    {
        var app = MacFixture.App(folder.Path, binaryInfo);
        var contents = Path.Combine(app, "Contents");
        // Read before the seal, which writes the library anew with one processor's code. Index 1
        // is arm64 because MacFixture.Universal lists Intel first. The Intel image of 12488 bytes
        // is rounded up to 16384 and placed at 4096, so this slice starts at 20480.
        var arm = MachImage.Slices(File.ReadAllBytes(Path.Combine(contents, "Resources/libgame.dylib")))[1];

        MacAppSealer.Seal(app);

        Assert.Empty(MacAppCheck.Faults(app));
        var main = SignedCode.Check(File.ReadAllBytes(Path.Combine(contents, "MacOS/FishHall")));
        Assert.Equal(MacFixture.Identifier, main.Identifier);
        var seal = (IDictionary<string, object>)PropertyList.Read(File.ReadAllBytes(Path.Combine(contents, "_CodeSignature/CodeResources")));
        var (files, files2) = ((IDictionary<string, object>)seal["files"], (IDictionary<string, object>)seal["files2"]);

        // The first version lists Resources only, the second everything but the Info.plist and the executable.
        string[] resources = ["Resources/FishHall.dll", "Resources/FishHall.icns", "Resources/bundles/hall.assetbundle", "Resources/libgame.dylib"];
        Assert.Equal(resources, files.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(["Frameworks/libnested.dylib", .. resources], files2.Keys.Order(StringComparer.Ordinal));
        var bundle = File.ReadAllBytes(Path.Combine(contents, "Resources/bundles/hall.assetbundle"));
        Assert.Equal(SHA1.HashData(bundle), files["Resources/bundles/hall.assetbundle"]);
        Assert.Equal(SHA256.HashData(bundle), ((IDictionary<string, object>)files2["Resources/bundles/hall.assetbundle"])["hash2"]);

        // Nested code by the hash of its code directory, which leads its signature's blobs.
        var nested = File.ReadAllBytes(Path.Combine(contents, "Frameworks/libnested.dylib"));
        var signature = MachImage.Read(nested).Signature!;
        // A signature opens with three big-endian words, then an index with a type and an offset
        // for each blob, so byte 16 holds the offset of the first blob, counted from the
        // signature's start.
        var directory = nested.AsSpan(signature.Offset + (int)BinaryPrimitives.ReadUInt32BigEndian(nested.AsSpan(signature.Offset + 16)));
        // The directory gives its own length at byte 4. Just that many bytes are hashed, as the
        // blobs after it are no part of the cdhash, and the SHA-256 is cut from 32 bytes to 20.
        var cdHash = SHA256.HashData(directory[..(int)BinaryPrimitives.ReadUInt32BigEndian(directory[4..])])[..20];
        var entry = (IDictionary<string, object>)files2["Frameworks/libnested.dylib"];
        Assert.Equal(cdHash, entry["cdhash"]);
        Assert.Equal($"cdhash H\"{Convert.ToHexStringLower(cdHash)}\"", entry["requirement"]);

        // The universal library keeps its arm64 code alone, up to where its signature now starts.
        var thinned = File.ReadAllBytes(Path.Combine(contents, "Resources/libgame.dylib"));
        // The file on disk is already thinned, so the universal one is made again. Seeds, page
        // counts and processors must stay equal to those in MacFixture.App, or the bytes below
        // differ.
        var universal = MacFixture.Universal(MacFixture.Image(processor: MacFixture.X86, seed: 2), MacFixture.Image(pages: 5, seed: 3));
        Assert.Equal(MachImage.Arm64, MachImage.Read(thinned).Processor);
        // The first 1024 bytes are left out because signing rewrites the load commands there. The
        // other 19656 bytes of the slice must be unchanged.
        Assert.Equal(universal.AsSpan(arm.Offset + 1024, arm.Size - 1024), thinned.AsSpan(1024, arm.Size - 1024));
    }

    /// <summary>
    /// Each action gets the Contents folder of a sealed bundle, and runs only if its key has a row
    /// in Faults. The offsets for Flip pick the page that the fault names: 9000 lies in the page
    /// from 8192, 5000 and 6000 in the one from 4096. In the icon, two headers of 8 bytes come
    /// before the image, so the flip is 20 bytes into it and the fault names the entry at 8.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Breaks = new()
    {
        ["an Info.plist cut short"] = contents => Cut(Path.Combine(contents, "Info.plist"), 40),
        ["a byte flipped in a library"] = contents => Flip(Path.Combine(contents, "Resources/libgame.dylib"), 9000),
        ["a byte flipped in nested code"] = contents => Flip(Path.Combine(contents, "Frameworks/libnested.dylib"), 5000),
        ["a byte flipped in the executable"] = contents => Flip(Path.Combine(contents, "MacOS/FishHall"), 6000),
        ["no run bit"] = contents => File.SetUnixFileMode(Path.Combine(contents, "MacOS/FishHall"), (UnixFileMode)0b110_100_100),
        ["a byte flipped in an icon's image"] = contents => Flip(Path.Combine(contents, "Resources/FishHall.icns"), 8 + 8 + 20),
        ["a byte flipped in the program"] = contents => Flip(Path.Combine(contents, "Resources/FishHall.dll"), 3),
        ["a sealed file gone"] = contents => File.Delete(Path.Combine(contents, "Resources/bundles/hall.assetbundle")),
        ["a file added"] = contents => File.WriteAllText(Path.Combine(contents, "Resources/extra.json"), "{}"),
        ["a plain file among the code"] = contents => File.WriteAllText(Path.Combine(contents, "MacOS/FishHall.deps.json"), "{}"),
        ["a file beside the contents"] = contents => File.WriteAllText(Path.Combine(contents, "../notes.txt"), "hi"),
        ["a universal library"] = contents => File.WriteAllBytes(Path.Combine(contents, "Resources/libgame.dylib"),
            MacFixture.Universal(MacFixture.Image(processor: MacFixture.X86), MacFixture.Image())),
        ["an Info.plist changed"] = contents => File.AppendAllText(Path.Combine(contents, "Info.plist"), "\n"),
        ["an executable signed apart from its bundle"] = contents => Resign(contents, MacFixture.Identifier, bound: false),
        ["an executable signed as apphost"] = contents => Resign(contents, "apphost", bound: true),
        ["a code limit given in 64 bits as well"] = contents => LargeCodeLimit(Path.Combine(contents, "Frameworks/libnested.dylib")),
        ["a signature cut from its end"] = contents => Cut(Path.Combine(contents, "Frameworks/libnested.dylib"), 16),
        ["the seal gone"] = contents => Directory.Delete(Path.Combine(contents, "_CodeSignature"), true),
        ["the seal gone and a byte flipped in a library"] = contents =>
        {
            Directory.Delete(Path.Combine(contents, "_CodeSignature"), true);
            // The library's own signature still tells of the flip when no seal is left to compare
            // with, so the check has to go on past a missing seal.
            Flip(Path.Combine(contents, "Resources/libgame.dylib"), 9000);
        },
    };

    /// <summary>
    /// Each fault is the start of a line. The 12496 is the code length of the nested library: three
    /// pages of 4096 and 200 bytes make 12488, rounded up to a multiple of 16 for the signature.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "an Info.plist cut short", "Info.plist does not parse" },
        { "a byte flipped in a library", "Resources/libgame.dylib does not match its signature, from byte 8192" },
        { "a byte flipped in nested code", "Frameworks/libnested.dylib does not match its signature, from byte 4096" },
        { "a byte flipped in the executable", "MacOS/FishHall does not match its signature, from byte 4096" },
        { "no run bit", "MacOS/FishHall lacks its run bit" },
        { "a byte flipped in an icon's image", "Resources/FishHall.icns holds a damaged image at byte 8" },
        { "a byte flipped in the program", "Resources/FishHall.dll differs from its seal (files2)" },
        { "a sealed file gone", "Resources/bundles/hall.assetbundle is sealed but missing (files2)" },
        { "a file added", "Resources/extra.json is not sealed (files2)" },
        { "a plain file among the code", "MacOS/FishHall.deps.json is a plain file among the code" },
        { "a file beside the contents", "notes.txt lies beside Contents" },
        { "a universal library", "Resources/libgame.dylib holds code for several processors" },
        { "an Info.plist changed", "MacOS/FishHall has a signature that does not bind Info.plist" },
        { "an executable signed apart from its bundle", "MacOS/FishHall has a signature that does not bind the resource seal" },
        { "an executable signed as apphost", "MacOS/FishHall is signed as 'apphost', not as the bundle fishhall.fixture" },
        { "a code limit given in 64 bits as well", "Frameworks/libnested.dylib has a code directory whose 64-bit code limit is 12496, not 0" },
        { "a signature cut from its end", "Frameworks/libnested.dylib has a signature that does not end both the file and its __LINKEDIT segment" },
        { "the seal gone", "_CodeSignature/CodeResources is missing" },
        { "the seal gone and a byte flipped in a library", "Resources/libgame.dylib does not match its signature, from byte 8192" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_break_of_a_sealed_bundle_fails_the_check_with_its_fault(string broken, string fault)
    {
        var app = MacFixture.App(folder.Path);
        // The bundle is sealed before it is broken, as sealing afterwards would sign the damage
        // in.
        MacAppSealer.Seal(app);

        Breaks[broken](Path.Combine(app, "Contents"));

        var faults = MacAppCheck.Faults(app);
        Assert.True(faults.Any(line => line.StartsWith(fault, StringComparison.Ordinal)), string.Join('\n', faults.Prepend($"No '{fault}' in:")));
    }

    // A signature at the end of __LINKEDIT, on a 16-byte boundary, which grows and shrinks with what the signature holds.
    [Theory]
    [InlineData(null, "fishhall.fixture", 7)]
    [InlineData("x", "a.much.longer.identifier.than.the.first", 2)]
    [InlineData("a.much.longer.identifier.than.the.first", "x", 40)]
    public void A_signature_is_made_or_remade_to_fit_and_its_load_command_and_segment_follow(string? first, string identifier, int pages)
    {
        var image = MacFixture.Image(pages: pages);
        var before = first is null ? image : AdHocSigner.Sign(image, first).Image;
        var bundle = new AdHocSigner.Bundle("info"u8.ToArray(), "seal"u8.ToArray());

        var (signed, cdHash) = AdHocSigner.Sign(before, identifier, bundle);

        var read = MachImage.Read(signed);
        var signature = read.Signature!;
        // The place depends on the unsigned length alone, so an earlier signature must not count
        // towards it. Seven pages and 200 bytes make 28872, which rounds up to 28880.
        Assert.Equal(((pages * 4096) + 200 + 15) & ~15, signature.Offset);
        Assert.Equal(signed.Length, signature.Offset + signature.Size);
        Assert.Equal(signed.Length, read.LinkEdit!.FileEnd);
        Assert.True(read.LinkEdit.MemorySize >= read.LinkEdit.FileSize);
        // Byte 16 of the header counts the load commands. The fixture has two segments and signing
        // adds one command; signing again must reuse it, or the count would be 4.
        Assert.Equal(3, BinaryPrimitives.ReadInt32LittleEndian(signed.AsSpan(16)));
        Assert.Equal(image.AsSpan(1024, (pages * 4096) - 1024), signed.AsSpan(1024, (pages * 4096) - 1024));
        var code = SignedCode.Check(signed);
        Assert.Equal(identifier, code.Identifier);
        Assert.Equal(cdHash, code.CdHash);
        Assert.Equal(SHA256.HashData("info"u8), code.Special(CodeSigning.InfoSlot));
        Assert.Equal(SHA256.HashData("seal"u8), code.Special(CodeSigning.ResourcesSlot));
    }

    [Fact]
    public void A_bad_Info_plist_is_the_one_fault_that_the_check_finds_and_what_the_seal_says()
    {
        var app = MacFixture.App(folder.Path);
        MacAppSealer.Seal(app);
        var info = Path.Combine(app, "Contents/Info.plist");
        Cut(info, 40);

        // Single also shows that the check stops at the unreadable plist, and does not add that
        // the executable's signature no longer binds it.
        Assert.StartsWith("Info.plist does not parse: ", Assert.Single(MacAppCheck.Faults(app)));
        using var seal = new ChildProcess(["dotnet", Path.Combine(Folders.OutputOf("FishHall.Packaging"), "FishHall.Packaging.dll"), "mac-app", "seal", app]);
        Assert.Equal(1, seal.WaitForExit());
        Assert.StartsWith("Info.plist does not parse: ", Assert.Single(seal.Lines));
    }

    [Fact]
    public void Sealing_refuses_a_plain_file_among_the_code()
    {
        var app = MacFixture.App(folder.Path);
        File.WriteAllText(Path.Combine(app, "Contents/MacOS/FishHall.runtimeconfig.json"), "{}");

        var error = Assert.Throws<InvalidDataException>(() => MacAppSealer.Seal(app));
        Assert.StartsWith("MacOS/FishHall.runtimeconfig.json lies among the code", error.Message);
    }

    private static void Flip(string path, int at)
    {
        var bytes = File.ReadAllBytes(path);
        // XOR with 0xff changes a byte whatever its value and keeps the file's length. The
        // position must lie within the file, or the index throws.
        bytes[at] ^= 0xff;
        File.WriteAllBytes(path, bytes);
    }

    private static void Cut(string path, int bytes)
    {
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(file.Length - bytes);
    }

    // The code's length written into the code directory's 64-bit limit as well as into its 32-bit one.
    private static void LargeCodeLimit(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var signature = MachImage.Read(bytes).Signature!;
        var directory = signature.Offset + (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(signature.Offset + 16));
        // The bytes changed belong to the signature, not to the code that it hashes, so the page
        // hashes still match and the fault is about the limit itself.
        BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(directory + CodeSigning.LargeCodeLimit), (ulong)signature.Offset);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Signs the executable again after the bundle was sealed. The seal does not list the
    /// executable, so its lists still hold. With bound false, the signer gets neither the plist nor
    /// the seal to bind. Both files are read either way, so the seal must exist.
    /// </summary>
    private static void Resign(string contents, string identifier, bool bound)
    {
        var executable = Path.Combine(contents, "MacOS/FishHall");
        var bundle = new AdHocSigner.Bundle(File.ReadAllBytes(Path.Combine(contents, "Info.plist")), File.ReadAllBytes(Path.Combine(contents, "_CodeSignature/CodeResources")));
        File.WriteAllBytes(executable, AdHocSigner.Sign(File.ReadAllBytes(executable), identifier, bound ? bundle : null).Image);
    }
}
