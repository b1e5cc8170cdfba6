using System.IO.Compression;
using System.Text.Json;

namespace FishHall.Engine.Bundles;

/// <summary>The contents of a bundle's file, read whole. It can be read on any thread.</summary>
public sealed class BundleFile
{
    private readonly Dictionary<string, byte[]> entries;

    /// <exception cref="InvalidDataException">The entries are not those of a bundle.</exception>
    public BundleFile(Dictionary<string, byte[]> entries)
    {
        this.entries = entries;
        try
        {
            Manifest = BundleFormat.Read<Manifest>(entries[BundleFormat.ManifestEntry]);
            Pages = [.. entries.Where(entry => IsAtlas(entry.Key)).SelectMany(entry => BundleFormat.Read<PageData[]>(entry.Value))];
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException)
        {
            throw new InvalidDataException("The file is no bundle.", fault);
        }
    }

    public Manifest Manifest { get; }

    internal PageData[] Pages { get; }

    /// <exception cref="InvalidDataException">The file is no whole and readable bundle.</exception>
    public static BundleFile Read(Stream file)
    {
        using var zip = new ZipArchive(file, ZipArchiveMode.Read, leaveOpen: true);
        var entries = new Dictionary<string, byte[]>();
        foreach (var entry in zip.Entries)
        {
            using var stream = entry.Open();
            stream.ReadExactly(entries[entry.FullName] = new byte[entry.Length]);
        }

        return new BundleFile(entries);
    }

    internal byte[]? Entry(string name) => entries.GetValueOrDefault(name);

    private static bool IsAtlas(string entry) =>
        entry.StartsWith(BundleFormat.AtlasFolder, StringComparison.Ordinal) && entry.EndsWith(".json", StringComparison.Ordinal);
}
