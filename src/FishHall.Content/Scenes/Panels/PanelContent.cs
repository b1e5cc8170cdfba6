using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Panels;

/// <summary>The pictures and templates of the panels at a table.</summary>
public static class PanelContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }
}
