using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Model;

/// <summary>What a game server tells of somebody at a table.</summary>
public sealed record SeatedUser(User User, int Score)
{
    public static SeatedUser Read(JsonObject json) => new(User.buildGlostUserFromJson(json), json.Int("score"));

    /// <summary>Seats the user as a remote player. The signed-in user, that user's seat and a number that is no seat give none.</summary>
    public Player? SeatAsGhost(Main main, string hallId, string roomId, int seatId)
    {
        var holder = main.HallManager.GetHallById(hallId)?.GetRoomById(roomId)?.GetPlayerOfSeat(seatId);
        if (User.account == main.App.masterUser?.account || holder is { isGhost: false } || !Seat.Exists(seatId))
        {
            return null;
        }

        var player = main.PlayerManager.BuildPlayer(User, isGhost: true);
        player.Score = Score;
        player.TakeSeatOn(hallId, roomId, seatId);
        return player;
    }
}
