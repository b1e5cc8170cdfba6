namespace FishHall.Client.Variants;

/// <summary>A game's fish: which kinds it has and what they are worth.</summary>
public sealed record FishRules
{
    /// <summary>How much a growing tiger can gain over its base multiplier.</summary>
    public const uint MostTigerAddition = 250;

    /// <summary>The multipliers of kinds 1 to 16, which all games share.</summary>
    public static IReadOnlyList<uint> OrdinaryRatios { get; } = [2, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 15, 18, 20, 25, 0];

    /// <summary>The base multipliers, by kind less 1.</summary>
    public required IReadOnlyList<uint> FishBaseRatio { get; init; }

    /// <summary>The game has every kind from 1 to this one.</summary>
    public required int HighestKind { get; init; }

    /// <summary>The kinds whose multiplier is drawn, whatever their base.</summary>
    public required IReadOnlyDictionary<int, RatioDraw> DrawnRatios { get; init; }

    /// <summary>Kind 20 is a double king, not a plain fish.</summary>
    public bool HasDoubleKing { get; init; } = true;

    /// <summary>The kind whose catch is announced to everybody.</summary>
    public int BroadcastKind { get; init; } = FishKind.kFishTiger;

    /// <summary>Kind 25 gains in worth with every hit, and shows its multiplier.</summary>
    public bool TigerGrows { get; init; }

    /// <summary>The kinds that are several fish on one disc, with the kinds of those.</summary>
    public IReadOnlyDictionary<int, int[]> Composites { get; init; } = new Dictionary<int, int[]>();

    /// <summary>The kinds that carry a weapon.</summary>
    public IReadOnlyDictionary<int, SkillKind> Carriers { get; init; } = new Dictionary<int, SkillKind>();

    public IEnumerable<int> Kinds => Enumerable.Range(1, HighestKind);

    /// <summary>The base multiplier of a kind; 0 for one outside the table.</summary>
    public uint BaseRatio(int kind) => kind >= 1 && kind <= FishBaseRatio.Count ? FishBaseRatio[kind - 1] : 0;

    /// <summary>The kind is worth, and takes along, the fish of one or two other kinds.</summary>
    public bool IsKing(int kind) => kind == FishKind.kFishKing || (HasDoubleKing && kind == FishKind.kFishDoubleKing);
}
