using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Creatures;

/// <summary>A game's fish.</summary>
public static class CreatureContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }
}
