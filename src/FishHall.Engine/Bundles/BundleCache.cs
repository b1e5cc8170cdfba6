using System.Security.Cryptography;
using System.Text;
using FishHall.Engine.Hosting;
using FishHall.Engine.Storage;
using FishHall.Engine.Web;
using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Bundles;

/// <summary>
/// Keeps downloaded bundles by address and version. Only a whole and readable one gets in, and only the bundle that the
/// address names: the last part of the address, without its extension, is the name in the bundle's manifest.
/// </summary>
public sealed class BundleCache(string folder, WebAccess web, BackgroundWork work, ILogger log)
{
    public bool IsCached(string address, int version) => File.Exists(PathOf(address, version));

    /// <summary>Starts to read the bundle from the cache, or else to download and store it.</summary>
    public BundleDownload Load(string address, int version) => new(work, async progress =>
    {
        var (path, name) = (PathOf(address, version), BundleNameIn(address));
        if (ReadCached(path, name) is { } cached)
        {
            return cached;
        }

        var zip = await web.Fetch(address, form: null, BundleFile.LargestSize, progress);
        var file = BundleFile.Read(new MemoryStream(zip));
        if (file.Manifest.Name != name)
        {
            throw new InvalidDataException($"The bundle \"{file.Manifest.Name}\" came in the place of \"{name}\".");
        }

        file.Verify();
        Change(() =>
        {
            DeleteAll(NameOf(address) + ".*");
            AtomicFile.Write(path, zip);
        });
        return file;
    });

    /// <summary>Empties the cache, and tells whether that worked. Bundles that are loaded stay so.</summary>
    public bool Clear() => Change(() => DeleteAll("*"));

    private static string BundleNameIn(string address) => Path.GetFileNameWithoutExtension(address[(address.LastIndexOf('/') + 1)..]);

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    // Editions of one bundle share the start of their file names, so that a new one can sweep away the old and any drafts.
    private static string NameOf(string address) => Hash(address[(address.LastIndexOf('/') + 1)..]);

    private string PathOf(string address, int version) =>
        Path.Combine(folder, FormattableString.Invariant($"{NameOf(address)}.{Hash(address)}.{version}{BundleFormat.Extension}"));

    private BundleFile? ReadCached(string path, string name)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(path);
            var file = BundleFile.Read(stream);
            if (file.Manifest.Name == name)
            {
                return file;
            }

            log.Warning($"The cached bundle \"{name}\" holds the bundle \"{file.Manifest.Name}\", and is downloaded again.");
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            log.Warning($"A cached bundle is damaged and is downloaded again: {fault.Message}");
        }

        Change(() => File.Delete(path));
        return null;
    }

    private void DeleteAll(string pattern)
    {
        foreach (var path in PrivateFolder.Create(folder).GetFiles(pattern))
        {
            path.Delete();
        }
    }

    private bool Change(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Warning($"The bundle cache cannot be written: {fault.Message}");
            return false;
        }
    }
}
