using FishHall.LocalServer.Platform;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.LocalServer.Platform.Web;

namespace FishHall.LocalServer;

/// <summary>The platform server and the eight game servers, on loopback, dealing in play coins only.</summary>
public sealed class LocalHall : IAsyncDisposable
{
    private readonly AccountStore store;
    private readonly WebServer web;

    private LocalHall(LocalHallOptions options)
    {
        store = new AccountStore(options.DataFolder);
        Bank = new Bank(store);
        var registry = new Registry(store, Bank, options.PasswordHashCost);
        var games = GameListing.Names.Select(game => new GameListing(game.Key, 0)).ToList();
        var site = new Site(
            new LoginApi(registry, Bank, games),
            new PlayerApi(store, registry, Bank, options.Time),
            new BundleShelf(options.BundleFolder));
        web = new WebServer(options.Port, site.AnswerAsync, options.Logs);
    }

    /// <summary>The port on which the platform server listens.</summary>
    public int Port => web.Port;

    /// <summary>Every account's balances, and the record of how they came about.</summary>
    public Bank Bank { get; }

    /// <exception cref="PortTakenException">Something else listens on the port.</exception>
    public static async Task<LocalHall> StartAsync(LocalHallOptions options)
    {
        var hall = new LocalHall(options);
        try
        {
            await Task.WhenAll(Task.Run(hall.store.Open), hall.web.StartAsync()).ConfigureAwait(false);
            return hall;
        }
        catch
        {
            await hall.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await web.DisposeAsync().ConfigureAwait(false);
        store.Dispose();
    }
}
