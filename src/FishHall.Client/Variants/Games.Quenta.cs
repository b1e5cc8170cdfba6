/*
 * Describes the quenta game on the shared skill rules, with a lucky range of 500 to 600 for
 * kFishTiger and level keys P and O, looked at every 0.2 seconds.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Quenta { get; } = new()
    {
        Word = "quenta",
        Title = "翡翠麒麟",
        BossName = "金麒麟",
        HasSkills = true,

        Fish = SkillFish(luckiestBoss: 600),

        Formations = new() { Qinglong = kFishLanSha },

        Catches = SkillCatches(),

        Cannon = new(),

        Table = new() { LogsListening = false },

        Panels = new() { LevelKeys = LevelKeys.Keyboard, PlateHasAnchor = true },

        Rooms = new(),
    };
}
