namespace FishHall.Client.Variants;

/// <summary>The games of the hall, one to a file, and the rules that several of them share.</summary>
public static partial class Games
{
    public static IReadOnlyList<Variant> All => [Varno, Tulek, Moxar, Quenta, Rudax, Sombi, Kestu, Ebrol];

    public static Variant? Find(string? word) => All.FirstOrDefault(game => game.Word == word);

    private static FishRules TigerFish() => new()
    {
        FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 35, 0, 0, 120, 0, 30, 50, 50],
        HighestKind = 25,
        DrawnRatios = new Dictionary<int, RatioDraw> { [22] = new(40, 180) },
        TigerGrows = true,
    };

    private static CatchRules TigerCatches() => new()
    {
        Actions = new Dictionary<int, CatchAction> { [24] = CatchAction.Freeze, [25] = CatchAction.TigerReset },
    };

    private static CatchRules SkillCatches() => new()
    {
        Actions = new Dictionary<int, CatchAction>
        {
            [24] = CatchAction.Freeze,
            [25] = CatchAction.DigitWheel,
            [26] = CatchAction.Weapon,
            [27] = CatchAction.Weapon,
            [28] = CatchAction.Weapon,
        },
        TallStacksRiseFaster = false,
    };

    private static FishRules SkillFish(int luckiestBoss) => new()
    {
        FishBaseRatio = [.. FishRules.OrdinaryRatios, 30, 35, 0, 0, 100, 0, 30, 50, 50, 0, 0, 0],
        HighestKind = 28,
        DrawnRatios = new Dictionary<int, RatioDraw>
        {
            [22] = new(40, 180),
            [25] = new(300, 500) { Lucky = new(500, luckiestBoss) },
            [26] = new(60, 90),
            [27] = new(90, 140),
            [28] = new(60, 120),
        },
        Carriers = new Dictionary<int, SkillKind> { [26] = SkillKind.FanweiBoom, [27] = SkillKind.Zuantou, [28] = SkillKind.Jiguang },
    };
}
