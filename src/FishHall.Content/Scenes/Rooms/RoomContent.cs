using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>A game's loading scene and its room scene.</summary>
public static class RoomContent
{
    public static void AddTo(BundleRecipe hallScenes, BundleRecipe assets, BundleRecipe scenes, Variant game)
    {
    }
}
