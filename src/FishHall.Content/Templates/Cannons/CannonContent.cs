using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Cannons;

/// <summary>The cannons, with their bullets, nets and lock marks.</summary>
public static class CannonContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }
}
