/*
 * Describes the rudax game, whose fish and catch tables are its own and mix kinds from FishKind
 * with kinds from its nested class Mermaids.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

public static partial class Games
{
    /// <summary>
    /// Both FishKind and Mermaids have a kFishJinChan, so the prefix decides which constant is
    /// meant and must not be dropped. The draws include both ends: 40 to 179 and 100 to 299.
    /// Clusters is set to an empty list, so no kind of this game is in it.
    /// </summary>
    public static Variant Rudax { get; } = new()
    {
        Word = "rudax",
        Title = "金龙宝藏",
        BossName = "金龙",

        Fish = new()
        {
            FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 0, 0, 90, 40, 0, 30],
            HighestKind = kFishJinLong,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [Mermaids.kFishQingLon] = new(40, 179),
                [Mermaids.kFishJinChan] = new(100, 299),
            },
            HasDoubleKing = false,
            BroadcastKind = kFishJinLong,
        },

        Formations = new() { Yinlong = Mermaids.kFishDSY },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction> { [Mermaids.kFishJinChan] = CatchAction.Freeze },
            Clusters = [],
            ChestOnlyOpens = true,
        },

        Cannon = new() { LocksOn = false, BarrelHasLatch = true, FireSound = "fire", LookLevels = (400, 1000) },

        Table = new() { HasIce = true },

        Panels = new(),

        Rooms = new(),
    };
}
