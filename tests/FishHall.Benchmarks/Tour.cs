using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Benchmarks;

/// <summary>One client goes round the eight games five times, and in each plays a while at a table with fish and robots.</summary>
internal static class Tour
{
    private const int Rounds = 5;
    private const int StepsToAPicture = 10;
    private const int PicturesToSettle = 90;

    /// <summary>
    /// Memory is taken at the eighth game's table, after a full collection, in two ways: the live objects, and all that the
    /// process holds, with its textures. The figure is the worse of the two growths.
    /// </summary>
    public static async Task MeasureMemory()
    {
        await using var hall = await Playground.StartAsync(Happenings.Births | Happenings.Robots);
        using var screen = new Screen();
        var client = hall.NewClient();
        client.Stepped += () =>
        {
            if (client.World.StepCount % StepsToAPicture == 0)
            {
                screen.Draw(client.World);
            }
        };
        client.Launch().SignInAsVisitor();

        var held = new List<Memory>();
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var game in Games.All)
            {
                client.EnterGame(game).TakeSeat(seat: 1, table: "101").BuyScore();
                client.Player.battery!.AutomaticShoot = true;
                client.Wait(5);
                if (game == Games.All[^1])
                {
                    held.Add(Held(client, screen));
                    Report.Note($"After {round * Games.All.Count} entries: {held[^1].Live:F1} MB live, {held[^1].Resident:F1} resident.");
                }

                client.LeaveTable().LeaveGame();
            }
        }

        Report.Figure("memory_growth", Math.Max(held[^1].Live / held[0].Live, held[^1].Resident / held[0].Resident));
    }

    private static Memory Held(TestClient client, Screen screen)
    {
        // Textures come and go over a number of pictures.
        for (var i = 0; i < PicturesToSettle; i++)
        {
            screen.Draw(client.World);
        }

        return Memory.Collect();
    }
}
