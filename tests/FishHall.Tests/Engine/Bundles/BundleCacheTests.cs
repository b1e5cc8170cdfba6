/*
 * Loads bundles through a cache from a local server whose answers the tests shape, and counts the
 * requests to tell a download from a cache hit. The server starts out with a valid zip, which
 * tests replace, cut short or damage. AssertLoads and AssertFails do the loading and also check
 * what the cache holds afterwards. Requests add up over a test, so the order of its loads matters.
 */
using System.IO.Compression;
using FishHall.Engine.Bundles;
using FishHall.Engine.Hosting;
using FishHall.Engine.Web;
using FishHall.Tests.Engine.Web;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Bundles;

public sealed class BundleCacheTests : IDisposable
{
    private readonly RawServer server = new() { Body = Zip() };
    private readonly TempFolder folder = new();
    private readonly BackgroundWork work = new();
    private readonly TestLog log = new();
    private readonly BundleCache cache;

    public BundleCacheTests() => cache = new BundleCache(folder.Path, new WebAccess(work, TimeProvider.System), work, log);

    private string Address => server.Address + "login.assetbundle";

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task A_bundle_is_downloaded_once_for_each_version_until_the_cache_is_cleared()
    {
        await AssertLoads(version: 1, downloadsSoFar: 1);
        await AssertLoads(version: 1, downloadsSoFar: 1);
        // The same file name and version under another path is not a hit, so the whole address
        // counts.
        Assert.False(cache.IsCached(server.Address + "new/login.assetbundle", 1));

        await AssertLoads(version: 2, downloadsSoFar: 2);
        // Version 2 has taken the place of version 1 instead of lying beside it.
        Assert.Single(Directory.GetFiles(folder.Path));

        Assert.True(cache.Clear());
        Assert.False(cache.IsCached(Address, 2));
        await AssertLoads(version: 2, downloadsSoFar: 3);
    }

    [Fact]
    public async Task A_download_under_way_shows_its_progress_and_has_written_nothing()
    {
        var rest = new TaskCompletionSource();
        // The server holds back the second half of the body until this task completes, which keeps
        // the progress near 0.5 for as long as the checks need.
        server.Halfway = rest.Task;
        var download = cache.Load(Address, 1);

        Patience.Until(() => download.Progress is > 0.49f and < 0.51f);
        Assert.Equal(1, work.InFlight);
        Assert.Empty(Directory.GetFiles(folder.Path));

        rest.SetResult();
        await download.Task;
        Assert.Equal(1, download.Progress);
        // The work may be counted off a moment after the download's task completes, so this polls
        // instead of asserting at once.
        Patience.Until(() => work.InFlight == 0);
    }

    [Theory]
    [InlineData("../outside.txt", "", "outside")]
    [InlineData("texts\\..\\..\\outside.txt", "", "outside")]
    [InlineData("/etc/outside.txt", "", "outside")]
    [InlineData("bundle.json", "{}", "no bundle")]
    [InlineData("bundle.json", """{"Name": "hall", "Requires": []}""", "\"hall\" came in the place of \"login\"")]
    [InlineData("scenes/Hall.json", "{\"Name\": ", "BytePosition")]
    [InlineData("templates/Fish.json", "[]", "ObjectData")]
    [InlineData("animations/Swim.json", "null", "empty")]
    [InlineData("sounds/click.wav", "RIFF", "WAV")]
    [InlineData("atlases/fish.json", "[{\"Entry\": \"atlases/absent.png\", \"Pictures\": []}]", "is missing")]
    public async Task A_bundle_with_a_bad_entry_fails_and_is_not_cached(string entry, string contents, string reason)
    {
        // The bad entry comes after the valid ones. A second "bundle.json" therefore stands beside
        // a good one, and the expected errors show that the later one counts.
        server.Body = Zip((entry, contents));
        await AssertFails(reason);
    }

    [Fact]
    public async Task A_cut_off_corrupt_or_huge_download_fails_and_is_not_cached()
    {
        (server.Body, server.ClaimedLength) = (Zip()[..100], Zip().Length);
        // The server promises the whole length but sends 100 bytes. Without the false claim the
        // same 100 bytes arrive as a complete download, and fail only as a zip that lacks its
        // directory at the end.
        await AssertFails("ended prematurely");
        server.ClaimedLength = null;
        await AssertFails("Central Directory");
        server.Body = WithOneBitFlipped(Zip());
        await AssertFails("corrupt");

        // The unpacked length stands 24 bytes into an entry's record in the zip's directory.
        server.Body = Zip();
        BitConverter.GetBytes(int.MaxValue).CopyTo(server.Body, server.Body.AsSpan().IndexOf("PK\u0001\u0002"u8) + 24);
        await AssertFails("too large");
        // The claimed length alone must be enough to refuse the download. The L matters: an int
        // shifted by 40 is shifted by only 8, which would give 256.
        server.ClaimedLength = 1L << 40;
        await AssertFails("too long");
    }

    [Fact]
    public async Task A_damaged_cache_entry_is_downloaded_again()
    {
        await AssertLoads(version: 1, downloadsSoFar: 1);
        // The zip still opens, since only the contents of one entry are wrong. The next load has
        // to notice that, warn once and replace the file, so that the load after it is a hit
        // again.
        File.WriteAllBytes(Directory.GetFiles(folder.Path).Single(), WithOneBitFlipped(Zip()));

        await AssertLoads(version: 1, downloadsSoFar: 2);
        await AssertLoads(version: 1, downloadsSoFar: 2);
        Assert.Single(log.Warnings);
    }

    private static byte[] Zip(params (string Name, string Contents)[] more)
    {
        using var file = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. That also closes the stream, but ToArray still works on a closed
        // MemoryStream.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            (string, string)[] entries =
                [("bundle.json", """{"Name": "login", "Requires": []}"""), ("texts/day.txt", "morning"), .. more];
            foreach (var (name, contents) in entries)
            {
                // Storing without compression keeps "morning" readable in the zip, which
                // WithOneBitFlipped relies on. The writer closes at the end of each round, as an
                // archive being created allows one open entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name, CompressionLevel.NoCompression).Open());
                writer.Write(contents);
            }
        }

        return file.ToArray();
    }

    private static byte[] WithOneBitFlipped(byte[] zip)
    {
        // Turns "morning" into "lorning", which no longer matches the entry's checksum. The array
        // is changed in place and is the one returned.
        zip[zip.AsSpan().IndexOf("morning"u8)] ^= 1;
        return zip;
    }

    private async Task AssertLoads(int version, int downloadsSoFar)
    {
        var outcome = await cache.Load(Address, version).Task;
        Assert.True(outcome.Succeeded, outcome.Error);
        Assert.Equal(("login", downloadsSoFar), (outcome.Value.Manifest.Name, server.Requests.Count));
        Assert.True(cache.IsCached(Address, version));
    }

    private async Task AssertFails(string reason)
    {
        // Version 1 must not be cached beforehand, or the load would succeed without asking the
        // server.
        Assert.Contains(reason, (await cache.Load(Address, 1).Task).Error);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
