using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Games.Tables;
using FishHall.Tests.Harness;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>A local server at whose tables nothing happens unless the test asks for it.</summary>
public abstract class RunningGames : RunningHall
{
    protected const uint Enter = MsgRouteDef.MSG_HALL_ENTER_GAME_REQUEST_C2S;
    protected const uint TakeSeat = MsgRouteDef.MSG_FISH_TAKE_SEAT_REQUEST;
    protected const uint Leave = MsgRouteDef.MSG_FISH_LEAVE_SEAT_REQUEST;
    protected const uint Born = MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY;
    protected const uint Fire = MsgRouteDef.MSG_FISH_FIRE_REQUEST;
    protected const uint Fired = MsgRouteDef.MSG_FISH_FIRE_NOTIFY;
    protected const uint SeatChanged = MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY;
    protected const uint Exchange = MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST;
    protected const uint Hit = MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY;
    protected const uint Caught = MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY;
    protected const uint Skill = MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY;
    protected const uint SkillUsed = MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH;

    private readonly List<WirePlayer> players = [];

    // The server lays the pictured formations out from the game's bundles.
    protected override LocalHallOptions Options => base.Options with { Happenings = Happenings.None, BundleFolder = Folders.Bundles };

    /// <summary>The game that the test plays.</summary>
    protected string Word { get; set; } = "sombi";

    /// <summary>
    /// The table that it plays at, 103 unless it says otherwise: levels 10 to 90, and 5 points of score for a trial coin.
    /// </summary>
    protected TablePlan Plan { get; set; } = TablePlan.All.Single(plan => plan.Name == "103");

    protected TableDirector Table => Hall.Game(Word).Table(Plan.Name);

    public override async Task DisposeAsync()
    {
        await base.DisposeAsync();
        players.ForEach(player => player.Dispose());
    }

    protected static string EntryOf(string account, string password = Password, string version = "11.8") =>
        $$"""{"account":"{{account}}","passwd":"{{password}}","version":"{{version}}"}""";

    protected static JsonObject Sit(WirePlayer player, int seat, string room = "103", string hall = "tiyanHall") =>
        player.Request(TakeSeat, $$"""{"hallId":"{{hall}}","roomId":"{{room}}","seatId":{{seat}}}""");

    protected static JsonObject Shoot(WirePlayer player, int level = 10) =>
        player.Request(Fire, $$"""{"cannonLv":{{level}},"angle":-12.5}""");

    protected static void Report(WirePlayer player, uint uid, int kind, long ratio, int level = 10) => player.Notify(
        Hit, $$"""{"bulletLv":{{level}},"ratio":{{ratio}},"fishUId":{{uid}},"bulletId":0,"fishKind":{{kind}}}""");

    /// <summary>Fires and reports a hit that chance has no say in, and answers the catch push if one comes.</summary>
    protected JsonObject? Catch(WirePlayer player, uint uid, int kind, long ratio)
    {
        Table.DecideHits(caught: true);
        Shoot(player);
        Report(player, uid, kind, ratio);
        return player.Pushes(Caught).SingleOrDefault();
    }

    protected uint Bear(int kind, int count = 1, params int[] innerKinds) => Table.SendBirth(
        new Birth(kind, new(-100, 360), new(1380, 360)) { Steering = SteerType.Flock, Count = count, InnerKinds = innerKinds });

    protected Task RestartWithAsync(Happenings happenings) => RestartAsync(Options with { Happenings = happenings });

    protected WirePlayer Connect()
    {
        players.Add(new WirePlayer(Hall, Word));
        return players[^1];
    }

    protected async Task<WirePlayer> EnterAsync(string account)
    {
        await RegisterAsync(account);
        var player = Connect();
        Assert.Equal(1000, player.Request(Enter, EntryOf(account)).Int("errCode"));
        return player;
    }

    /// <summary>Sits down at <see cref="Table"/> and turns 1000 of its coins into score: 5000 at 103.</summary>
    protected async Task<WirePlayer> PlayAsync(string account, int seat)
    {
        var player = await EnterAsync(account);
        Assert.Equal(1000, Sit(player, seat, Plan.Name, Plan.HallId).Int("errCode"));
        Assert.Equal(1000 * Plan.ScorePerCoin, player.Request(Exchange, """{"action":2,"value":1000}""").Int("restScore"));
        return player;
    }

    /// <summary>Lets time go by, with these players' heartbeats.</summary>
    protected void Pass(double seconds, params WirePlayer[] beating)
    {
        for (var left = seconds; left > 0; left -= 20)
        {
            Array.ForEach(beating, player => player.Beat());
            Time.Advance(TimeSpan.FromSeconds(Math.Min(left, 20)));
        }
    }
}
