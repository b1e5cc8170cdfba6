using FishHall.Content.Building;

namespace FishHall.Content.Formations;

/// <summary>The documents of the formations that draw a picture.</summary>
public static class FormationContent
{
    public static void AddTo(BundleRecipe assets)
    {
    }
}
