/*
 * Checks how the client turns the server's room list into rooms and seats, and what changes when
 * the user sits down. A scripted server admits the visitor with a list full of odd entries, and
 * later seats him.
 */
using FishHall.Client.Variants;
using FishHall.Tests.Harness;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Client.Game.Model;

public sealed class HallModelTests
{
    [Fact]
    public async Task Rooms_keep_the_servers_order_and_seat_everybody_listed_but_the_signed_in_user()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        // Room 101 comes twice: the later entry replaces the players but keeps the first one's
        // place. The 7 in room 100 is no player list and gives an empty room.
        using var server = new ScriptedGameServer(client, Games.Tulek).Admit(
            Room("101", $"[{Person("replaced")}]"),
            Room("100", "7"),
            Room("101", $"[{Person(client.User.account)},{Person("robot", isRobot: 1)},'free',{Person("ann")},{Person("fifth")}]"));

        var rooms = client.Game.HallManager.GetTiyanHall()!.roomsMap;
        Assert.Equal(["101", "100"], rooms.Keys);
        // Position in the list is the seat number. The user's own entry and the text 'free' leave
        // seats 1 and 3 empty.
        Assert.Equal([null, "robot", null, "ann"], Enumerable.Range(1, 4).Select(seat => rooms["101"].GetPlayerOfSeat(seat)?.Account()));
        Assert.Equal(0, rooms["100"].PlayerCnt);
        Assert.Equal("ann", rooms["101"].RobotCollisionAgentAccount());

        server.Seat();
        Assert.False(client.Player.isGhost);
        // The role was ann's while the user had no seat.
        Assert.True(client.Player.IsRobotAgent());
        Assert.Equal([1, 2, 4], Enumerable.Range(1, 5).Where(seat => rooms["101"].GetPlayerOfSeat(seat)?.battery is not null));
    }
}
