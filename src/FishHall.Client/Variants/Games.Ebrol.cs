namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Ebrol { get; } = new()
    {
        Word = "ebrol",
        Title = "鳄湾财神",
        BossName = "鳄鱼",
        MUSIC_ON_KEY_IN_PLAYER_PREF = "ebrol_music_on",
        SOUND_ON_KEY_IN_PLAYER_PREF = "ebrol_sound_on",

        Fish = new()
        {
            FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 35, 0, 0, 20, 15, 20, 25, 28, 32, 45, 0, 0, 30, 50, 50],
            HighestKind = 31,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [22] = new(30, 99),
                [25] = new(300, 500) { Lucky = new(500, 1500) },
                [26] = RatioDraw.Always(15),
                [27] = RatioDraw.Always(20),
                [28] = RatioDraw.Always(25),
                [29] = RatioDraw.Always(28),
                [30] = RatioDraw.Always(32),
                [31] = RatioDraw.Always(45),
            },
            Composites = new Dictionary<int, int[]>
            {
                [26] = [5, 5, 5],
                [27] = [6, 8, 6],
                [28] = [5, 11, 8],
                [29] = [8, 7, 7, 6],
                [30] = [8, 8, 8, 8],
                [31] = [8, 12, 12, 7],
            },
        },

        Formations = new() { Qinglong = 25, QinglongInLanes = 21, LeftParadeEntry = -600 },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction>
            {
                [24] = CatchAction.Freeze,
                [25] = CatchAction.GodOfWealth,
                [26] = CatchAction.GoldBurst,
                [27] = CatchAction.GoldBurst,
                [28] = CatchAction.GoldBurst,
                [29] = CatchAction.GoldBurst,
                [30] = CatchAction.GoldBurst,
                [31] = CatchAction.GoldBurst,
            },
            Clusters = [20, 26, 27, 28, 29, 30, 31],
        },

        Cannon = new() { FireKey = CannonRules.SpaceBar, LocksOn = false, AnimatorSpeed = 2.5f, LookLevels = (300, 10001) },

        Table = new() { BlastTemplate = "Boom" },

        Panels = new() { LevelKeys = null, RateButtonToggles = true, CategoryWithoutService = "GamesConsole" },

        Rooms = new() { LeavesIdleSeatAtOnce = true },
    };
}
