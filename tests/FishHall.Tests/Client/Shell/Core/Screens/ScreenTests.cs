/*
 * Checks how screens are shown by name, how controls are found within a screen, and how quick
 * repeated clicks are dropped. The manager belongs to the world's current scene and is made by
 * Open, after which Instance returns it. The tests share one layout with deliberate duplicates,
 * built afresh for each test because xUnit makes a new instance every time.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Content.Building;
using FishHall.Tests.Harness;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Tests.Client.Shell.Core.Screens;

public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// Panel_A occurs twice, and its Sprite_OK occurs once inside Box and once beside it, so
    /// lookups by name have to choose. Panel_Inner lies inside another screen.
    /// </summary>
    private readonly Stage stage = new Stage().Open(Root().Add(
        Screen("Panel_A").Add(new Node("Box").Add(Control("Sprite_OK")), Control("Sprite_OK").At(200, 0), Control("Sprite_No").At(400, 0)),
        Screen("Panel_B").Hidden().Add(Screen("Panel_Inner")),
        Screen("Panel_A")));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Opening_hides_every_screen_but_the_first_of_each_name_asked_for()
    {
        var manager = UIManager.Open(stage.World, "Panel_A", "Panel_B", "Panel_Missing");

        // In tree order: the first Panel_A, then Panel_B, which was built hidden and is now shown,
        // then the second Panel_A, which is hidden.
        Assert.Equal([true, true, false], stage["UI Root"].Children.Select(screen => screen.Active));
        // A nested screen is known to the manager too, but it stays hidden because it was not
        // asked for. A name that does not exist counts as not visible and does not throw.
        Assert.NotNull(manager.GetUI<UIScene>("Panel_Inner"));
        Assert.False(manager.IsVisible("Panel_Inner") || manager.IsVisible("Panel_Missing"));
        Assert.Same(manager, UIManager.Open(stage.World));
    }

    [Fact]
    public void Each_scene_has_its_own_manager()
    {
        // Arguments are evaluated from left to right, so Open has made the manager before Instance
        // asks for it.
        Assert.Same(UIManager.Open(stage.World), UIManager.Instance(stage.World));
        stage.World.LoadScene("Stage");
        stage.Step();
        Assert.Same(UIManager.Open(stage.World), UIManager.Instance(stage.World));
    }

    [Fact]
    public void The_first_control_of_a_name_wins()
    {
        var screen = stage["Panel_A"].Require<UIScene>();

        Assert.Same(stage["Box/Sprite_OK"], screen.GetWidget("Sprite_OK")?.Object);
        Assert.Same(stage["Box/Sprite_OK"], screen.GetWidget("Box/Sprite_OK")?.Object);
        // Box is an ordinary node and not clickable, so there is no widget to return.
        Assert.Null(screen.GetWidget("Box"));
    }

    /// <summary>
    /// In the last case the click at 0.3 seconds is dropped and does not restart the wait, so the
    /// one at 0.6 counts again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3 }, 1)]
    [InlineData(new[] { 0.5 }, 2)]
    [InlineData(new[] { 0.3, 0.3 }, 2)]
    public void A_click_within_half_a_second_of_the_last_accepted_one_is_dropped(double[] gaps, int accepted)
    {
        var clicks = 0;
        stage["Sprite_No"].Require<UISceneWidget>().OnMouseClick = _ => clicks++;
        // This click comes right before the first on Sprite_No, yet does not cost that one its
        // turn.
        stage.Click("Sprite_OK");
        stage.Click("Sprite_No");
        foreach (var gap in gaps)
        {
            // The click itself takes two steps.
            stage.Wait(gap - (2 / 60.0));
            stage.Click("Sprite_No");
        }

        Assert.Equal(accepted, clicks);
    }

    private static Node Screen(string name) => new Node(name).With(new UIScene());

    private static Node Control(string name) => new Node(name).Clickable(100, 100);
}
