/*
 * Unpacks a bundle's zip into memory, so that nothing depends on the stream afterwards. Read
 * limits the total size, has Unpack check each entry's path and checksum, and passes the bytes to
 * the constructor, which parses the manifest and the atlas page lists. The remaining entries stay
 * raw bytes until Bundle asks for them through Entry. Verify tries them early, which BundleCache
 * does before it stores a download.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json;
using FishHall.Engine.Animation;
using FishHall.Engine.Audio;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Bundles;

/// <summary>The contents of a bundle's file, read whole. It can be read on any thread.</summary>
public sealed class BundleFile
{
    /// <summary>The most bytes that a bundle may have, packed or unpacked.</summary>
    internal const int LargestSize = 256 << 20;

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
            // Bad JSON and a missing manifest both surface as InvalidDataException, which
            // BundleCache catches to discard a damaged file and download it again.
            throw new InvalidDataException("The file is no bundle.", fault);
        }
    }

    public Manifest Manifest { get; }

    internal PageData[] Pages { get; }

    internal IEnumerable<string> EntryNames => entries.Keys;

    /// <exception cref="InvalidDataException">The file is no whole and readable bundle.</exception>
    public static BundleFile Read(Stream file)
    {
        // The stream stays open because it belongs to the caller.
        using var zip = new ZipArchive(file, ZipArchiveMode.Read, leaveOpen: true);
        var entries = new Dictionary<string, byte[]>();
        long room = LargestSize;
        foreach (var entry in zip.Entries)
        {
            // The declared length is taken off the shared allowance before Unpack allocates that
            // much, so many middling entries are refused just as one huge entry is.
            if (entry.Length < 0 || (room -= entry.Length) < 0)
            {
                throw new InvalidDataException("The bundle is too large.");
            }

            entries[entry.FullName] = Unpack(entry);
        }

        return new BundleFile(entries);
    }

    /// <summary>Reads now what is otherwise read on first use, and throws if any of it cannot be.</summary>
    public void Verify()
    {
        foreach (var page in Pages)
        {
            Texture.FromFile(Entry(page.Entry) ?? throw new InvalidDataException($"\"{page.Entry}\" is missing."));
        }

        foreach (var (name, entry) in entries)
        {
            // Rebuilds the entry name from its bare name and compares: "sounds/splash.wav" gives
            // "splash", which as a sound leads back to the same text. "sounds/splash.ogg" does
            // not, and so passes unparsed, as texts do.
            bool Is(AssetKind kind) => name == BundleFormat.EntryOf(kind, Path.ChangeExtension(name[(name.IndexOf('/') + 1)..], null));
            _ = Is(AssetKind.Scene) || Is(AssetKind.Template) ? BundleFormat.Read<ObjectData>(entry)
                : Is(AssetKind.Animation) ? BundleFormat.Read<AnimatorController>(entry)
                : Is(AssetKind.Sound) ? new Sound(name, entry)
                : (object)entry;
        }
    }

    internal byte[]? Entry(string name) => entries.GetValueOrDefault(name);

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        var path = entry.FullName.Split('/', '\\');
        // An empty first part means a leading slash, and a colon there a drive. Both separators
        // are split on, so "a\..\b" is refused too.
        if (path[0].Length == 0 || path[0].Contains(':') || path.Contains(".."))
        {
            throw new InvalidDataException("An entry points outside the bundle.");
        }

        using var stream = entry.Open();
        var contents = new byte[entry.Length];
        // A short read returns its count here instead of throwing, so truncation and a wrong
        // checksum end in the same exception.
        var length = stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        return length == contents.Length && Crc32.HashToUInt32(contents) == entry.Crc32
            ? contents
            : throw new InvalidDataException($"\"{entry.FullName}\" is corrupt.");
    }

    private static bool IsAtlas(string entry) =>
        entry.StartsWith(BundleFormat.AtlasFolder, StringComparison.Ordinal) && entry.EndsWith(".json", StringComparison.Ordinal);
}
