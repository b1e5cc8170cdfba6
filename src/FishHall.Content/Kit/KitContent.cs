using FishHall.Content.Art.Kit;
using FishHall.Content.Building;

namespace FishHall.Content.Kit;

/// <summary>The panel kit's pictures, which every bundle can use.</summary>
public static class KitContent
{
    public static void AddTo(BundleRecipe builtIn) => builtIn.Art.Add(new KitArt());
}
