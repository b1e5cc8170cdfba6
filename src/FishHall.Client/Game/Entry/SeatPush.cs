using System.Text.Json.Nodes;
using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Entry;

/// <summary>The news that somebody has taken or left a seat, at any table of the game.</summary>
public sealed record SeatPush(string HallId, string RoomId, int SeatId, bool IsArrival, int RestCoin, int RestTiyanCoin)
{
    private SeatedUser? Newcomer { get; init; }

    /// <summary>Who left the seat, if the push tells.</summary>
    private string? Leaver { get; init; }

    public static SeatPush Read(JsonObject data)
    {
        var push = new SeatPush(
            data.Text("hallId"),
            data.Text("roomId"),
            data.Int("seatId"),
            data.Text("action") == "add",
            data.Int("restCoin"),
            data.Int("restTiyanCoin"));
        if (push.IsArrival)
        {
            return data.ObjectOrNull("playerInfo") is { } info ? push with { Newcomer = SeatedUser.Read(info) } : push;
        }

        // Only the local player's own departure needs it.
        return data["playerInfo"] is JsonObject { } left && left["account"] is not null
            ? push with { Leaver = left.Text("account") }
            : push;
    }

    /// <summary>Brings the model up to date, and with it the open table or the sofas of the room scene.</summary>
    public void Apply(Main main)
    {
        if (main.HallManager.GetHallById(HallId)?.GetRoomById(RoomId) is not { } room)
        {
            return;
        }

        if (IsArrival)
        {
            if (Newcomer?.SeatAsGhost(main, HallId, RoomId, SeatId) is not { } player)
            {
                return;
            }

            player.DoSitOnSeat();
        }
        else if (room.GetPlayerOfSeat(SeatId) is { } leaver)
        {
            Unseat(main, leaver);
        }
        else if (main.App.masterUser is { } user && user.account == Leaver)
        {
            // The local player has left already. A shot fired before may have won after the score went back.
            (user.coin, user.tiyanCoin) = (RestCoin, RestTiyanCoin);
        }

        main.OpenRooms?.OnRoomSeatedInfoChange(HallId, RoomId, SeatId);
    }

    private void Unseat(Main main, Player player)
    {
        if (player.isGhost)
        {
            player.LeaveSeat();
            player.DoStandOutSeat();
            main.PlayerManager.DestroyPlayer(player);
            return;
        }

        (player.Coin, player.TiyanCoin) = (RestCoin, RestTiyanCoin);
        Action<string> load = main.Variant.Rooms.LeavesIdleSeatAtOnce ? main.World.LoadScene : main.World.LoadSceneAsync;
        player.Kick(needExchange: false, _ =>
            main.App.Prompt("由于您长时间未发炮，您已自动退出游戏").OnClickOk(() => load(main.Variant.RoomScene)));
    }
}
