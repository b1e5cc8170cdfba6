using FishHall.Client.Variants;
using FishHall.Content.Building;
using FishHall.Content.Sounds;

namespace FishHall.Content.Scenes.Table;

/// <summary>A game's table scene, with its seabeds, its tide and its sounds.</summary>
public static class TableContent
{
    public static void AddTo(BundleRecipe assets, BundleRecipe scenes, Variant game)
    {
        assets.Sounds.AddRange(new TableSounds(), new TableMusic(game.Word));
    }
}
