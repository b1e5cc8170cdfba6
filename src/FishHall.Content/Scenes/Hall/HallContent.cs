using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The hall, and the scene that loads it.</summary>
public static class HallContent
{
    public static void AddTo(BundleRecipe loginScenes, BundleRecipe assets, BundleRecipe scenes)
    {
    }
}
