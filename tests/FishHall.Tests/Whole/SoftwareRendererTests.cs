/*
 * Runs the real window on the software renderer beside a client with no display, the guide, and
 * compares their pictures at the login, in the hall and at a table. WindowRoad puts both through
 * the same clicks, so that ShowsWhole meets them at the same scene. It saves the guide's picture,
 * then polls the window through DarkOnlyInShown until few enough blocks are dark in the window
 * alone.
 */
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using SkiaSharp;

namespace FishHall.Tests.Whole;

/// <summary>
/// SDL's software renderer, which it also falls back to where no graphics driver works, shows every scene whole: where the
/// client with no display shows a picture, the window shows no dark patch.
/// </summary>
public sealed class SoftwareRendererTests
{
    private const int Block = 40;
    private const int Dark = 16;

    [LinuxFact]
    public async Task The_login_the_hall_and_a_table_show_their_whole_backdrops()
    {
        await using var hall = await Playground.StartAsync();
        var guide = hall.NewClient().Launch();
        using var game = new RunningGame(variables: ("SDL_RENDER_DRIVER", "software"));
        game.WaitForLog("Drawing with software");

        ShowsWhole(guide, game, "software-login");
        WindowRoad.ToHall(guide, game);
        ShowsWhole(guide, game, "software-hall");
        WindowRoad.ToTable(guide, game);
        WindowRoad.Click(guide, game, "Sprite_Hint");
        ShowsWhole(guide, game, "software-table");

        Assert.Equal(0, game.Process.EndWith("TERM"));
        Assert.Empty(game.Process.Lines);
    }

    private static void ShowsWhole(TestClient guide, RunningGame game, string name)
    {
        guide.Screenshot($"{name}-expected");
        using var expected = SKBitmap.Decode(Folders.Screen($"{name}-expected"));
        var blocks = (expected.Width / Block) * (expected.Height / Block);
        // A picture of 1280 by 720 has 32 * 18 = 576 blocks, of which the whole-number division
        // lets 5 differ. Polling gives the window time to finish its drawing.
        game.Process.WaitUntil(
            () => DarkOnlyInShown(expected, game.Display, name) <= blocks / 100,
            $"at most 1 % of the window's blocks dark where the picture is not, in \"{name}\"");
        game.Display.Screenshot(name);
    }

    private static int DarkOnlyInShown(SKBitmap expected, VirtualDisplay display, string name)
    {
        using var shown = display.Look();
        var count = 0;
        for (var top = 0; top + Block <= expected.Height; top += Block)
        {
            for (var left = 0; left + Block <= expected.Width; left += Block)
            {
                count += IsDark(shown, left, top) && !IsDark(expected, left, top) ? 1 : 0;
            }
        }

        // Saved at each look that finds a dark block, so a wait that runs out leaves the last
        // faulty picture behind.
        if (count > 0)
        {
            display.Screenshot(name);
        }

        return count;
    }

    private static bool IsDark(SKBitmap picture, int left, int top)
    {
        var sum = 0;
        for (var y = top; y < top + Block; y++)
        {
            for (var x = left; x < left + Block; x++)
            {
                var colour = picture.GetPixel(x, y);
                sum += Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue));
            }
        }

        // The limit is 16 * 1600 = 25600, which means that the brightest channels of a block's
        // pixels average below 16 of 255.
        return sum < Dark * Block * Block;
    }
}
