/*
 * Holds the lookup over the eight games and the rule sets that some of them share. Each game is a
 * static property whose initializer runs once, and several call the helpers here while the class
 * is being set up. The helpers return a new record on each call, so a game can adapt its copy
 * without touching another's.
 */
using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

/// <summary>The games of the hall, one to a file, and the rules that several of them share.</summary>
public static partial class Games
{
    /// <summary>
    /// The list is built on each call, after the static initializers. Stored in an initializer of
    /// its own it could catch games still null, since the order of initializers across the files of
    /// a partial class is not fixed.
    /// </summary>
    public static IReadOnlyList<Variant> All => [Varno, Tulek, Moxar, Quenta, Rudax, Sombi, Kestu, Ebrol];

    /// <summary>
    /// The match is exact and minds case; an unknown or null word gives null.
    /// </summary>
    public static Variant? Find(string? word) => All.FirstOrDefault(game => game.Word == word);

    /// <summary>
    /// TigerGrows goes with the TigerReset action in TigerCatches, and the games that use one use
    /// both.
    /// </summary>
    private static FishRules TigerFish() => new()
    {
        FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 35, 0, 0, 120, 0, 30, 50, 50],
        HighestKind = kFishTiger,
        DrawnRatios = new Dictionary<int, RatioDraw> { [kFishYinLong] = new(40, 180) },
        TigerGrows = true,
    };

    /// <summary>
    /// Games that need more than these actions add it using a with expression.
    /// </summary>
    private static CatchRules TigerCatches() => new()
    {
        Actions = new Dictionary<int, CatchAction> { [kFishJinChan] = CatchAction.Freeze, [kFishTiger] = CatchAction.TigerReset },
    };

    /// <summary>
    /// The three Weapon kinds are the keys of Carriers in SkillFish, so a new carrier needs an
    /// entry in both.
    /// </summary>
    private static CatchRules SkillCatches() => new()
    {
        Actions = new Dictionary<int, CatchAction>
        {
            [kFishJinChan] = CatchAction.Freeze,
            [kFishTiger] = CatchAction.DigitWheel,
            [kFish26] = CatchAction.Weapon,
            [kFish27] = CatchAction.Weapon,
            [kFish28] = CatchAction.Weapon,
        },
        TallStacksRiseFaster = false,
    };

    /// <summary>
    /// luckiestBoss is the inclusive top of the lucky range of kFishTiger and must not be below
    /// 500, where that range starts, or the draw would throw.
    /// </summary>
    private static FishRules SkillFish(int luckiestBoss) => new()
    {
        FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 35, 0, 0, 100, 0, 30, 50, 50, 0, 0, 0],
        HighestKind = kFish28,
        DrawnRatios = new Dictionary<int, RatioDraw>
        {
            [kFishYinLong] = new(40, 180),
            [kFishTiger] = new(300, 500) { Lucky = new(500, luckiestBoss) },
            [kFish26] = new(60, 90),
            [kFish27] = new(90, 140),
            [kFish28] = new(60, 120),
        },
        Carriers = new Dictionary<int, SkillKind>
        {
            [kFish26] = SkillKind.FanweiBoom,
            [kFish27] = SkillKind.Zuantou,
            [kFish28] = SkillKind.Jiguang,
        },
    };
}
