using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

/// <summary>How a game's fish die when they are caught.</summary>
public sealed record CatchRules
{
    /// <summary>The sound of every kind that has none of its own.</summary>
    public const string PlainSound = "catch";

    /// <summary>The sounds of a kind's death, of which one is drawn.</summary>
    public IReadOnlyDictionary<int, string[]> Sounds { get; init; } = new Dictionary<int, string[]>
    {
        [kFish10] = ["fish10_1", "fish10_2"],
        [kFish11] = ["fish11_1", "fish11_2"],
        [kFish12] = ["fish12_1", "fish12_2"],
        [kFish13] = ["fish13_1", "fish13_2"],
        [kFish14] = ["fish14_1", "fish14_2"],
        [kFish15] = ["fish15_1"],
        [kFishLanSha] = ["fish16_1", "fish16_2"],
        [kFishHongSha] = ["fish17_1", "fish17_2", "fish17_3"],
    };

    /// <summary>What the kinds set off, apart from the kings and the bomb, which all games share.</summary>
    public required IReadOnlyDictionary<int, CatchAction> Actions { get; init; }

    /// <summary>The kinds that are several animated creatures, all of which thrash.</summary>
    public IReadOnlyList<int> Clusters { get; init; } = [kFishDoubleKing];

    /// <summary>A caught chest is told only which kind to open on, and not that it is dead.</summary>
    public bool ChestOnlyOpens { get; init; }

    /// <summary>The sound of a win that is paid in silver coins only.</summary>
    public string SilverSound { get; init; } = "silver_sound";

    /// <summary>A chip stack gains speed with every five chips, so that all take about as long to rise.</summary>
    public bool TallStacksRiseFaster { get; init; } = true;

    public CatchAction ActionOf(int kind) => kind switch
    {
        kFishKing or kFishDoubleKing => CatchAction.King,
        kFishJinLong => CatchAction.Bomb,
        _ => Actions.GetValueOrDefault(kind),
    };
}
