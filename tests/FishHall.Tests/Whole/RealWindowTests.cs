using FishHall.LocalServer;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using Microsoft.Data.Sqlite;

namespace FishHall.Tests.Whole;

/// <summary>The real executable, clicked from its launch to a caught fish.</summary>
public sealed class RealWindowTests
{
    [LinuxFact]
    public async Task Real_clicks_lead_from_the_launch_to_a_caught_fish()
    {
        await using var hall = await Playground.StartAsync(Happenings.Robots);
        var guide = hall.NewClient().Launch();
        using var game = new RunningGame();
        WindowRoad.ToHall(guide, game);
        WindowRoad.ToTable(guide, game);
        WindowRoad.Click(guide, game, "Sprite_Hint", "OnWithDrawCoinClick", "Panel_FishSceneAddDelCount/Sprite_Back");

        // A shot only ever lowers the stored balance.
        var lowest = StoredTrialCoins(game);
        game.Display.Do("mousemove", "640", "360", "mousedown", "1");
        game.Process.WaitUntil(() => StoredTrialCoins(game) is var coins && coins > (lowest = Math.Min(lowest, coins)));
        game.Display.Screenshot("window-catch");

        Assert.Equal(0, game.Process.EndWith("TERM"));
        Assert.Empty(game.Process.Lines);
    }

    private static long StoredTrialCoins(RunningGame game)
    {
        var file = Path.Combine(game.DataFolder, "server", "accounts.db");
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT trial_coins FROM accounts WHERE is_visitor", database);
        return (long)query.ExecuteScalar()!;
    }
}
