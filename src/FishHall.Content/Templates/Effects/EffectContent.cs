using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Effects;

/// <summary>What a catch shows: chips, coins, digits, wheels and blasts.</summary>
public static class EffectContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }

    /// <summary>The table scene's picture tables: the effects' own digits, and the two that the cannons use.</summary>
    public static SpriteChange Sprites(string[] levelDigits, string[] lockIcons) => new() { batterNum = levelDigits, LockFish = lockIcons };
}
