/*
 * Exercises the requests to the platform server, the loading of bundles and the list of games.
 * Requests are routines that hand their reply to a callback; Ask runs one, steps the client and
 * returns the replies that came, so a test can tell none, one and several apart. The scripted
 * server records what it receives and can be told to answer oddly or fail. Launching comes first
 * in each test, since the app and its services are taken from the launched client.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Timing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class PlatformTests : ScriptedTest
{
    [Fact]
    public void Operations_post_the_auth_and_then_their_arguments_in_order()
    {
        var api = Client.Launch().App.HallNetworkInterface;
        // Nobody is signed in yet, so the request ends without a reply and nothing is posted.
        Assert.Empty(Ask(api.QueryEmailReq));
        Assert.Empty(Server.Received("queryEmail"));

        Client.App.masterUser = new User { account = "ann", nick = "Ann", token = "" };
        Ask(api.QueryEmailReq);
        // The flag picks the type: false posts 2, true posts 1.
        Ask(cb => api.ExchangeRequest(false, 500, "", cb));
        Ask(cb => api.ExchangeRequest(true, 100, "x", cb));
        // The quote in the nick has to be escaped in the posted JSON, while the Chinese character
        // goes out as it is.
        Ask(cb => api.AlterInfoRequest("鱼\"", 2, 4, cb));
        Ask(cb => api.ChangePasswdReq("a", "b", cb));

        const string Auth = """auth={"account":"ann","token":""}""";
        Assert.Equal([Auth], Server.Received("queryEmail"));
        Assert.Equal(
            [Auth + """&param={"type":2,"value":500,"comment":""}""", Auth + """&param={"type":1,"value":100,"comment":"x"}"""],
            Server.Received("exchangeReq"));
        Assert.Equal([Auth + """&param={"nick":"鱼\"","gender":2,"logoIdx":4}"""], Server.Received("alterInfo"));
        Assert.Equal([Auth + """&param={"oldPasswd":"a","newPasswd":"b"}"""], Server.Received("changePasswd"));
    }

    [Fact]
    public void Whatever_is_no_reply_is_answered_once_with_1001()
    {
        const string Unknown = """{"errCode":1001}""";
        var api = Client.Launch().App.LoginNetworkInterface;
        Client.Log.Expect("cannot be read");
        // An array, a bare null, markup, an empty body and broken JSON: none is a JSON object, so
        // the caller gets the 1001 reply in place of the body.
        string[] bodies = ["[1]", "null", "<html>", "", """{"errCode":1000,"token":s3cret}"""];
        foreach (var body in bodies)
        {
            Server.Answer("platformCfg", body);
            Assert.Equal(Unknown, Assert.Single(Ask(api.KefuRequest)).ToText());
        }

        Assert.Equal(bodies.Length, Client.Log.Errors.Count());
        // The last body is malformed right at its token, so an error that quoted the body would
        // write the token to the log.
        Assert.DoesNotContain(Client.Log.Lines, line => line.Contains("s3cret"));

        Server.Fail("handshake");
        Server.Fail("login");
        Assert.Equal(Unknown, Assert.Single(Ask(cb => api.handshakeRequest("11.8", cb))).ToText());
        // A failed login carries a message beside the code, so it is checked by its fields and not
        // against the bare reply.
        var login = Assert.Single(Ask(cb => api.LoginRequest("", "", true, cb)));
        Assert.Equal(1001, login.Int("errCode"));
        Assert.NotEmpty(login.Text("errMsg"));
    }

    [Fact]
    public void Loads_share_one_fetch_of_the_base_address_and_one_that_comes_unprepared_fails()
    {
        var app = Client.Launch().App;
        var (results, bundles) = (new List<bool>(), new BaseResManager(app));
        Client.Log.Expect("无法获取远程资源地址");
        // Dropping the remembered base address makes the loads below need it anew.
        app.Utils.ClearRemotePathCache();

        for (var i = 0; i < 3; i++)
        {
            // The three routines start in the same step, before any of them can profit from
            // another's finished fetch. Results are listed in the order they are reported: one
            // failure, then two successes.
            app.StartRoutine(bundles.LoadAssetsAssetBundle("login", results.Add));
        }

        Client.Wait(0.2);
        Assert.Equal([false, true, true], results);
        Assert.Equal((2, 1f), (Server.Received("Android").Count, bundles.LoadProgress()));
        Assert.NotNull(bundles.GetSound("dianji"));

        bundles.ClearAll();
        Client.Log.Expect("Cannot load AudioClip dianji");
        // After clearing, a sound that was there a moment ago is null and logged as an error, and
        // progress falls back to 0.
        Assert.Equal((null, 0f), (bundles.GetSound("dianji"), bundles.LoadProgress()));
    }

    [Fact]
    public void The_game_list_knows_which_games_run_and_which_are_cached()
    {
        var app = Client.Launch().App;
        var list = app.GameInfoManager;
        // Loading this bundle puts it in the cache, which is why sombi is listed as loaded later
        // on.
        app.StartRoutine(new BaseResManager(app).LoadAssetsAssetBundle("sombi", _ => { }));
        Client.Wait(0.1);
        list.parseFromJson([Game("ebrol", 1)]);

        // A new parse replaces the list, and ids count from 0 in the order received. Only a
        // running value of 1, bare or quoted, gives a true state here; 2 and 0 give false.
        list.parseFromJson([Game("varno", "1"), Game("sombi", 2), Game("chess", 0)]);
        Assert.Equal(
            [(0, "varno", true, false), (1, "sombi", false, true), (2, "chess", false, false)],
            list.gamesList.Select(game => (game.id, game.gameId, game.state, game.loaded)));

        list.MarkGameAsLoaded("varno");
        Assert.True(list.gamesList[0].loaded);
        // The second parse dropped ebrol, so its name is no longer known.
        Assert.Throws<KeyNotFoundException>(() => list.MarkGameAsLoaded("ebrol"));
    }

    [Fact]
    public void A_game_server_on_loopback_is_looked_for_on_the_platform_servers_host()
    {
        Client.Launch().World.Provide(new NetConfig { ServerIp = "hall.example" });

        Client.App.GameInfoManager.parseFromJson([Game("varno", 1), Game("sombi", 1, "10.0.0.7")]);

        Assert.Equal(["hall.example", "10.0.0.7"], Client.App.GameInfoManager.gamesList.Select(game => game.ip));
    }

    /// <summary>
    /// The running value is a JsonNode so that a test can pass a number or a string.
    /// </summary>
    private static JsonObject Game(string id, JsonNode running, string ip = "127.0.0.1") =>
        new() { ["gameId"] = id, ["name"] = id, ["logoUrl"] = "", ["running"] = running, ["port"] = 4000, ["ip"] = ip };

    /// <summary>
    /// Three steps give the local server time to answer. The replies are collected in a list so
    /// that Assert.Single also catches a callback that is run twice.
    /// </summary>
    private List<JsonObject> Ask(Func<Action<JsonObject>, IEnumerable<Wait>> request)
    {
        var replies = new List<JsonObject>();
        Client.App.StartRoutine(request(replies.Add));
        Client.Step(3);
        return replies;
    }
}
