using System.Text.Json.Nodes;
using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Rooms;

/// <summary>The reply that grants a seat.</summary>
/// <param name="Seated">Who sits at the table, from seat 1 on; none for an empty seat.</param>
public sealed record SeatGrant(Room Room, int Score, int SeatId, int FirstBackground, IReadOnlyList<SeatedUser?> Seated)
{
    /// <summary>Reads the whole reply; a refusal gives none.</summary>
    /// <exception cref="FormatException">It cannot be read, or names a seat that the halls do not have.</exception>
    public static SeatGrant? Read(JsonObject reply, HallManager halls)
    {
        if (reply.Int("errCode") != ErrCode.OK)
        {
            return null;
        }

        var room = halls.GetHallById(reply.Text("hallId"))?.GetRoomById(reply.Text("roomId"));
        var seatId = reply.Int("seatId");
        if (room is null || !Seat.Exists(seatId))
        {
            throw new FormatException("The granted seat does not exist.");
        }

        var seated = (reply.ArrayOrNull("playerInfo") ?? []).Select(item => item is JsonObject json ? SeatedUser.Read(json) : null);
        return new SeatGrant(room, reply.Int("score"), seatId, reply.Int("bgImgIdx"), [.. seated]);
    }
}
