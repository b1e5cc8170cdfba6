/*
 * Drives a test client from sign-in through the choice of a game into its room scene, and checks
 * how the ways out end. Where play has to run normally, Playground supplies a local server; where
 * the server has to misbehave, ScriptedGameServer takes the game's place and the test answers,
 * kicks, resets or stays silent by hand. The endings that lead to the login are checked in
 * AssertStopsWith, which needs the prompt still unanswered when it is called. The memory test
 * relies on Watch, which hands back weak references so that the test itself keeps nothing alive.
 */
using System.Runtime.CompilerServices;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Bundles;
using FishHall.LocalServer;
using FishHall.Tests.Harness;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Client.Game.Entry;

public sealed class EntryTests
{
    /// <summary>
    /// Prompts are compared as whole texts. Refused belongs to a reply that refuses or cannot be
    /// read, WeakSignal to a kick or to silence, BrokenSignal to a reset or a connection that never
    /// came about.
    /// </summary>
    private const string Refused = "进入游戏失败，请重新登录后再尝试";
    private const string WeakSignal = "您网络信号极弱，请重新登陆";
    private const string BrokenSignal = "您网络信号异常，请重新登陆";

    [Fact]
    public async Task Every_card_leads_to_its_room_scene_where_both_halls_open_and_back_leads_to_the_hall()
    {
        await using var hall = await Playground.StartAsync(Happenings.Robots);
        var client = hall.NewClient().Launch().SignInAsVisitor();
        foreach (var game in Games.All)
        {
            // One client goes through the games in turn, so an entry also depends on what leaving
            // the previous game has cleaned up.
            client.EnterGame(game);
            Assert.True(client.App.GameInfoManager.gamesMap[game.Word].loaded);
            // The hall's own bundles have to be released once the game's room scene is up.
            Assert.DoesNotContain(client.World.Bundles.Loaded, bundle => bundle.Name.StartsWith("hall", StringComparison.Ordinal));
            foreach (var (table, title) in new[] { ("101", "练习厅"), ("201", "竞技厅") })
            {
                // Label_PlayerName shows the game's title over the choice of halls and the hall's
                // title inside one. On the second pass this therefore proves that the back button
                // left the first hall.
                Assert.Equal(game.Title, client.TextOf("Label_PlayerName"));
                client.ShowTable(table);
                Assert.Equal((title, table), (client.TextOf("Label_PlayerName"), client.TextOf("Label_RoomName")));
                client.Click("Sprite_FishRoomBack");
            }

            client.LeaveGame();
            Assert.Equal(NetWorkState.CLOSED, client.Game.ServerClient.netWorkState);
            Assert.Empty(client.Prompts);
        }
    }

    [Fact]
    public async Task A_game_that_was_left_keeps_nothing_of_its_scenes_or_bundles_in_memory()
    {
        await using var hall = await Playground.StartAsync(Happenings.All);
        var client = hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Sombi);
        // Watched twice, because the room scene and the table scene hold different objects and the
        // first set is already gone when the player is seated.
        var remains = Watch(client);
        client.TakeSeat(1, "101").Wait(5);
        remains.AddRange(Watch(client));

        // A second entry of the same account has the first one kicked.
        hall.NewClient(dataFolder: client.World.Device.DataFolder).Launch().SignInAsVisitor().EnterGame(Games.Sombi);
        client.AnswerPrompt();
        client.WaitForScene("LoginScenes");

        // Collects in the middle of the method, so a strong reference in a local variable here
        // could keep a scene alive and fail the test for the wrong reason.
        GC.Collect();
        // Target is null once an object is collected and OfType drops the nulls. What remains is
        // turned into text so that a failure names the survivors.
        Assert.Empty(remains.Select(remain => remain.Target).OfType<object>().Select(target => $"{target}"));
    }

    /// <summary>
    /// The first reply is readable and simply refuses. The others fail ever deeper in the reading,
    /// and the second argument is the field the log must name: with code 1000 the reader goes on
    /// into roomInfo and stumbles at tiyanHall or at a room's minTake.
    /// </summary>
    [Theory]
    [InlineData("{'errCode':1003}", null)]
    [InlineData("null", "errCode")]
    [InlineData("{'errCode':'fine'}", "errCode")]
    [InlineData("{'errCode':1000,'roomInfo':7}", "tiyanHall")]
    [InlineData("{'errCode':1000,'roomInfo':{'tiyanHall':[],'jingjiHall':[{'name':'201'}]}}", "minTake")]
    public async Task An_entry_that_is_refused_or_cannot_be_read_leads_back_to_the_login(string reply, string? error)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        var user = client.User;
        using var server = new ScriptedGameServer(client, Games.Tulek);
        var request = server.Next();
        Assert.Equal(131073u, request.route);
        Assert.Equal($$"""{"account":"{{user.account}}","passwd":"{{user.passwd}}","version":"11.8"}""", request.data!.ToText());
        // Loading is complete while the reply is still outstanding, so the client waits at 100
        // percent for the server's word.
        Assert.Equal("正在玩命的载入场景 100.00%...", client.TextOf("Label_tishi"));

        client.Log.Expect(error ?? "no error");
        server.Answer(request, reply);
        AssertStopsWith(Refused, client);
        // The request above carries the password, so the log of the failed entry is searched for
        // it.
        Assert.DoesNotContain(client.Log.Lines, line => line.Contains(user.passwd, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_bundle_that_fails_to_load_prompts_and_leads_back_to_the_hall()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        client.ChooseGame(Games.Rudax);

        // No such bundles are on the server.
        client.App.CurrentGame = client.App.MainOf(Games.Rudax with { Word = "lost" });
        Assert.Equal("请重试", client.AnswerPrompt());
        // Entering the real game afterwards shows that the failed load leaves nothing behind that
        // blocks a second try.
        client.WaitForScene("GameType").EnterGame(Games.Rudax);
    }

    /// <summary>
    /// Silence is played by letting the client run for 16 seconds without a message from the
    /// server; it ends in the same prompt as a kick.
    /// </summary>
    [Theory]
    [InlineData("kick", WeakSignal)]
    [InlineData("silence", WeakSignal)]
    [InlineData("reset", BrokenSignal)]
    public async Task A_lost_connection_gives_one_prompt_also_in_a_game_that_was_entered_before(string loss, string prompt)
    {
        await using var hall = await Playground.StartAsync();
        // The game is entered and left once on the local server first. A handler surviving that
        // visit would show as a second prompt.
        var client = hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Moxar).LeaveGame();
        using var server = new ScriptedGameServer(client, Games.Moxar).Admit();
        client.Log.Expect(loss == "reset" ? "" : "no error");
        (loss switch { "kick" => server.Kick, "reset" => server.Reset, _ => (Action)(() => client.Wait(16)) })();
        AssertStopsWith(prompt, client);
    }

    [Fact]
    public async Task A_kick_on_the_heels_of_the_admission_is_not_lost_with_the_loading_scene()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Kestu);
        server.Answer(server.Next(), Admission(Room("101")));
        // Sent straight after the admission, with no wait for the room scene, so that it can
        // arrive while the loading scene is being replaced.
        server.Kick();
        AssertStopsWith(WeakSignal, client);
    }

    [Fact]
    public async Task A_server_that_refuses_the_connection_gives_the_prompt_in_the_loading_scene()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        Array.ForEach(["SocketException", "not connected"], client.Log.Expect);
        // The port is changed between choosing the game and connecting; the test depends on the
        // connection not being opened inside ChooseGame.
        client.ChooseGame(Games.Ebrol).Game.port = 1;
        AssertStopsWith(BrokenSignal, client);
        Assert.Contains("Cannot connect with server........", client.Log.Lines);
    }

    private static void AssertStopsWith(string prompt, TestClient client)
    {
        client.WaitUntil(() => client.Prompts.Count > 0);
        // The extra second gives a second prompt time to appear before the list is compared with
        // exactly one.
        client.Wait(1);
        Assert.Equal([prompt], client.Prompts);
        // User and bundle must be gone while the prompt is still open; the answer below only
        // changes the scene.
        Assert.Null(client.App.masterUser);
        Assert.DoesNotContain(client.World.Bundles.Loaded, bundle => bundle.Name == client.Game.Variant.AssetsBundle);
        client.AnswerPrompt();
        client.WaitForScene("LoginScenes");
    }

    /// <summary>
    /// Kept out of line so that the strong references used in here die with this call's frame and
    /// cannot hold objects in the caller during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Watch(TestClient client)
    {
        // The prefix matches both the game's assets bundle and its scene bundle, as in sombi and
        // sombi_scene.
        bool IsTheGames(Bundle bundle) => bundle.Name.StartsWith(client.Game.Variant.Word, StringComparison.Ordinal);
        // Takes root objects only and leaves out those meant to outlive a scene, which would
        // rightly survive. The query runs when the list below is built.
        var objects = client.World.AllObjects().Where(item => item.Parent is null && !item.KeptAcrossScenes);
        return [.. client.World.Bundles.Loaded.Where(IsTheGames).Concat<object>(objects).Select(held => new WeakReference(held))];
    }
}
