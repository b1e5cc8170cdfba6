/*
 * Runs the game as a process on a virtual display and operates it with real mouse input. A client
 * inside the test serves as guide: it tells where things stand on the screen and what the picture
 * should look like. The first test reads the stored balance from the game's database to notice a
 * catch, and the second compares pixels of the display with the guide's screenshot. Both end the
 * process with TERM and expect exit code 0.
 */
using System.Drawing;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using Microsoft.Data.Sqlite;
using SkiaSharp;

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
        // The balance must be turned into score before a shot can be paid for, and the box closed
        // before the field is clicked.
        WindowRoad.Click(guide, game, "Sprite_Hint", "OnWithDrawCoinClick", "Panel_FishSceneAddDelCount/Sprite_Back");

        // A shot only ever lowers the stored balance.
        var lowest = StoredTrialCoins(game);
        // The button is pressed and not released, so the cannon goes on firing while the balance
        // is watched.
        game.Display.Do("mousemove", "640", "360", "mousedown", "1");
        // The lowest balance is updated within the comparison, so a falling one never passes.
        // After 4000 and 3990 the lowest is 3990, and a reading of 4020 ends the wait.
        game.Process.WaitUntil(() => StoredTrialCoins(game) is var coins && coins > (lowest = Math.Min(lowest, coins)));
        game.Display.Screenshot("window-catch");

        Assert.Equal(0, game.Process.EndWith("TERM"));
        Assert.Empty(game.Process.Lines);
    }

    // With no window manager to keep it in shape, the window takes any size, and the picture keeps to the field's shapes.
    [LinuxTheory]
    [InlineData(2560, 700, 450, 0, 1659, 700)]
    [InlineData(600, 1000, 0, 200, 600, 600)]
    public async Task A_window_beyond_the_field_s_shapes_shows_the_nearest_between_black_bars_and_clicks_land_in_it(
        int width, int height, int left, int top, int shownWidth, int shownHeight)
    {
        await using var hall = await Playground.StartAsync();
        // The guide's screen has the size of the shown picture without its bars, so its screenshot
        // can be compared pixel by pixel. In the wide case 1659 of 2560 are shown, which leaves
        // 450 on the left and 451 on the right.
        var guide = hall.NewClient(screen: new(shownWidth, shownHeight)).Launch();
        var frame = new Rectangle(left, top, shownWidth, shownHeight);
        using var game = new RunningGame(screen: new(2560, 1000));
        game.WaitForScene(Application.LoginScene);
        // With its corner at 0, 0 the window has the same coordinates as the display, which the
        // pixel comparison and the click below count on.
        game.Display.DoToWindow("windowmove", "--sync", "%1", "0", "0", "windowsize", "--sync", "%1", $"{width}", $"{height}");

        var name = $"window-bounded-{width}x{height}";
        guide.Screenshot($"{name}-expected");
        using var expected = SKBitmap.Decode(Folders.Screen($"{name}-expected"));
        game.Process.WaitUntil(() => ShowsInFrame(game.Display, expected, new Size(width, height), frame), $"the login between bars in {frame}");
        game.Display.Screenshot(name);

        var button = guide.World.View.ToArea(Driver.OnScreen(guide["Sprite_VisitorLogin"]));
        // The guide knows nothing of the bars, so the frame's offset is added to its position.
        game.Display.Do("mousemove", $"{left + (int)button.X}", $"{top + (int)button.Y}", "click", "1");
        game.WaitForScene("GameType");
        Assert.Equal(0, game.Process.EndWith("TERM"));
    }

    /// <summary>Whether the window is black beyond the frame and shows the expected picture within it.</summary>
    private static bool ShowsInFrame(VirtualDisplay display, SKBitmap expected, Size window, Rectangle frame)
    {
        // Every fifth pixel is looked at in both directions. The limit is for the mean difference
        // per colour channel, from 0 to 255.
        const int Spacing = 5, MostMeanDifference = 16;
        using var shown = display.Look();
        var (differences, bars) = (new List<int>(), 0);
        for (var y = 0; y < window.Height; y += Spacing)
        {
            for (var x = 0; x < window.Width; x += Spacing)
            {
                var pixel = shown.GetPixel(x, y);
                if (!frame.Contains(x, y))
                {
                    // A single sampled pixel beyond the frame that is not black fails the whole
                    // comparison.
                    bars += pixel == SKColors.Black ? 0 : 1;
                    continue;
                }

                var wanted = expected.GetPixel(x - frame.X, y - frame.Y);
                differences.Add(Math.Abs(wanted.Red - pixel.Red) + Math.Abs(wanted.Green - pixel.Green) + Math.Abs(wanted.Blue - pixel.Blue));
            }
        }

        // Each entry sums three channels, hence the division: entries of 30 and 60 average 45,
        // which is 15 per channel and passes.
        return bars == 0 && differences.Average() / 3 <= MostMeanDifference;
    }

    private static long StoredTrialCoins(RunningGame game)
    {
        var file = Path.Combine(game.DataFolder, "server", "accounts.db");
        // The running game owns this file, so it is opened for reading only, and without pooling
        // the connection lets go of it on disposal.
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT trial_coins FROM accounts WHERE is_visitor", database);
        // Takes the first visitor's row. The cast fails if there is none, so a visitor must have
        // signed in before.
        return (long)query.ExecuteScalar()!;
    }
}
