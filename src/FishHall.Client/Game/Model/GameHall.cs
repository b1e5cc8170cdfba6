/*
 * Turns the server's list for one hall into rooms and registers the remote players seated there.
 * BuildHallByConfig makes each room, seats its players and then files it under its name, which
 * GetRoomById takes as the id. An entry that is no object throws, but players seated before it
 * stay registered with the player manager.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Model;

/// <summary>One hall's rooms.</summary>
public sealed class GameHall(string hallId)
{
    private readonly OrderedDictionary<string, Room> rooms = [];

    public string HallId => hallId;

    /// <summary>The rooms by name, in the server's order.</summary>
    public IReadOnlyDictionary<string, Room> roomsMap => rooms;

    public static GameHall BuildHallByConfig(Main main, JsonArray info, string hallId)
    {
        var hall = new GameHall(hallId);
        foreach (var item in info)
        {
            var entry = item as JsonObject ?? throw new FormatException($"A room of \"{hallId}\" is no object.");
            var room = new Room(hall, main.Log)
            {
                name = entry.Text("name"),
                minTake = entry.Int("minTake"),
                coinScoreRatio = entry.Int("coinScoreRatio"),
                minCannnonLv = entry.Int("minCannonLv"),
                maxCannonLv = entry.Int("maxCannonLv"),
            };
            // Seating is given the room itself, because neither the room nor the hall can be
            // looked up by id yet.
            SeatThoseListed(main, room, entry.ArrayOrNull("seatedInfo") ?? []);
            // A repeated name replaces the earlier room but keeps its place in the order.
            hall.rooms[room.name] = room;
        }

        return hall;
    }

    public Room? GetRoomById(string roomId) => roomsMap.GetValueOrDefault(roomId);

    public bool IsJingjiHall() => hallId == HallManager.JINGJI_HALL;

    private static void SeatThoseListed(Main main, Room room, JsonArray seatedInfo)
    {
        // The position in the list decides the seat, so a skipped entry still uses up its number:
        // the third entry gets seat 3 even if the second is null.
        foreach (var (index, item) in seatedInfo.Take(Constants.MAX_SEAT_CNT).Index())
        {
            // Registered as a remote player, the signed-in user could never take a seat.
            if (item is JsonObject json && User.buildGlostUserFromJson(json) is var user && user.account != main.App.masterUser?.account)
            {
                main.PlayerManager.BuildPlayer(user, isGhost: true).TakeSeatOn(room.ownerHall, room, index + 1);
            }
        }
    }
}
