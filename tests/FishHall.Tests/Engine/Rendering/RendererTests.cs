/*
 * Draws the test card and checks it in two ways: a saved screenshot against colours worked out by
 * hand, and a real window, run as a separate program on a virtual display, against that
 * screenshot. A further test resizes the window and sends it input, then reads the events from the
 * program's output. Window tests poll or wait for lines, because the other process draws and
 * answers in its own time.
 */
using FishHall.Engine.Rendering;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;
using SkiaSharp;

namespace FishHall.Tests.Engine.Rendering;

public sealed class RendererTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_screenshot_shows_turning_blending_tinting_clipping_and_filtering()
    {
        // Half-clear blue over grey gives 100 × 127/255 = 50, and 178 for blue; added, it gives
        // 100 + 128 = 228. A texel is 10 units wide, so the pixel centre 102.5 lies three quarters
        // of the way from the red texel's centre at 95 to the green one's at 105. The clip spans y
        // 470 to 530.
        var pixels = ScreenshotOfCard();
        (string What, int X, int Y, SKColor Colour)[] expected =
        [
            ("top left", 60, 540, new(255, 0, 0)),
            ("top right", 140, 540, new(0, 255, 0)),
            ("half clear", 60, 460, new(50, 50, 178)),
            ("clear", 140, 460, new(100, 100, 100)),
            ("filtered between red and green", 102, 540, new(64, 191, 0)),
            ("turned counter-clockwise", 260, 540, new(0, 255, 0)),
            ("added", 460, 460, new(100, 100, 228)),
            ("tinted and faded", 660, 540, new(114, 50, 50)),
            ("inside the clip", 860, 520, new(255, 0, 0)),
            ("above the clip", 860, 540, new(100, 100, 100)),
        ];
        // Y counts upwards from the bottom while pixel rows run down from the top, hence 720 - Y.
        Assert.All(expected, spot => Assert.InRange(Difference(pixels[((720 - spot.Y) * 1280) + spot.X], spot.Colour), 0, 3));
    }

    // The software renderer, the last resort of a machine without graphics drivers, does not filter, so its edges differ.
    [LinuxTheory]
    [InlineData("opengl", 0.001)]
    [InlineData("software", 0.02)]
    public void The_window_shows_what_a_screenshot_does(string renderer, double shareThatMayDiffer)
    {
        var expected = ScreenshotOfCard();
        using var display = new VirtualDisplay();
        using var program = new ChildProcess(SideProgram.Window(folder.Path), display.Variable, ("SDL_RENDER_DRIVER", renderer));
        // Makes sure that the requested driver is the one in use before its picture is judged.
        program.WaitForLine($"Drawing with {renderer}");
        // Of 921,600 pixels, fewer than about 922 may differ by more than 8 with the first driver,
        // and fewer than 18,432 with the second.
        program.WaitUntil(() => display.Screenshot($"test-card-{renderer}")
            .Zip(expected, Difference).Count(by => by > 8) < expected.Length * shareThatMayDiffer);
    }

    // At 640 x 540 a unit is three quarters of a pixel, and the window takes in the 853 units around the middle.
    [LinuxFact]
    public void A_resized_window_is_filled_to_its_corners_and_passes_on_the_pointer_the_keys_and_text()
    {
        var grey = new SKColor(100, 100, 100);
        using var display = new VirtualDisplay();
        using var program = new ChildProcess(SideProgram.Window(folder.Path), display.Variable);
        display.DoToWindow("windowsize", "--sync", "%1", "640", "540", "windowfocus", "--sync", "%1");
        program.WaitUntil(() => display.Screenshot("test-card-resized") is var shown
            && shown[(1 * 1280) + 1] == grey && shown[(1 * 1280) + 638] == grey);

        // The view begins at unit 213.3, so pixel 140 is 213.3 + 140 / 0.75 = 400, and row 135 is
        // 720 - 135 / 0.75 = 540. Button 4 is a notch of the wheel upwards in X11.
        display.Do("mousemove", "140", "135", "click", "--repeat", "2", "--delay", "20", "1", "click", "4");
        program.WaitForLine("PointerPressed { Position = <400, 540>, Clicks = 2 }");
        program.WaitForLine("WheelTurned { Notches = 1 }");
        display.Do("key", "ctrl+v", "type", "q");
        program.WaitForLine("KeyPressed { Key = V, Shift = False, Command = True }");
        program.WaitForLine("TextTyped { Text = q }");

        // No key-up is ever sent. Hiding the window has to release the key, and waiting for the
        // press first makes sure that there is one to release.
        display.Do("keydown", "space");
        program.WaitForLine("KeyPressed { Key = Space");
        display.DoToWindow("windowunmap", "%1");
        program.WaitForLine("KeyReleased { Key = Space }");
    }

    /// <summary>
    /// The largest gap in any one colour channel; alpha is left out.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static SKColor[] ScreenshotOfCard()
    {
        using var stage = new Stage();
        TestCard.Lay(stage.World);
        Screenshot.Save(stage.World, Folders.Screen("test-card"));
        using var bitmap = SKBitmap.Decode(Folders.Screen("test-card"));
        return bitmap.Pixels;
    }
}
