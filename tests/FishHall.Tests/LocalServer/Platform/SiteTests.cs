/*
 * Asks the local server over plain HTTP for what it offers beside play: the version handshake, the
 * address and files of the bundles, the share page with its QR image, and the reading of posted
 * forms. The tests work on the server that RunningHall has started, and WriteBundle puts files
 * into its bundle folder while it runs. The last test starts a second server on the port of the
 * first.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using SkiaSharp;

namespace FishHall.Tests.LocalServer.Platform;

public sealed class SiteTests : RunningHall
{
    [Theory]
    [InlineData("11.8", 1000)]
    [InlineData("11.7", 1005)]
    public async Task The_handshake_accepts_one_version(string version, int code) =>
        Assert.Equal(code, (await PostAsync("/playerLogin/handshake", ("version", version))).Int("errCode"));

    [Fact]
    public async Task The_base_address_follows_the_content_of_the_bundles()
    {
        // The bundle is replaced while the server runs, so the address has to follow the file
        // without a restart. Both texts are seven bytes, stored uncompressed, so the file's size
        // stays the same and cannot give the change away.
        WriteBundle("old art");
        var before = await Http.GetStringAsync(Address + "/Android");
        var bundle = WriteBundle("new art");
        var after = await Http.GetStringAsync(Address + "/Android");

        Assert.NotEqual(before, after);
        // With the file untouched, asking again must give the same address.
        Assert.Equal(after, await Http.GetStringAsync(Address + "/Android"));
        Assert.Equal(bundle, await Http.GetByteArrayAsync(after + "login.assetbundle"));
    }

    [Theory]
    [InlineData("hall.assetbundle")]
    [InlineData("*.assetbundle")]
    [InlineData("..%2Fdata%2Faccounts.db")]
    [InlineData("..%5Cdata%5Caccounts.db")]
    public async Task Nothing_but_the_bundles_is_served_from_the_disk(string name)
    {
        // The wildcard needs a file that it could match. The two escaped paths lead from the
        // bundle folder to the accounts file in the data folder beside it, with a slash and with a
        // backslash.
        WriteBundle("art");

        using var response = await Http.GetAsync(await Http.GetStringAsync(Address + "/Android") + name);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task The_share_page_escapes_its_query_and_has_a_QR_image()
    {
        var share = $"{Address}/resigter/index.html?inviter_account=ann&inviter={Uri.EscapeDataString("<script>安")}";

        var page = await Http.GetStringAsync(share);
        using var image = SKBitmap.Decode(await Http.GetByteArrayAsync(
            $"{Address}/v1/qrcode/make?text={Uri.EscapeDataString(share)}&el=H&fc=steelblue&bc=white&s=500"));

        Assert.Contains("&lt;script&gt;安", page, StringComparison.Ordinal);
        // The image may come out smaller than the 500 pixels asked for.
        Assert.InRange(image.Width, 400, 500);
        // Distinct keeps the order of first sight, so the top left pixel must be white, and no
        // blended shade may occur between the two colours.
        Assert.Equal([SKColors.White, SKColors.SteelBlue], image.Pixels.Distinct());
        Assert.Contains("11.8", await Http.GetStringAsync(Address + "/hall"), StringComparison.Ordinal);
    }

    /// <summary>
    /// In turn: a part with no closing boundary, a body without the boundary, a type that names no
    /// boundary, and broken percent escapes.
    /// </summary>
    [Theory]
    [InlineData("multipart/form-data; boundary=cut", "--cut\r\nContent-Disposition: form-data; name=\"account\"\r\n\r\nann\r\n")]
    [InlineData("multipart/form-data; boundary=cut", "no part at all")]
    [InlineData("multipart/form-data", "--cut--\r\n")]
    [InlineData("application/x-www-form-urlencoded", "account=%zz&nick=%")]
    public async Task A_form_that_cannot_be_read_is_refused_as_a_bad_parameter(string type, string body)
    {
        using var form = new StringContent(body);
        form.Headers.ContentType = MediaTypeHeaderValue.Parse(type);

        using var response = await Http.PostAsync(Address + "/playerLogin/reg", form);

        // A refusal still travels under a success status; only the errCode in the body tells it.
        Assert.Equal("""{"errCode":1002}""", await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_whole_multipart_form_is_read_like_any_other()
    {
        using var form = new MultipartFormDataContent();
        (string Key, string Value)[] fields = [("account", "ann"), ("nick", "安"), ("passwd", Password), ("referer", "house")];
        // No inviter is sent, unlike in RegisterAsync, and the registration succeeds without it.
        foreach (var (key, value) in fields)
        {
            form.Add(new StringContent(value), key);
        }

        using var response = await Http.PostAsync(Address + "/playerLogin/reg", form);

        Assert.Equal("""{"errCode":1000}""", await response.Content.ReadAsStringAsync());
        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
    }

    [Fact]
    public async Task A_taken_port_is_reported_as_such()
    {
        // The second server logs to this same test, so an error logged on its failed start would
        // fail the test when it is disposed.
        var failure = await Assert.ThrowsAsync<PortTakenException>(() => LocalHall.StartAsync(Options with { Port = Hall.Port }));

        Assert.Equal(Hall.Port, failure.Port);
    }

    private byte[] WriteBundle(string content)
    {
        var path = Path.Combine(Options.BundleFolder, "login.assetbundle");
        // Both must be closed before the file is read back, since the archive writes its directory
        // only when it is disposed.
        using (var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create))
        using (var entry = new StreamWriter(zip.CreateEntry("art.txt", CompressionLevel.NoCompression).Open()))
        {
            entry.Write(content);
        }

        return File.ReadAllBytes(path);
    }
}
