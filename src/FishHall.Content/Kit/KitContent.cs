using FishHall.Content.Building;

namespace FishHall.Content.Kit;

/// <summary>The pictures that all panels are made of.</summary>
public static class KitContent
{
    public static void AddTo(BundleRecipe builtIn)
    {
    }
}
