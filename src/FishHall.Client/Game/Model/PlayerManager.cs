using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;
using FishHall.Engine;

namespace FishHall.Client.Game.Model;

/// <summary>Every player known to be seated in a game, in any room, by account.</summary>
public sealed class PlayerManager(Main main)
{
    private readonly Dictionary<string, Player> playersMap = [];

    /// <summary>The local user's player, while that user has a seat.</summary>
    public Player? masterPlayer { get; private set; }

    /// <summary>The player of the user's account, made if there is none. One that exists is left as it is.</summary>
    public Player BuildPlayer(User user, bool isGhost)
    {
        if (GetPlayer(user.account) is { } known)
        {
            return known;
        }

        var player = playersMap[user.account] = new Player(main, user, isGhost);
        if (!isGhost)
        {
            masterPlayer = player;
        }

        return player;
    }

    public void DestroyPlayer(Player player)
    {
        if (!playersMap.Remove(player.Account(), out var registered))
        {
            main.Log.Error("玩家不存在，无法Destroy");
        }
        else if (!registered.isGhost)
        {
            masterPlayer = null;
        }
    }

    public void CleanAllPlayer()
    {
        playersMap.Clear();
        masterPlayer = null;
    }

    public Player? GetMasterPlayer() => masterPlayer;

    public Player? GetPlayer(string account) => playersMap.GetValueOrDefault(account);

    /// <summary>Runs the action, which must not add or remove players, on each.</summary>
    public void ProcessOnAllPlayer(Action<Player> perform)
    {
        foreach (var player in playersMap.Values)
        {
            perform(player);
        }
    }
}
