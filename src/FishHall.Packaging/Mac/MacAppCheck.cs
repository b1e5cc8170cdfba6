/*
 * Collects what is wrong with a bundle into one list, which stays empty when no check finds a
 * fault. Faults reads the Info.plist first, because it names the icon, the executable and the
 * identifier that the later steps need; it then checks the main executable and what its signature
 * binds, and CheckFiles compares the remaining files with the seal. The helpers share the list:
 * one that cannot deliver adds its fault and gives null, and later steps take null as already
 * reported and skip what depends on it. The rules, the requirement text and the file listing are
 * the ones MacAppSealer uses, so a change there changes what passes here.
 */
using System.Security.Cryptography;

namespace FishHall.Packaging.Mac;

/// <summary>
/// Checks an application bundle as a Mac does before it opens it: the Info.plist and the icon that it names, the main
/// executable's run bit and signature, what that signature binds, the signature of every other code in the bundle, and
/// every file against the resource seal. Each fault is a line that names the file.
/// </summary>
public static class MacAppCheck
{
    /// <summary>
    /// Takes the bundle's folder, which must exist, since listing a missing one throws instead of
    /// adding a fault.
    /// </summary>
    public static List<string> Faults(string app)
    {
        var faults = new List<string>();
        var contents = Path.Combine(app, "Contents");
        foreach (var beside in Directory.EnumerateFileSystemEntries(app).Where(entry => Path.GetFileName(entry) != "Contents"))
        {
            faults.Add($"{Path.GetFileName(beside)} lies beside Contents, where no seal covers it");
        }

        var info = Read(contents, InfoPlist.Name, faults);
        IDictionary<string, object>? plist = null;
        try
        {
            // A missing file was already reported by Read, so it stays null here without a second
            // fault.
            plist = info is null ? null : InfoPlist.Read(info);
        }
        catch (InvalidDataException error)
        {
            faults.Add(error.Message);
        }

        // Gives null alike for an unreadable plist and for a key that is absent, empty or no text,
        // so the callers below test plist itself before they blame a key.
        string? Key(string name) => plist is null ? null : InfoPlist.Text(plist, name);
        if (plist is not null && Key("CFBundlePackageType") != "APPL")
        {
            faults.Add("Info.plist does not make it an application (CFBundlePackageType APPL)");
        }

        // Null means that there is no plist to judge, and the icon check is skipped; an empty name
        // means that the plist gives no icon, which is a fault.
        CheckIcon(contents, plist is null ? null : Key("CFBundleIconFile") ?? "", faults);
        // Written with a forward slash, as BundleFiles gives its paths, so that CheckFiles can
        // find and leave out the main executable by plain comparison.
        var executable = Key("CFBundleExecutable") is { } name ? $"MacOS/{name}" : null;
        var identifier = Key("CFBundleIdentifier");
        if (plist is not null && (executable is null || identifier is null))
        {
            faults.Add("Info.plist names no executable (CFBundleExecutable) or no identifier (CFBundleIdentifier)");
        }

        var resources = Read(contents, $"{CodeSigning.SealFolder}/{CodeSigning.SealName}", faults);
        if (executable is not null && Read(contents, executable, faults) is { } main)
        {
            // Windows keeps no Unix file modes, so the run bit can only be checked elsewhere.
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(Path.Combine(contents, executable)) & UnixFileMode.UserExecute) == 0)
            {
                faults.Add($"{executable} lacks its run bit, so the Mac will not start it");
            }

            if (Signed(executable, main, faults) is { } code)
            {
                Bound(code, executable, identifier, info, resources, faults);
            }
        }

        CheckFiles(contents, executable, resources, faults);
        return faults;
    }

    // The main executable's signature names the bundle, and binds its Info.plist and its seal.
    private static void Bound(SignedCode code, string executable, string? identifier, byte[]? info, byte[]? resources, List<string> faults)
    {
        if (identifier is not null && code.Identifier != identifier)
        {
            faults.Add($"{executable} is signed as '{code.Identifier}', not as the bundle {identifier}");
        }

        // Each slot must hold the SHA-256 of the file's whole bytes, as AdHocSigner wrote it, so
        // even a changed space in the Info.plist breaks the match. A file that could not be read
        // is skipped.
        foreach (var (slot, bytes, what) in new[] { (CodeSigning.InfoSlot, info, "Info.plist"), (CodeSigning.ResourcesSlot, resources, "the resource seal") })
        {
            if (bytes is not null && !code.Special(slot).AsSpan().SequenceEqual(SHA256.HashData(bytes)))
            {
                faults.Add($"{executable} has a signature that does not bind {what} (special slot {slot})");
            }
        }
    }

    private static void CheckIcon(string contents, string? icon, List<string> faults)
    {
        if (icon is null)
        {
            return;
        }

        // The name may come with or without its ending: "App" and "App.icns" both lead to
        // Resources/App.icns.
        var path = $"Resources/{icon}{(icon.EndsWith(".icns", StringComparison.Ordinal) ? "" : ".icns")}";
        // The empty name is tested by itself, because it would otherwise look for a file called
        // ".icns".
        if (icon == "" || !File.Exists(Path.Combine(contents, path)))
        {
            faults.Add($"Info.plist names no icon that is there (CFBundleIconFile '{icon}')");
            return;
        }

        faults.AddRange(IconCheck.Faults(File.ReadAllBytes(Path.Combine(contents, path))).Select(fault => $"{path} {fault}"));
    }

    // Every code is signed, none is a plain file among the code, every file is sealed as its rule says, and every file
    // that the seal lists is there as it was sealed. Without a seal to read, the code is checked all the same.
    private static void CheckFiles(string contents, string? executable, byte[]? resources, List<string> faults)
    {
        const string Seal = $"{CodeSigning.SealFolder}/{CodeSigning.SealName}";
        IDictionary<string, object>? files = null, files2 = null;
        try
        {
            if (resources is not null)
            {
                // The casts and lookups double as the check of the seal's shape: a wrong type or a
                // missing key throws, and the catch below makes one fault of it.
                var seal = (IDictionary<string, object>)PropertyList.Read(resources);
                (files, files2) = ((IDictionary<string, object>)seal["files"], (IDictionary<string, object>)seal["files2"]);
                if (!Same(ResourceRule.FromProperty(seal["rules"]), ResourceRule.First) || !Same(ResourceRule.FromProperty(seal["rules2"]), ResourceRule.Second))
                {
                    faults.Add($"{Seal} has rules other than the signer's own");
                }
            }
        }
        catch (Exception error) when (error is InvalidDataException or InvalidCastException or KeyNotFoundException)
        {
            // The rules are read after both lists are taken, so a failure there could leave the
            // lists set. They are dropped, and no file is then compared with a seal that is only
            // half understood.
            faults.Add($"{Seal} is no resource seal: {error.Message}");
            (files, files2) = (null, null);
        }

        HashSet<string> paths;
        try
        {
            // The main executable cannot be in the seal, because its own signature binds the
            // seal's hash. It was checked by the caller.
            paths = [.. BundleFiles.Under(contents).Where(path => path != executable)];
        }
        catch (InvalidDataException error)
        {
            // A link among the files ends the check here, as there is then no list of files to
            // compare.
            faults.Add(error.Message);
            return;
        }

        // A set has no order of its own, so sorting keeps the faults in the same order from run to
        // run.
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(Path.Combine(contents, path));
            // This runs whether or not there is a seal. Null stands both for a file that is no
            // code and for code whose signature failed, so later tests ask IsCode again.
            var code = MachImage.IsCode(bytes) ? Signed(path, bytes, faults) : null;
            if (files is not null && ResourceRule.For(ResourceRule.First, path) is { Omit: false } first)
            {
                var entry = files.TryGetValue(path, out var found) ? found : null;
                // The first list holds a bare SHA-1 hash, or a dictionary with "hash" in it for an
                // optional file. An entry of another shape leaves the hash null, which compares as
                // empty and so counts as different.
                var hash = entry as byte[] ?? (entry as IDictionary<string, object>)?.Get("hash") as byte[];
                // A file without an entry is a fault only if its rule is not optional; one with an
                // entry must match it even when optional.
                if (entry is null ? !first.Optional : !hash.AsSpan().SequenceEqual(SHA1.HashData(bytes)))
                {
                    faults.Add($"{path} {(entry is null ? "is not sealed" : "differs from its seal")} (files)");
                }
            }

            var second = ResourceRule.For(ResourceRule.Second, path)!;
            // A nested rule marks a place for code, where the seal names a file by its cdhash; a
            // plain file has none.
            if (second.Nested && !second.Omit && !MachImage.IsCode(bytes))
            {
                faults.Add($"{path} is a plain file among the code, which a signer refuses");
            }

            // The seal leaves out the main executable, which only the Info.plist names: without it, any code among the
            // executables may be that one.
            if (files2 is null || second.Omit || (executable is null && path.StartsWith("MacOS/", StringComparison.Ordinal) && MachImage.IsCode(bytes)))
            {
                continue;
            }

            // An entry that is no dictionary is treated like no entry at all.
            var sealedAs = files2.TryGetValue(path, out var value) ? value as IDictionary<string, object> : null;
            if (sealedAs is null)
            {
                if (!second.Optional)
                {
                    faults.Add($"{path} is not sealed (files2)");
                }
            }
            else if (second.Nested && MachImage.IsCode(bytes))
            {
                var cdHash = sealedAs.Get("cdhash") as byte[];
                // If the signature could not be read, Signed has already reported it, and there is
                // no cdhash to compare. Otherwise both values must match, and the requirement is
                // rebuilt from the actual cdhash with the sealer's own method.
                if (code is not null && (!cdHash.AsSpan().SequenceEqual(code.CdHash)
                    || sealedAs.Get("requirement") as string != MacAppSealer.Requirement(code.CdHash)))
                {
                    faults.Add($"{path} is not the code that its seal names by cdhash and requirement (files2)");
                }
            }
            else if (!(sealedAs.Get("hash2") as byte[]).AsSpan().SequenceEqual(SHA256.HashData(bytes)))
            {
                faults.Add($"{path} differs from its seal (files2)");
            }
        }

        // The loop above finds files that the seal lacks; this one goes the other way, to entries
        // without a file. Only those marked optional may be absent, and a list that could not be
        // read is passed over.
        foreach (var (list, name) in new[] { (files, "files"), (files2, "files2") }.Where(list => list.Item1 is not null))
        {
            foreach (var (path, entry) in list!.Where(pair => !paths.Contains(pair.Key)))
            {
                if (!(entry is IDictionary<string, object> dictionary && dictionary.Get("optional") is true))
                {
                    faults.Add($"{path} is sealed but missing ({name})");
                }
            }
        }
    }

    /// <summary>
    /// Sorting both sides by pattern makes the order in which the rules are stored irrelevant.
    /// </summary>
    private static bool Same(IEnumerable<ResourceRule> rules, IEnumerable<ResourceRule> others) =>
        rules.OrderBy(rule => rule.Pattern, StringComparer.Ordinal).SequenceEqual(others.OrderBy(rule => rule.Pattern, StringComparer.Ordinal));

    /// <summary>
    /// Offsets in a damaged image can point outside its bytes, so range errors count as faults of
    /// that file and do not end the whole check.
    /// </summary>
    private static SignedCode? Signed(string path, byte[] bytes, List<string> faults)
    {
        try
        {
            return SignedCode.Check(bytes);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            faults.Add($"{path} {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Gives the file's bytes, or adds a fault and gives null, so callers need not report a missing
    /// file themselves.
    /// </summary>
    private static byte[]? Read(string contents, string path, List<string> faults)
    {
        if (File.Exists(Path.Combine(contents, path)))
        {
            return File.ReadAllBytes(Path.Combine(contents, path));
        }

        faults.Add($"{path} is missing");
        return null;
    }
}
