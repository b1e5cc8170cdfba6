using FishHall.Client.Variants;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>A game's fish as its server sees them: which kinds it pays for, and how much at the least and at the most.</summary>
internal sealed class Stock(Variant game, string bundleFolder)
{
    /// <summary>The kinds that a chest can stand for.</summary>
    public const int LeastRealKind = 10;

    /// <inheritdoc cref="LeastRealKind"/>
    public const int MostRealKind = 13;

    /// <summary>The biggest kind that a bomb or a laser takes.</summary>
    public const int BiggestPrey = 18;

    public FishRules Rules => game.Fish;

    public Choreography Choreography { get; } = new(game, bundleFolder);

    public IEnumerable<int> Kinds => Rules.Kinds.Where(kind => Rules.IsKing(kind) || MaySwimInFormation(kind));

    /// <summary>Any kind that pays can, except the kings, whose worth only a birth tells.</summary>
    public bool MaySwimInFormation(int kind) => kind <= Rules.HighestKind && WorthOf(kind, []).Least > 0;

    /// <summary>What the fish is worth by itself, without any that its catch takes along.</summary>
    public Worth WorthOf(int kind, IReadOnlyList<int> innerKinds)
    {
        var plain = (int)Rules.BaseRatio(kind);
        return kind switch
        {
            FishKind.kFishUnknow when innerKinds.Count == 0 =>
                new Worth((int)Rules.BaseRatio(LeastRealKind), (int)Rules.BaseRatio(MostRealKind)),
            FishKind.kFishTiger when Rules.TigerGrows => new Worth(plain, plain + (int)FishRules.MostTigerAddition),
            _ when Rules.DrawnRatios.TryGetValue(kind, out var draw) => new Worth(draw.Least, draw.Highest),
            _ => innerKinds.Aggregate(new Worth(plain, plain), (sum, inner) => sum + WorthOf(inner, [])),
        };
    }

    /// <summary>Its catch holds the fish of its sea still for a while on every screen.</summary>
    public bool Freezes(int kind) => game.Catches.ActionOf(kind) == CatchAction.Freeze;

    /// <summary>How many times another fish counts towards this one's catch: twice for a double king of one kind.</summary>
    public int TimesTakenAlong(Swimmer fish, Swimmer other) => fish.Kind switch
    {
        FishKind.kFishJinLong => other.Kind <= BiggestPrey ? 1 : 0,
        _ when Rules.IsKing(fish.Kind) => fish.InnerKinds.Count(kind => kind == other.Kind),
        _ => 0,
    };
}
