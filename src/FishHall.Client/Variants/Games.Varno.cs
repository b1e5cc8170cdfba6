namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Varno { get; } = new()
    {
        Word = "varno",
        Title = "烈焰火山",
        BossName = "火山",

        Fish = new()
        {
            FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 0, 0, 100, 40, 0, 30, 0, 0, 174, 100, 60],
            HighestKind = 28,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [18] = RatioDraw.Always(120),
                [22] = new(120, 599),
                [24] = new(40, 179),
            },
            HasDoubleKing = false,
            BroadcastKind = FishKind.kFishJinLong,
        },

        Formations = new() { Yinlong = 20 },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction>
            {
                [24] = CatchAction.Flash,
                [26] = CatchAction.Flash,
                [27] = CatchAction.Flash,
                [28] = CatchAction.Flash,
            },
            Clusters = [24, 26, 27, 28],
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
