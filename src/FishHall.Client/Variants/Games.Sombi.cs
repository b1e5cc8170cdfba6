/*
 * Describes the sombi game, which has the same fish rules as moxar but keeps the default
 * formations and adds no catch sounds.
 */
namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Sombi { get; } = new()
    {
        Word = "sombi",
        Title = "深海大圣",
        BossName = "齐天大圣",
        HasSkills = true,

        Fish = SkillFish(luckiestBoss: 1000),

        Catches = SkillCatches(),

        Cannon = new() { FireSound = "fire" },

        Table = new() { LogsEveryBombAngle = false },

        Panels = new() { PlateHasAnchor = true },

        Rooms = new(),
    };
}
