/*
 * Adds the art, shared animations and templates of the weapons and digit wheels to a recipe, or
 * leaves it untouched when the game has no skills.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Skills;
using FishHall.Content.Building;

namespace FishHall.Content.Templates.Skills;

/// <summary>The weapons and the digit wheels of a game that has them.</summary>
public static class SkillContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
        if (!game.HasSkills)
        {
            return;
        }

        assets.Art.AddRange(new WeaponArt(), new PlateArt());
        // Added once here, because the weapons' own AddTo methods use these without registering
        // them.
        assets.Animations.AddRange(Heralds.Motions);
        BombTemplates.AddTo(assets);
        DrillTemplates.AddTo(assets);
        LaserTemplates.AddTo(assets);
        DigitWheelTemplate.AddTo(assets);
    }
}
