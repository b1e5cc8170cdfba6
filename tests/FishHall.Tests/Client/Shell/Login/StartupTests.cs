/*
 * Follows the client from its first frame to the login scene. The path is a handshake that carries
 * the version, a request for "Android" that returns the base address of the bundles, and then the
 * login bundle and its scene, which are cached on the device. The tests either let this run and
 * count the requests, or break one stage before the client starts on it. A failure ends in a
 * prompt whose confirmation quits, except for a refused version, which opens the download page.
 */
using System.Net;
using System.Net.Sockets;
using FishHall.Engine.Bundles;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Login;

public sealed class StartupTests : ScriptedTest
{
    private const string NetworkFailure = "网络链接失败\n请先关闭游戏后再次尝试启动";

    [Fact]
    public void The_first_launch_downloads_the_login_bundles_and_the_next_finds_them_cached()
    {
        // HasStarted is asked first, because the label cannot be read before the first scene is
        // there.
        Client.WaitUntil(() => Client.HasStarted && Client.TextOf("Label_Jindutiao") == "正在玩命的载入资源 100.00%...");
        Client.Screenshot("startup");
        Client.WaitUntil(() => Client.TextOf("Label_Jindutiao") == "正在玩命的载入场景 100.00%...");
        // The two rings turn by the same angle in opposite directions, and at this moment by less
        // than a quarter turn.
        Assert.InRange(Client["Spinner/Outer"].Rotation, -90, -1);
        Assert.Equal(-Client["Spinner/Outer"].Rotation, Client["Spinner/Inner"].Rotation);
        Client.Launch().Screenshot("login");
        Assert.True(Client.Desktop.KeepScreenOn);
        Assert.Equal(["version=11.8"], Server.Received("handshake"));
        Assert.Single(Server.Received("Android"));

        Restart();

        // The counts include the first launch, so one request in all means that the second launch
        // made none.
        Assert.Single(Server.Received("login.assetbundle"));
        Assert.Single(Server.Received("login_scene.assetbundle"));
    }

    [Fact]
    public void A_cached_file_that_holds_another_bundle_is_thrown_away_and_downloaded_again()
    {
        Client.Launch();
        // The file is found by the bundle name in its manifest, so the test does not depend on how
        // the cache names its files.
        var cached = Directory.GetFiles(Path.Combine(Client.World.Device.DataFolder, "cache"))
            .Single(file => BundleNameOf(File.ReadAllBytes(file)) == "login");
        var hall = File.ReadAllBytes(Path.Combine(Folders.Bundles, "hall.assetbundle"));
        // The replacement is a sound bundle, so only the name in its manifest can give it away.
        File.WriteAllBytes(cached, hall);

        Restart();

        Assert.Equal(2, Server.Received("login.assetbundle").Count);
        Assert.Single(Client.Log.Warnings, line => line.Contains("\"login\" holds the bundle \"hall\""));
        Assert.Equal("login", BundleNameOf(File.ReadAllBytes(cached)));

        // A further launch makes no third request, which shows that the new copy was accepted from
        // the cache.
        Restart();
        Assert.Equal(2, Server.Received("login.assetbundle").Count);

        static string BundleNameOf(byte[] file) => BundleFile.Read(new MemoryStream(file)).Manifest.Name;
    }

    [Fact]
    public void With_the_server_down_the_player_is_told_and_OK_quits()
    {
        // The socket is bound but never listens, so connections to its port are refused. Holding
        // it until the test ends keeps other programs from taking the port.
        using var taken = new Socket(SocketType.Stream, ProtocolType.Tcp);
        taken.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var client = Hall.NewClient(((IPEndPoint)taken.LocalEndPoint!).Port);

        client.WaitUntil(() => client.Prompts.Count > 0);
        client.Screenshot("startup_failed");

        Assert.Equal(NetworkFailure, client.AnswerPrompt());
        Assert.True(client.Desktop.HasQuit);
    }

    /// <summary>
    /// A null body makes the stage fail outright, and a null error means that no particular log
    /// line is announced. The blank "Android" reply counts as a failure although the request itself
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData("handshake", """{"errCode":1002}""", null)]
    [InlineData("handshake", "<html>Sign in to the hotel's network</html>", "cannot be read")]
    [InlineData("handshake", """{"code":1000}""", "cannot be read")]
    [InlineData("Android", null, "远程资源地址")]
    [InlineData("Android", " \r\n", "无法获取远程资源地址")]
    [InlineData("login.assetbundle", null, null)]
    [InlineData("login_scene.assetbundle", "no zip", null)]
    public void A_failure_at_any_stage_ends_in_one_prompt_that_quits(string stage, string? body, string? error)
    {
        if (body is null)
        {
            Server.Fail(stage);
        }
        else
        {
            Server.Answer(stage, body);
        }

        // The log line must be announced before the wait, during which the client runs into the
        // failure.
        if (error is not null)
        {
            Client.Log.Expect(error);
        }

        Client.Wait(1);

        Assert.Equal([NetworkFailure], Client.Prompts);
        Assert.False(Client.Desktop.HasQuit);
        Client.AnswerPrompt();
        Assert.True(Client.Desktop.HasQuit);
    }

    /// <summary>
    /// The code is understood as text or as a number. Without a message from the server, a built-in
    /// one is shown.
    /// </summary>
    [Theory]
    [InlineData("""{"errCode":"1005","errMsg":"请更新"}""", "请更新")]
    [InlineData("""{"errCode":1005}""", "当前版本已不受支持\n请下载最新版本\n点击确定按钮前往下载最新版本")]
    public void A_refused_version_leads_to_the_download_page(string reply, string prompt)
    {
        Server.Answer("handshake", reply);

        Assert.Equal(prompt, Client.AnswerPrompt());

        Assert.Equal([$"http://127.0.0.1:{Server.Port}/hall"], Client.Desktop.OpenedPages);
        // The start stops at the handshake, so the address of the bundles is never asked for.
        Assert.Empty(Server.Received("Android"));
    }

    [Fact]
    public void The_base_address_is_trimmed()
    {
        // Blanks and the line break around the address are dropped, and its final slash must not
        // be doubled when the file name is added.
        Server.Answer("Android", $"  http://127.0.0.1:{Server.Port}/bundles/any/ \r\n");

        Client.Launch();

        Assert.Contains($"assets assetbundle url:http://127.0.0.1:{Server.Port}/bundles/any/login.assetbundle", Client.Log.Lines);
    }
}
