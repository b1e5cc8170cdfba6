using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Effects;

/// <summary>What a catch shows: chips, coins, digits, wheels and blasts.</summary>
public static class EffectContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }
}
