namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Rudax { get; } = new()
    {
        Word = "rudax",
        Title = "金龙宝藏",
        BossName = "金龙",

        Fish = new()
        {
            FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 0, 0, 90, 40, 0, 30],
            HighestKind = 23,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [18] = new(40, 179),
                [22] = new(100, 299),
            },
            HasDoubleKing = false,
            BroadcastKind = FishKind.kFishJinLong,
        },

        Formations = new() { Yinlong = 20 },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction> { [22] = CatchAction.Freeze },
            Clusters = [],
            ChestOnlyOpens = true,
        },

        Cannon = new() { LocksOn = false, BarrelHasLatch = true, FireSound = "fire", LookLevels = (400, 1000) },

        Table = new() { HasIce = true },

        Panels = new(),

        Rooms = new(),
    };
}
