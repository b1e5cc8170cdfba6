/*
 * Checks which part of a window shows the game, given the tallest and the widest shape allowed.
 */
using System.Drawing;
using FishHall.Client.Game.Scene;
using FishHall.Engine.Hosting.Sdl;

namespace FishHall.Tests.Engine.Rendering;

/// <summary>
/// The rows put the limits at 1:1 and 2560:1080. A window of 2560 by 700 is too wide, so it shows
/// 700 × 2560 / 1080 = 1659 columns, and half of the 901 left over, rounded down to 450, lies to
/// the left.
/// </summary>
public sealed class WindowFrameTests
{
    // A window of an allowed shape, its ends included, is the frame whole; another shows the nearest in its middle.
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1080, 0, 0, 2560, 1080)]
    [InlineData(5120, 2160, 0, 0, 5120, 2160)]
    [InlineData(1000, 1000, 0, 0, 1000, 1000)]
    [InlineData(1001, 1000, 0, 0, 1001, 1000)]
    [InlineData(2560, 700, 450, 0, 1659, 700)]
    [InlineData(5120, 1440, 853, 0, 3413, 1440)]
    [InlineData(600, 1000, 0, 200, 600, 600)]
    [InlineData(1, 1000, 0, 499, 1, 1)]
    public void A_window_beyond_the_field_s_shapes_shows_the_largest_box_of_the_nearest_in_its_middle(
        int width, int height, int left, int top, int shownWidth, int shownHeight) => Assert.Equal(
            new Rectangle(left, top, shownWidth, shownHeight),
            GameWindow.FrameIn(width, height, (FieldSight.Tallest, FieldSight.Widest)));

    /// <summary>
    /// A pair of zeros means no limits, so even a window of 6.4 to 1 is shown whole.
    /// </summary>
    [Fact]
    public void Without_shapes_the_whole_window_shows() =>
        Assert.Equal(new Rectangle(0, 0, 3840, 600), GameWindow.FrameIn(3840, 600, (0, 0)));
}
