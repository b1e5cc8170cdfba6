using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.Tests.Harness;
using FishHall.Tests.LocalServer;

namespace FishHall.Benchmarks;

/// <summary>
/// A seated player's shots, and other accounts' logins each with its entry into the game, first calm and then while connections
/// send a wrong password as fast as they are answered, naming one account or none. Each connection sends from a thread of its
/// own. All on the local server as a player runs it, with every round of the password hash and the real clock.
/// </summary>
internal sealed class Floods : IAsyncDisposable
{
    private const string Game = "sombi";
    private const string Password = "secret-1";
    private const int Rounds = 5;
    private const int ShotsOfARound = 20;

    private readonly TempFolder folder = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private LocalHall hall = null!;
    private int accounts;

    public static async Task Measure()
    {
        await using var floods = new Floods();
        floods.hall = await LocalHall.StartAsync(new() { DataFolder = floods.folder.Path, BundleFolder = Folders.Bundles, Seed = 7 });
        using var shooter = await floods.SeatAsync();
        (int Connections, bool Named)[] runs = [(0, true), (60, true), (200, true), (60, false), (200, false)];
        foreach (var (connections, named) in runs)
        {
            var (shots, logins) = await floods.MeasureAsync(shooter, connections, named);
            var when = connections == 0 ? "calm" : named ? $"flood{connections}" : $"nobody{connections}";
            Report.Note($"{when}: {shots}\n{when}: {logins}");
            Report.Figure($"shot_ms_{when}", shots.Slowest);
            Report.Figure($"login_ms_{when}", logins.Slowest);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await hall.DisposeAsync();
        http.Dispose();
        folder.Dispose();
    }

    /// <param name="named">Whether the flood names an account that exists, or one that does not.</param>
    private async Task<(Timings Shots, Timings Logins)> MeasureAsync(Caller shooter, int connections, bool named)
    {
        Timings shots = new("shot"), logins = new("another account's login and entry");
        var names = new List<string>();
        for (var i = 0; i < Rounds; i++)
        {
            names.Add(await RegisterAsync());
        }

        var target = named ? await RegisterAsync() : "nobody";
        using var flood = connections == 0 ? null : new Flood(Port, connections, Route.Enter, Entry(target, "guess-1"));
        foreach (var name in names)
        {
            for (var i = 0; i < ShotsOfARound; i++)
            {
                shots.Add(Timings.Of(() => Shoot(shooter)));
            }

            var start = TimeProvider.System.GetTimestamp();
            using var caller = await EnterAsync(name);
            logins.Add(TimeProvider.System.GetElapsedTime(start));
        }

        return (shots, logins);
    }

    private int Port => hall.Game(Game).Port;

    private static string Entry(string name, string password) =>
        new JsonObject { ["account"] = name, ["passwd"] = password, ["version"] = "11.8" }.ToJsonString();

    private static void Shoot(Caller shooter)
    {
        if (shooter.Request(Route.Fire, """{"cannonLv":10,"angle":-12.5}""").Int("errCode") != ErrCode.OK)
        {
            throw new InvalidOperationException("A shot was refused.");
        }
    }

    private async Task<Caller> SeatAsync()
    {
        var shooter = await EnterAsync(await RegisterAsync());
        Expect(shooter.Request(Route.TakeSeat, """{"hallId":"tiyanHall","roomId":"103","seatId":1}"""));
        Expect(shooter.Request(Route.Exchange, """{"action":2,"value":1000}"""));
        return shooter;
    }

    private async Task<string> RegisterAsync()
    {
        var name = $"player{++accounts}";
        Expect(await PostAsync("reg", ("account", name), ("nick", name), ("passwd", Password), ("referer", "house")));
        return name;
    }

    private async Task<Caller> EnterAsync(string name)
    {
        var user = Expect(await PostAsync("login", ("account", name), ("passwd", Password), ("isVistor", "0")))["user"]!.AsObject();
        var caller = new Caller(Port);
        Expect(caller.Request(Route.Enter, Entry(name, user.Text("passwd"))));
        return caller;
    }

    private async Task<JsonObject> PostAsync(string operation, params (string Key, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        using var response = await http.PostAsync($"http://127.0.0.1:{hall.Port}/playerLogin/{operation}", form);
        return JsonReading.ParseObject(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    private static JsonObject Expect(JsonObject reply) => reply.Int("errCode") == ErrCode.OK
        ? reply
        : throw new InvalidOperationException($"The local server answered {reply.ToJsonString()}.");

    private static class Route
    {
        public const uint Enter = MsgRouteDef.MSG_HALL_ENTER_GAME_REQUEST_C2S;
        public const uint TakeSeat = MsgRouteDef.MSG_FISH_TAKE_SEAT_REQUEST;
        public const uint Exchange = MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST;
        public const uint Fire = MsgRouteDef.MSG_FISH_FIRE_REQUEST;
    }
}
