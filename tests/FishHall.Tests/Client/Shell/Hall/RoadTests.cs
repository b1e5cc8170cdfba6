/*
 * Takes a visitor from launch through the hall into a game, on a playground started for this test
 * and disposed of after it.
 */
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Hall;

public sealed class RoadTests
{
    [Fact]
    public async Task A_visitor_reaches_a_game_through_the_hall()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        client.Screenshot("hall");

        client.EnterGame(Games.Sombi);

        Assert.Equal("sombi", client.Game.gameId);
    }
}
