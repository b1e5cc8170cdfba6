/*
 * Describes the ebrol game as one Variant, which Games.All lists and Games.Find returns for that
 * word. Its fish and catch tables are written out here and do not come from the shared tiger or
 * skill helpers. Six kinds, from kFishSY to kFishDSX3, are made up of smaller fish and stand in
 * four tables: DrawnRatios, Composites, Actions and Clusters. A kind added to or taken from the
 * six has to be carried through all four.
 */
using static FishHall.Client.Variants.FishKind;
using static FishHall.Client.Variants.FishKind.Discs;

namespace FishHall.Client.Variants;

public static partial class Games
{
    /// <summary>
    /// The fixed draws of the six composite kinds repeat the run 15, 20, 25, 28, 32, 45 in
    /// FishBaseRatio, so the two change together. kFishTiger draws from 300 to 500 seven times in
    /// ten and otherwise from 500 to 1500, so its Highest is 1500. QinglongInLanes is set because
    /// it would otherwise follow Qinglong and put kFishTiger in the lanes too. The blast template
    /// "Boom" differs from the default of TableRules by its capital.
    /// </summary>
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
            HighestKind = kFishDSX3,
            DrawnRatios = new Dictionary<int, RatioDraw>
            {
                [kFishYinLong] = new(30, 99),
                [kFishTiger] = new(300, 500) { Lucky = new(500, 1500) },
                [kFishSY] = RatioDraw.Always(15),
                [kFishSY2] = RatioDraw.Always(20),
                [kFishSY3] = RatioDraw.Always(25),
                [kFishDSX] = RatioDraw.Always(28),
                [kFishDSX2] = RatioDraw.Always(32),
                [kFishDSX3] = RatioDraw.Always(45),
            },
            Composites = new Dictionary<int, int[]>
            {
                [kFishSY] = [kFish5, kFish5, kFish5],
                [kFishSY2] = [kFish6, kFish8, kFish6],
                [kFishSY3] = [kFish5, kFish11, kFish8],
                [kFishDSX] = [kFish8, kFish7, kFish7, kFish6],
                [kFishDSX2] = [kFish8, kFish8, kFish8, kFish8],
                [kFishDSX3] = [kFish8, kFish12, kFish12, kFish7],
            },
        },

        Formations = new() { Qinglong = kFishTiger, QinglongInLanes = kFishQingLong, LeftParadeEntry = -600 },

        Catches = new()
        {
            Actions = new Dictionary<int, CatchAction>
            {
                [kFishJinChan] = CatchAction.Freeze,
                [kFishTiger] = CatchAction.GodOfWealth,
                [kFishSY] = CatchAction.GoldBurst,
                [kFishSY2] = CatchAction.GoldBurst,
                [kFishSY3] = CatchAction.GoldBurst,
                [kFishDSX] = CatchAction.GoldBurst,
                [kFishDSX2] = CatchAction.GoldBurst,
                [kFishDSX3] = CatchAction.GoldBurst,
            },
            Clusters = [kFishDoubleKing, kFishSY, kFishSY2, kFishSY3, kFishDSX, kFishDSX2, kFishDSX3],
        },

        Cannon = new() { FireKey = CannonRules.SpaceBar, LocksOn = false, AnimatorSpeed = 2.5f, LookLevels = (300, 10001) },

        Table = new() { BlastTemplate = "Boom" },

        Panels = new() { LevelKeys = null, RateButtonToggles = true, CategoryWithoutService = "GamesConsole" },

        Rooms = new() { LeavesIdleSeatAtOnce = true },
    };
}
