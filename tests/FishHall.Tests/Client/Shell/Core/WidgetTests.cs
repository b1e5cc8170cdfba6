/*
 * Tests small helpers on a bare stage without a server: the fit of background and side menu to the
 * screen, blending by shader name, touch input and the curve. The layout has a design size of 1280
 * by 720, and the menu's place is read together with both ends of its slide, since the three have
 * to move as one. A changed screen size takes effect with the next step.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Content.Building;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Tweens;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class WidgetTests
{
    /// <summary>
    /// 1440 by 720 is 160 wider than the design, so the background grows by 1440 / 1280 = 1.125 and
    /// the menu moves left by half of 160. At 1024 by 768 the width is 960 for a height of 720,
    /// which is 320 off, and on opening the menu moves left by 160. A menu at -600 is not at rest
    /// and stays put.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, -669, 1, 0)]
    [InlineData(1440, 720, -669, 1.125, -80)]
    [InlineData(1024, 768, -669, 1, -160)]
    [InlineData(1024, 768, -600, 1, 0)]
    public void The_background_covers_the_screen_in_its_own_shape_and_a_side_menu_at_rest_moves_out(
        int width, int height, int x, float scale, int shift)
    {
        using var stage = new Stage { Desktop = { ScreenSize = new(width, height) } }.Open(Seabed(), SideMenu(x));

        Assert.Equal(new Vector2(scale), stage["Seabed"].LocalScale);
        Assert.Equal((x + shift, x + shift, -500 + shift), MenuPlaces(stage));
    }

    [Fact]
    public void A_resized_screen_refits_the_background_and_the_menu_follows_its_edge()
    {
        using var stage = new Stage().Open(Seabed(), SideMenu(BgFixSize.MenuAtRest));

        stage.Desktop.ScreenSize = new(1440, 720);
        stage.Step();
        // The menu goes from -669 to -749, again half of the 160 extra.
        Assert.Equal((new Vector2(1.125f), -749f), (stage["Seabed"].LocalScale, MenuPlaces(stage).Item1));

        stage.Desktop.ScreenSize = new(1024, 768);
        stage.Step();
        // Places are worked out from the design size, not from the last fit: -669 + 160 = -509 and
        // -500 + 160 = -340.
        Assert.Equal((new Vector2(1), (-509f, -509f, -340f)), (stage["Seabed"].LocalScale, MenuPlaces(stage)));
    }

    private static Node Seabed() => new Node("Seabed").With(new BgFixSize());

    /// <summary>
    /// The tween is disabled so that it cannot move the menu while the test reads its place.
    /// </summary>
    private static Node SideMenu(float x) => new Node("Button").Add(new Node("Panel_FishSceneLeft").Add(
        new Node("Sprite_Background").At(x, 0).With(new PositionTween { From = new(x, 0), To = new(-500, 0), Enabled = false })));

    private static (float, float, float) MenuPlaces(Stage stage)
    {
        var tween = stage["Sprite_Background"].Require<PositionTween>();
        return (tween.Object.LocalPosition.X, tween.From.X, tween.To.X);
    }

    /// <summary>
    /// Each case starts from the opposite blend, so a component that did nothing would fail.
    /// </summary>
    [Theory]
    [InlineData("Light/Additive", Blend.Normal, Blend.Additive)]
    [InlineData("Plain", Blend.Additive, Blend.Normal)]
    public void A_named_shader_decides_how_its_object_blends(string shader, Blend before, Blend after)
    {
        using var stage = new Stage().Open(new Node("Glow").With(new Sprite { Blend = before }, new FindShader { ShaderName = shader }));

        Assert.Equal(after, stage["Glow"].Require<Sprite>().Blend);
    }

    [Fact]
    public void A_touch_begins_in_one_step_and_moves_until_its_release()
    {
        using var stage = new Stage().Open();
        // Both queries are asked together, because a touch that has just begun counts as moving
        // too.
        var point = new Vector2(30, 40);
        (bool, Vector2, bool, Vector2) Touch() =>
            (TinyInput.GetTouchBegan(stage.World, out var began), began, TinyInput.GetTouchMove(stage.World, out var held), held);

        stage.Press(point);
        Assert.Equal((true, point, true, point), Touch());
        stage.Step();
        // One step later the touch is no longer new and its start reads as the zero vector, while
        // the held point remains.
        Assert.Equal((false, default, true, point), Touch());
        stage.Release();
        Assert.Equal(default, Touch());
    }

    /// <summary>
    /// The arguments are start, two control points and end. At 0.25 the weights of the last three
    /// points are 0.421875, 0.140625 and 0.015625, so x = 80 × 0.15625 = 12.5 and y = 80 × 0.5625 =
    /// 45. Values below 0 or above 1 give the start or the end point.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25, 12.5, 45)]
    [InlineData(2, 80, 0)]
    public void A_curve_is_held_between_its_ends(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Bezier.GetPoint(new(0, 0), new(0, 80), new(80, 80), new(80, 0), t));
}
