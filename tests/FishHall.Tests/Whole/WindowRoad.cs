using FishHall.Engine.Scenes;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using SkiaSharp;

namespace FishHall.Tests.Whole;

/// <summary>
/// Leads a real window down the road that a client with no display takes a click ahead, which tells where each control
/// lies and how it looks. The mouse clicks once the window shows it so, however slow the machine is.
/// </summary>
public static class WindowRoad
{
    private const int Reach = 12;
    private const int MostMeanDifference = 16;

    /// <summary>Clicks the controls that a path names, one after the other, in both.</summary>
    public static void Click(TestClient guide, RunningGame game, params string[] controls) =>
        Array.ForEach(controls, control => Follow(guide, game, guide[control]));

    /// <summary>From the launch, as a visitor, to the hall with its notices read.</summary>
    public static void ToHall(TestClient guide, RunningGame game) =>
        Click(guide, game, "Sprite_VisitorLogin", "Panel_GameTypePesAnnouncement/Sprite_Know", "Panel_GameTypeSysAnnouncement/Sprite_Know");

    /// <summary>From the hall into the practice room of the game in front, and onto its first table's first sofa.</summary>
    public static void ToTable(TestClient guide, RunningGame game)
    {
        Follow(guide, game, guide.World.AllObjects().Where(item => item.Tag == "GameCard").MinBy(FromMiddle)!);
        Click(guide, game, "Panel/Sprite_OK", "Sprite_TestRoom");
        Follow(guide, game, guide.CardOf("101").Child("Sofa1"));
    }

    public static void Follow(TestClient guide, RunningGame game, SceneObject control)
    {
        var point = Driver.OnScreen(control);
        // One for each display, as real windows are led in parallel.
        var name = $"window-expected{game.Display.Variable.Value.Replace(':', '-')}";
        guide.Screenshot(name);
        using var expected = SKBitmap.Decode(Folders.Screen(name));
        game.Process.WaitUntil(() => LooksAlike(expected, game.Display, point), $"the window shows \"{control}\"");
        game.Display.Click(point);
        guide.Click(point);
        guide.Wait(3);
    }

    private static float FromMiddle(SceneObject item) => Vector2.Distance(Driver.OnScreen(item), World.DesignSize / 2);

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
}
