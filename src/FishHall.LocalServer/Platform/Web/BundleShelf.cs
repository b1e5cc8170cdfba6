using System.IO.Compression;
using FishHall.Engine.Bundles;

namespace FishHall.LocalServer.Platform.Web;

/// <summary>The folder of bundles that the platform server hands out.</summary>
internal sealed class BundleShelf(string folder)
{
    /// <summary>Compares with the folder's listing, so that no name from outside ever becomes a path.</summary>
    public FileInfo? Find(string name) => Bundles().FirstOrDefault(bundle => bundle.Name == name);

    /// <summary>Changes with the content of any bundle. Clients cache by address, so it is part of the base address.</summary>
    public string Hash()
    {
        var hash = 0u;
        foreach (var bundle in Bundles())
        {
            hash = Mix(hash, bundle.Name, (uint)bundle.Length);
            hash = MixEntries(hash, bundle);
        }

        return $"{hash:x8}";
    }

    // A zip lists a checksum for each of its entries, which spares the launch from reading megabytes of art.
    private static uint MixEntries(uint hash, FileInfo bundle)
    {
        try
        {
            using var zip = ZipFile.OpenRead(bundle.FullName);
            return zip.Entries.Aggregate(hash, (mixed, entry) => Mix(mixed, entry.FullName, entry.Crc32));
        }
        catch (InvalidDataException)
        {
            // No client will cache a broken bundle.
            return hash;
        }
    }

    private static uint Mix(uint hash, string name, uint value) =>
        BitOperations.Crc32C(name.Aggregate(hash, (mixed, letter) => BitOperations.Crc32C(mixed, letter)), value);

    private IEnumerable<FileInfo> Bundles() => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles("*" + BundleFormat.Extension).OrderBy(bundle => bundle.Name, StringComparer.Ordinal)
        : [];
}
