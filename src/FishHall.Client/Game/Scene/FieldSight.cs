using System.Drawing;

namespace FishHall.Client.Game.Scene;

/// <summary>
/// The part of the field that a window of any shape shows. A wider window shows more at the sides and a taller one more above
/// and below, up to these shapes, beyond which the window shows the nearest between bars; so a fish outside the box is out
/// of every player's sight.
/// </summary>
public static class FieldSight
{
    /// <summary>Width to height of the widest window, 2560 x 1080.</summary>
    public const float Widest = 64f / 27;

    /// <summary>Width to height of the tallest window, a square.</summary>
    public const float Tallest = 1;

    public static RectangleF Box { get; } = Around(
        MathF.Max(Constants.GAME_SCREEN_WIDTH, Constants.GAME_SCREEN_HGT * Widest),
        MathF.Max(Constants.GAME_SCREEN_HGT, Constants.GAME_SCREEN_WIDTH / Tallest));

    private static RectangleF Around(float width, float height) => new(
        (Constants.GAME_SCREEN_WIDTH - width) / 2, (Constants.GAME_SCREEN_HGT - height) / 2, width, height);
}
