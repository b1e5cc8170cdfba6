/*
 * Describes the varno game, whose own fish and catch tables use the Mermaids kinds beside kFish26
 * to kFish28, and whose cannon, panels and rooms depart from many defaults.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

public static partial class Games
{
    /// <summary>
    /// The four kinds with the Flash action are the same four that stand in Clusters, so keep the
    /// two lists in step. RatioDraw.Always(120) has equal ends and yields 120 each time, while
    /// Mermaids.kFishJinChan draws 120 to 599. LevelKeys is null, which leaves nothing to hold down
    /// for changing the level.
    /// </summary>
    public static Variant Varno { get; } = new()
    {
        Word = "varno",
        Title = "烈焰火山",
        BossName = "火山",

        Fish = new()
        {
            FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 0, 0, 100, 40, 0, 30, 0, 0, 174, 100, 60],
            HighestKind = kFish28,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [Mermaids.kFishQingLon] = RatioDraw.Always(120),
                [Mermaids.kFishJinChan] = new(120, 599),
                [Mermaids.kFishTLD] = new(40, 179),
            },
            HasDoubleKing = false,
            BroadcastKind = kFishJinLong,
        },

        Formations = new() { Yinlong = Mermaids.kFishDSY },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction>
            {
                [Mermaids.kFishTLD] = CatchAction.Flash,
                [kFish26] = CatchAction.Flash,
                [kFish27] = CatchAction.Flash,
                [kFish28] = CatchAction.Flash,
            },
            Clusters = [Mermaids.kFishTLD, kFish26, kFish27, kFish28],
        },

        Cannon = new()
        {
            FireKey = CannonRules.SpaceBar,
            LocksOn = false,
            TurnsByAxis = false,
            BarrelHasLatch = true,
            AnimatorSpeed = 2.5f,
            FireSound = "fire",
            LookLevels = (300, 10001),
        },

        Table = new() { HasIce = true },

        Panels = new() { LevelKeys = null, RateButtonToggles = true },

        Rooms = new() { ReopensLastHall = false, HasSlowCrossedArrows = true, OffersTopUp = false },
    };
}
