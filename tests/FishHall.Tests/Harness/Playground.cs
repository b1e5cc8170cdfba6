using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Net;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.Harness;

/// <summary>
/// A local server and any number of clients on one fake clock, joined by real sockets. Whatever one step sends has
/// arrived before the next begins, so a round of play goes the same way each time.
/// </summary>
public sealed class Playground : IAsyncDisposable
{
    private const string ServerFolderName = "server";


    private readonly TempFolder folder;
    private readonly List<TestClient> clients = [];
    private readonly List<GameProxy> proxies = [];
    private readonly HashSet<(string Word, int Port)> clientsConnections = [];
    private long steps;
    private int clientsMade;

    private Playground(TempFolder folder, LocalHall server, FakeTimeProvider clock, TestLog serverLog) =>
        (this.folder, Server, Clock, ServerLog) = (folder, server, clock, serverLog);

    public LocalHall Server { get; }

    public FakeTimeProvider Clock { get; }

    public TestLog ServerLog { get; }

    /// <summary>Where the server keeps its accounts.</summary>
    public string ServerFolder { get; private init; } = "";

    /// <param name="happenings">What the tables do of their own accord; by default only what the test tells them.</param>
    /// <param name="bundleFolder">Where the server takes the bundles from, if not from the build.</param>
    /// <param name="serverFolder">Where the server keeps its accounts, if not in a folder of its own.</param>
    /// <param name="unbudgeted">
    /// Lifts each connection's budget of frames, for a test that sends more in a step than any player could. Otherwise a
    /// client that sends more than its budget waits for the clock, which stands still until its frames are handled.
    /// </param>
    public static async Task<Playground> StartAsync(
        Happenings happenings = Happenings.None,
        int seed = 1,
        string? bundleFolder = null,
        string? serverFolder = null,
        bool unbudgeted = false)
    {
        var (folder, clock, log) = (new TempFolder(), new FakeTimeProvider(), new TestLog());
        serverFolder ??= Path.Combine(folder.Path, ServerFolderName);
        var options = new LocalHallOptions
        {
            DataFolder = serverFolder,
            BundleFolder = bundleFolder ?? Folders.Bundles,
            Happenings = happenings,
            Seed = seed,
            Time = clock,
            Logs = log,
            PasswordHashCost = 1,
        };
        var server = await LocalHall.StartAsync(unbudgeted ? options with { FramesPerSecond = null } : options);
        return new Playground(folder, server, clock, log) { ServerFolder = serverFolder };
    }

    /// <summary>A client that has not run yet.</summary>
    /// <param name="port">The port of another platform server than the local one.</param>
    /// <param name="dataFolder">The data folder of an earlier client, for a restart.</param>
    /// <param name="screen">The window's size in pixels, unless it is that of the design.</param>
    public TestClient NewClient(int? port = null, string? dataFolder = null, Vector2? screen = null)
    {
        var number = ++clientsMade;
        var config = new NetConfig { ServerPort = port ?? Server.Port };
        var client = new TestClient(this, config, dataFolder ?? Path.Combine(folder.Path, $"client{number}"), seed: number);
        client.Desktop.ScreenSize = screen ?? client.Desktop.ScreenSize;
        clients.Add(client);
        return client;
    }

    /// <summary>A new visitor, taken all the way to a seat in the practice hall.</summary>
    public TestClient Seat(Variant game, int seat = 1, string table = TestClient.TableWithoutRobots, Vector2? screen = null) =>
        NewClient(screen: screen).Launch().SignInAsVisitor().EnterGame(game).TakeSeat(seat, table);

    public TableDirector Table(Variant game, string name = TestClient.TableWithoutRobots) => Server.Game(game.Word).Table(name);

    /// <summary>Leads the next connection of a client, which has just chosen its game, through a proxy.</summary>
    public GameProxy Detour(TestClient client)
    {
        proxies.Add(new GameProxy(client.Game));
        return proxies[^1];
    }

    /// <summary>Lets a sixtieth of a second pass for the server and for every client.</summary>
    public void Step()
    {
        Clock.AdvanceOneStep(steps++);
        Settle();
        foreach (var client in clients)
        {
            client.StepWorld();
            Settle();
            client.Log.AssertNoUnexpectedError();
        }

        ServerLog.AssertNoUnexpectedError();
    }

    /// <summary>Ends a client, as closing its window does.</summary>
    public void Close(TestClient client)
    {
        clients.Remove(client);
        client.World.Close();
        Settle();
    }

    public async ValueTask DisposeAsync()
    {
        clients.ForEach(client => client.World.Close());
        proxies.ForEach(proxy => proxy.Dispose());
        await Server.DisposeAsync();
        folder.Dispose();
    }

    private void Settle()
    {
        if (!SpinWait.SpinUntil(IsSettled, Patience.Span))
        {
            Assert.Fail($"The traffic does not settle. The server has: {string.Join(", ", Server.Traffic)}");
        }
    }

    private bool IsSettled()
    {
        if (clients.Any(client => client.WaitsForRequests && client.World.Device.Work.InFlight > 0))
        {
            return false;
        }

        if (!proxies.TrueForAll(proxy => proxy.Move(steps)))
        {
            return false;
        }

        // Connections that a test makes by hand, or leads elsewhere, are its own affair.
        var clientsSide = clients.SelectMany(TrafficOf).Concat(proxies.SelectMany(proxy => proxy.Traffic)).ToHashSet();
        clientsConnections.UnionWith(clientsSide.Select(traffic => (traffic.Word, traffic.PeerPort)));
        return clientsSide.SetEquals(Server.Traffic.Where(traffic => clientsConnections.Contains((traffic.Word, traffic.PeerPort))));
    }

    /// <summary>What the server will have counted of a client's connection, once nothing is under way.</summary>
    private IEnumerable<PeerTraffic> TrafficOf(TestClient client)
    {
        if (client.HasStarted && client.App.CurrentGame is { ServerClient.Traffic: { } traffic } game
            && game.port == Server.Game(game.Variant.Word).Port)
        {
            yield return new PeerTraffic(game.Variant.Word, traffic.LocalPort, traffic.FramesSent, traffic.FramesReceived);
        }
    }
}
