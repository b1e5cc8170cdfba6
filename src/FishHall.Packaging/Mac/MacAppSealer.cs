using System.Security.Cryptography;

namespace FishHall.Packaging.Mac;

/// <summary>
/// Seals an application bundle ad hoc. Every Mach-O file in it keeps only its arm64 code and is signed; the resource
/// seal lists every other file, nested code by its cdhash; and the main executable's signature binds the Info.plist,
/// the seal and the bundle's identifier.
/// </summary>
public static class MacAppSealer
{
    public static void Seal(string app)
    {
        var contents = Path.Combine(app, "Contents");
        var infoPath = Path.Combine(contents, InfoPlist.Name);
        var info = File.Exists(infoPath) ? File.ReadAllBytes(infoPath) : throw new InvalidDataException($"{InfoPlist.Name} is missing");
        var plist = InfoPlist.Read(info);
        string Key(string name) => InfoPlist.Text(plist, name) ?? throw new InvalidDataException($"{InfoPlist.Name} names no {name}");
        var main = $"MacOS/{Key("CFBundleExecutable")}";
        var identifier = Key("CFBundleIdentifier");

        var seal = Path.Combine(contents, CodeSigning.SealFolder);
        if (Directory.Exists(seal))
        {
            Directory.Delete(seal, true);
        }

        var files = BundleFiles.Under(contents);
        var cdHashes = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var path in files.Where(path => path != main))
        {
            var full = Path.Combine(contents, path);
            var bytes = File.ReadAllBytes(full);
            if (MachImage.IsCode(bytes))
            {
                (bytes, cdHashes[path]) = Signed(path, () => AdHocSigner.Sign(Arm64(bytes, path), Path.GetFileNameWithoutExtension(path)));
                Rewrite(full, bytes);
            }
        }

        var resources = PropertyList.Write(Seal(contents, files.Where(path => path != main), cdHashes));
        Directory.CreateDirectory(seal);
        File.WriteAllBytes(Path.Combine(seal, CodeSigning.SealName), resources);

        var executable = Path.Combine(contents, main);
        var bundle = new AdHocSigner.Bundle(info, resources);
        var (signed, _) = Signed(main, () => AdHocSigner.Sign(Arm64(File.ReadAllBytes(executable), main), identifier, bundle));
        Rewrite(executable, signed);
    }

    /// <summary>The seal's four dictionaries: each file by the first rules and by the second, and the rules themselves.</summary>
    private static Dictionary<string, object> Seal(string contents, IEnumerable<string> paths, Dictionary<string, byte[]> cdHashes)
    {
        Dictionary<string, object> files = new(StringComparer.Ordinal), files2 = new(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            var bytes = File.ReadAllBytes(Path.Combine(contents, path));
            if (ResourceRule.For(ResourceRule.First, path) is { Omit: false } first)
            {
                var hash = SHA1.HashData(bytes);
                files[path] = first.Optional ? new Dictionary<string, object> { ["hash"] = hash, ["optional"] = true } : hash;
            }

            var second = ResourceRule.For(ResourceRule.Second, path)!;
            if (second.Omit)
            {
                continue;
            }

            if (second.Nested)
            {
                var cdHash = cdHashes.TryGetValue(path, out var found)
                    ? found
                    : throw new InvalidDataException($"{path} lies among the code, and is none: a signer refuses a plain file there.");
                files2[path] = new Dictionary<string, object> { ["cdhash"] = cdHash, ["requirement"] = Requirement(cdHash) };
            }
            else
            {
                var entry = new Dictionary<string, object> { ["hash2"] = SHA256.HashData(bytes) };
                if (second.Optional)
                {
                    entry["optional"] = true;
                }

                files2[path] = entry;
            }
        }

        return new Dictionary<string, object>
        {
            ["files"] = files,
            ["files2"] = files2,
            ["rules"] = ResourceRule.ToProperty(ResourceRule.First),
            ["rules2"] = ResourceRule.ToProperty(ResourceRule.Second),
        };
    }

    /// <summary>The requirement that nested ad hoc code meets: to be that very code.</summary>
    public static string Requirement(byte[] cdHash) => $"cdhash H\"{Convert.ToHexStringLower(cdHash)}\"";

    private static (byte[] Image, byte[] CdHash) Signed(string path, Func<(byte[], byte[])> sign)
    {
        try
        {
            return sign();
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{path} cannot be signed: {error.Message}", error);
        }
    }

    // A universal file gives up its other processors' code, which an Apple silicon Mac never loads.
    private static byte[] Arm64(byte[] bytes, string path)
    {
        if (!MachImage.IsUniversal(bytes))
        {
            return bytes;
        }

        var (_, offset, size) = MachImage.Slices(bytes).FirstOrDefault(slice => slice.Processor == MachImage.Arm64);
        return size > 0 ? bytes[offset..(offset + size)] : throw new InvalidDataException($"{path} holds no arm64 code.");
    }

    // A new file in the old one's place, with its mode.
    private static void Rewrite(string path, byte[] bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            File.WriteAllBytes(path, bytes);
            return;
        }

        var mode = File.GetUnixFileMode(path);
        File.WriteAllBytes(path + ".new", bytes);
        File.SetUnixFileMode(path + ".new", mode);
        File.Move(path + ".new", path, true);
    }
}
