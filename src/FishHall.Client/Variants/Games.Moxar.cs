/*
 * Describes the moxar game, built on the shared SkillFish and SkillCatches rules with its own
 * sounds laid over them.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

public static partial class Games
{
    /// <summary>
    /// With luckiestBoss at 1000, kFishTiger draws 300 to 500 seven times in ten and 500 to 1000
    /// otherwise. QinglongInLanes is left at 0, so its getter passes on Qinglong and kFish14 swims
    /// in the lanes as well.
    /// </summary>
    public static Variant Moxar { get; } = new()
    {
        Word = "moxar",
        Title = "大闹龙宫",
        BossName = "齐天大圣",
        HasSkills = true,

        Fish = SkillFish(luckiestBoss: 1000),

        Formations = new() { Qinglong = kFish14 },

        Catches = SkillCatches() with
        {
            Sounds = new Dictionary<int, string[]>
            {
                [kFish10] = ["fish10"],
                [kFish11] = ["fish11"],
                [kFish12] = ["fish12"],
                [kFish13] = ["fish13"],
                [kFish15] = ["fish15"],
                [kFishUnknow] = ["fish16"],
                [kFishLanSha] = ["fish17"],
                [kFishHongSha] = ["fish18"],
                [kFishYinLong] = ["fish22"],
                [kFishJinChan] = ["fish24"],
                [kFishTiger] = ["fish25"],
            },
        },

        Cannon = new(),

        Table = new() { LogsListening = false },

        Panels = new() { PlateHasAnchor = true },

        Rooms = new(),
    };
}
