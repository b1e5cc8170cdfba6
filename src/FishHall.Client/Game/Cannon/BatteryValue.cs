using System.Globalization;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Game.Cannon;

/// <summary>Shows a cannon's level. Its children "1" to "5" hold that many digits each, and one of them shows at a time.</summary>
public sealed class BatteryValue : GameComponent
{
    public const int MostDigits = 5;

    private const int HighestShown = 99999;

    public void changeBatteryLv(int level)
    {
        var digits = Math.Clamp(level, 0, HighestShown).ToString(CultureInfo.InvariantCulture);
        var shown = Object.Child(digits.Length.ToString(CultureInfo.InvariantCulture));
        foreach (var group in Object.Children)
        {
            group.Active = group == shown;
        }

        foreach (var (sprite, digit) in shown.GetInChildren<Sprite>().Zip(digits))
        {
            sprite.SpriteName = Main.Table.Sprites.batterNum[digit - '0'];
        }
    }

    public void ChangeAngle(float angle) => Object.Rotation = angle;
}
