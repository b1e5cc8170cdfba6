using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Games.Tables;
using FishHall.LocalServer.Platform;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.LocalServer.Platform.Web;

namespace FishHall.LocalServer;

/// <summary>The platform server and the eight game servers, on loopback, dealing in play coins only.</summary>
public sealed class LocalHall : IAsyncDisposable
{
    private readonly AccountStore store;
    private readonly PasswordHashing hashing;
    private readonly Task opening;
    private readonly GameServer[] games;
    private readonly WebServer web;
    private readonly ITimer ticker;

    private LocalHall(LocalHallOptions options)
    {
        store = new AccountStore(options.DataFolder);
        opening = Task.Run(store.Open);
        Bank = new Bank(store);
        hashing = new PasswordHashing(options.PasswordHashCost, options.HashStarting);
        var registry = new Registry(store, Bank, new Passwords(hashing, options.Time));
        var seeds = new Random(options.Seed);
        var variants = Client.Variants.Games.All;
        games = [.. variants.Select(variant => new GameServer(variant, registry, Bank, options with { Seed = seeds.Next() }))];
        var log = options.Logs.CreateLogger("LocalServer.Platform");
        var site = new Site(
            new LoginApi(store, registry, [.. games.Select(game => new GameListing(game.Variant, game.Port))], log),
            new PlayerApi(store, registry, Bank, options.Time),
            new BundleShelf(options.BundleFolder),
            log);
        web = new WebServer(options.Port, site.AnswerAsync, options.Logs);
        var tick = TimeSpan.FromSeconds(Countdown.TickSeconds);
        ticker = options.Time.CreateTimer(_ => Array.ForEach(games, game => game.Tick()), null, tick, tick);
    }

    /// <summary>The port on which the platform server listens.</summary>
    public int Port => web.Port;

    /// <summary>Every account's balances, and the record of how they came about.</summary>
    public Bank Bank { get; }

    /// <summary>The open connections of all games. One that ends is listed until all that its end causes has been sent.</summary>
    public IReadOnlyList<PeerTraffic> Traffic => [.. games.SelectMany(game => game.Traffic)];

    /// <exception cref="PortTakenException">Something else listens on the port.</exception>
    /// <exception cref="AccountsUnavailableException">The accounts cannot be opened.</exception>
    public static async Task<LocalHall> StartAsync(LocalHallOptions options)
    {
        var hall = new LocalHall(options);
        try
        {
            await Task.WhenAll(hall.opening, hall.web.StartAsync()).ConfigureAwait(false);
            return hall;
        }
        catch
        {
            await hall.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>The server of the game with this word, as "sombi".</summary>
    public GameServer Game(string word) => games.Single(game => game.Variant.Word == word);

    public async ValueTask DisposeAsync()
    {
        ticker.Dispose();
        await Task.WhenAll(games.Select(game => game.StopAsync())).ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        hashing.Dispose();
        store.Dispose();
    }
}
