/*
 * Describes the kestu game, which shares its fish and catch actions with tulek through TigerFish
 * and TigerCatches and adds sounds of its own.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

public static partial class Games
{
    /// <summary>
    /// TigerCatches makes a new record on each call, and the with expression keeps its Actions, so
    /// the sounds set here do not reach Tulek. A kind may list one clip or two, hence the arrays.
    /// </summary>
    public static Variant Kestu { get; } = new()
    {
        Word = "kestu",
        Title = "沉城禁卫",
        BossName = "皇军",

        Fish = TigerFish(),

        Catches = TigerCatches() with
        {
            Sounds = new Dictionary<int, string[]>
            {
                [kFish10] = ["fish10_1"],
                [kFish11] = ["fish11_1", "fish11_2"],
                [kFish12] = ["fish12_1", "fish12_2"],
                [kFish13] = ["fish13_1"],
                [kFish14] = ["fish14_1", "fish14_2"],
                [kFish15] = ["fish17_1"],
                [kFishUnknow] = ["fish16_1", "fish16_2"],
                [kFishLanSha] = ["fish17_1", "fish17_2"],
                [kFishHongSha] = ["fish18_1"],
                [kFishJinLong] = ["fish23_1"],
                [kFishJinChan] = ["fish24_1", "fish24_2"],
                [kFishTiger] = ["fish15_1"],
            },
            SilverSound = "silver",
        },

        Cannon = new() { BarrelHasLatch = true, FireSound = "fire" },

        Table = new() { SeabedsHaveTitle = true },

        Panels = new() { BoxBindsWhenShown = true },

        Rooms = new(),
    };
}
