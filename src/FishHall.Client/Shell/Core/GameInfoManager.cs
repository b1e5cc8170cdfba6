using System.Text.Json.Nodes;
using FishHall.Client.Variants;
using FishHall.Engine.Bundles;

namespace FishHall.Client.Shell.Core;

/// <summary>The games that the last login reply listed.</summary>
public sealed class GameInfoManager(Application app)
{
    public IReadOnlyDictionary<string, GameInfo> gamesMap { get; private set; } = new Dictionary<string, GameInfo>();

    /// <summary>The games in the order in which the hall shows them.</summary>
    public IReadOnlyList<GameInfo> gamesList { get; private set; } = [];

    /// <summary>Replaces the list.</summary>
    /// <exception cref="FormatException">An entry is malformed, and the list stays as it was.</exception>
    public void parseFromJson(JsonArray games)
    {
        var list = games.Select(Read).ToList();
        var map = new Dictionary<string, GameInfo>();
        if (!list.TrueForAll(game => map.TryAdd(game.gameId, game)))
        {
            throw new FormatException("A game is listed twice.");
        }

        (gamesList, gamesMap) = (list, map);
    }

    /// <summary>Whether the game's assets are in the bundle cache.</summary>
    public bool checkCacheOfGame(string gameId) =>
        Games.Find(gameId) is { } variant
        && app.Utils.RemoteAssetBundlePath() is { } remotePath
        && app.World.Device.BundleCache.IsCached(remotePath + variant.AssetsBundle + BundleFormat.Extension, NetConfig.AB_Version);

    /// <exception cref="KeyNotFoundException">The game is not listed.</exception>
    public void MarkGameAsLoaded(string gameId) => gamesMap[gameId].loaded = true;

    private GameInfo Read(JsonNode? entry, int place)
    {
        var json = entry as JsonObject ?? throw new FormatException("A game's entry is not an object.");
        var (gameId, ip) = (json.Text("gameId"), json.Text("ip"));

        // A game server on the platform server's own machine is listed as loopback.
        var host = ip == "127.0.0.1" ? app.NetConfig.ServerIp : ip;
        return new GameInfo(place, gameId, json.Text("name"), json.Text("logoUrl"), json.Int("running") == 1, host, json.Int("port"))
        {
            loaded = checkCacheOfGame(gameId),
        };
    }
}
