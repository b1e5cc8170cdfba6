/*
 * Seats a funded visitor at one table in each of three games and requires ten live fish on screen
 * within 3 seconds of world time. The money is granted before the game is entered, and the clock
 * is read right after the click on the seat.
 */
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>The water of the local hall's tables is never left empty for long.</summary>
public sealed class FullWaterTests
{
    [Theory]
    [InlineData("varno", TestClient.TableWithoutRobots, 1)]
    [InlineData("moxar", "101", 2)]
    [InlineData("kestu", "105", 3)]
    public async Task Who_sits_down_at_an_empty_table_sees_a_full_sea_at_once(string word, string table, int seed)
    {
        var game = Games.Find(word)!;
        await using var hall = await Playground.StartAsync(Happenings.All, seed);
        var client = hall.NewClient().Launch().SignInAsVisitor();
        hall.Server.Bank.Grant(client.User.account, hall.Table(game, table).Plan.Currency, 100_000);
        client.EnterGame(game);

        client.Click(client.ShowTable(table).Child("Sofa1"));
        var sat = client.World.Time;
        // This wait has a limit of its own, so only the range check at the end holds the sea to 3
        // seconds.
        client.WaitUntil(() => client.World.FindAll<Fish>().Count(fish => fish.IsLive() && fish.IsInScreen()) >= 10);

        client.Screenshot($"full-sea-{word}");
        Assert.InRange(client.World.Time - sat, 0, 3);
    }
}
