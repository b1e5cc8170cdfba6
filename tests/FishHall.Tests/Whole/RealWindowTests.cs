using FishHall.Engine.Scenes;
using FishHall.LocalServer;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace FishHall.Tests.Whole;

/// <summary>
/// A client with no display goes the same road a click ahead, and tells where each control lies and how it looks. The mouse
/// clicks once the window shows it so, however slow the machine is.
/// </summary>
public sealed class RealWindowTests
{
    private const int Reach = 12;
    private const int MostMeanDifference = 16;

    [LinuxFact]
    public async Task Real_clicks_lead_from_the_launch_to_a_caught_fish()
    {
        await using var hall = await Playground.StartAsync(Happenings.Robots);
        var guide = hall.NewClient().Launch();
        using var game = new RunningGame();
        void Click(params string[] controls) => Array.ForEach(controls, control => Follow(guide, game, guide[control]));

        Click("Sprite_VisitorLogin", "Panel_GameTypePesAnnouncement/Sprite_Know", "Panel_GameTypeSysAnnouncement/Sprite_Know");
        Follow(guide, game, guide.World.AllObjects().Where(item => item.Tag == "GameCard").MinBy(FromMiddle)!);
        Click("Panel/Sprite_OK", "Sprite_TestRoom");
        Follow(guide, game, guide.CardOf("101").Child("Sofa1"));
        Click("Sprite_Hint", "OnWithDrawCoinClick", "Panel_FishSceneAddDelCount/Sprite_Back");

        // A shot only ever lowers the stored balance.
        var lowest = StoredTrialCoins(game);
        game.Display.Do("mousemove", "640", "360", "mousedown", "1");
        game.Process.WaitUntil(() => StoredTrialCoins(game) is var coins && coins > (lowest = Math.Min(lowest, coins)));
        game.Display.Screenshot("window-catch");

        Assert.Equal(0, game.Process.EndWith("TERM"));
        Assert.Empty(game.Process.Lines);
    }

    private static float FromMiddle(SceneObject item) => Vector2.Distance(Driver.OnScreen(item), World.DesignSize / 2);

    private static void Follow(TestClient guide, RunningGame game, SceneObject control)
    {
        var point = Driver.OnScreen(control);
        guide.Screenshot("window-expected");
        using var expected = SKBitmap.Decode(Folders.Screen("window-expected"));
        game.Process.WaitUntil(() => LooksAlike(expected, game.Display, point), $"the window shows \"{control}\"");
        game.Display.Click(point);
        guide.Click(point);
        guide.Wait(3);
    }

    private static bool LooksAlike(SKBitmap expected, VirtualDisplay display, Vector2 point)
    {
        using var shown = display.Look();
        var around = Enumerable.Range(-Reach, 2 * Reach);
        var differences =
            from x in around.Select(offset => (int)point.X + offset)
            from y in around.Select(offset => (int)(World.DesignSize.Y - point.Y) + offset)
            let pair = (A: expected.GetPixel(x, y), B: shown.GetPixel(x, y))
            select Math.Abs(pair.A.Red - pair.B.Red) + Math.Abs(pair.A.Green - pair.B.Green) + Math.Abs(pair.A.Blue - pair.B.Blue);
        return differences.Average() / 3 <= MostMeanDifference;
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
