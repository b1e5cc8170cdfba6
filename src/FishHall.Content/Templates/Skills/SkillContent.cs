using FishHall.Client.Variants;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Skills;

/// <summary>The weapons and the digit wheels of a game that has them.</summary>
public static class SkillContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
    }
}
