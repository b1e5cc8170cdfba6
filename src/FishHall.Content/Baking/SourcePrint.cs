using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using FishHall.Content.Themes;

namespace FishHall.Content.Baking;

/// <summary>
/// Fingerprints the sources that a class is made from: the files of its namespace's folder and of the enclosing
/// namespaces' folders, and in the same way those of every namespace that these files use.
/// </summary>
internal sealed partial class SourcePrint(string sourceFolder)
{
    private readonly ConcurrentDictionary<string, Folder> folders = new();

    public string Of(Type type)
    {
        var namespaces = new SortedSet<string>(StringComparer.Ordinal);
        Gather(type.Namespace!, namespaces);
        return Hash(string.Concat(namespaces.Select(name => Read(name).Hash)));
    }

    /// <summary>The fingerprint of what bears on any set from outside: the themes that feed it, and the code that packs it.</summary>
    public string OfSurroundings() => Read(typeof(Theme).Namespace!).Hash + Read(typeof(AtlasPacker).Namespace!).Hash;

    public static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..20];

    // The project's own top folder holds the catalogue, which uses everything and makes nothing.
    private void Gather(string name, SortedSet<string> found)
    {
        if (name.Count('.') < 2 || !found.Add(name))
        {
            return;
        }

        foreach (var used in Read(name).Uses.Append(name[..name.LastIndexOf('.')]))
        {
            Gather(used, found);
        }
    }

    private Folder Read(string name) => folders.GetOrAdd(name, _ =>
    {
        var parts = name.Split('.');
        var path = Path.Combine([sourceFolder, $"{parts[0]}.{parts[1]}", .. parts[2..]]);

        // A static using names a class, which lies in the enclosing namespace's folder.
        var files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        var text = string.Concat(files.Order(StringComparer.Ordinal).Select(File.ReadAllText));
        return new Folder(Hash(text), [.. Using().Matches(text).Select(match => match.Groups[1].Value).Distinct()]);
    });

    [GeneratedRegex(@"^using (?:static |\w+ = )?(FishHall\.(?:Content\.[\w.]+|Client\.Variants));", RegexOptions.Multiline)]
    private static partial Regex Using();

    private sealed record Folder(string Hash, string[] Uses);
}
