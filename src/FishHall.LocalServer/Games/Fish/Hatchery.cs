using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>Thinks up the common births: mostly schools of small fish, and every other kind of the game in its turn.</summary>
internal sealed class Hatchery
{
    // Counts of the fish on their way, which keep some 30 to 60 in view.
    private const int HardlyAnyFish = 22;
    private const int FewFish = 38;
    private const int ManyFish = 48;

    // Enough for ten fish in sight two seconds after the first birth.
    private const int FilesToWelcome = 8;

    private static readonly Size Small = new(Speed: 110, Fewest: 5, Most: 10);
    private static readonly Size Middling = new(Speed: 85, Fewest: 1, Most: 3);
    private static readonly Size Large = new(Speed: 70, Fewest: 1, Most: 1);
    private static readonly Size Grand = new(Speed: 62, Fewest: 1, Most: 1);

    private readonly Stock stock;
    private readonly Random chance;
    private readonly Routes routes;
    private readonly Deck<int> smallKinds;
    private readonly Deck<Deck<int>> shares;

    public Hatchery(Stock stock, Random chance)
    {
        (this.stock, this.chance) = (stock, chance);
        routes = new Routes(chance);
        smallKinds = KindsOf(Small);
        shares = new Deck<Deck<int>>(
            [
                .. Enumerable.Repeat(smallKinds, 11),
                .. Enumerable.Repeat(KindsOf(Middling), 7),
                .. Enumerable.Repeat(KindsOf(Large), 2),
                .. Enumerable.Repeat(KindsOf(Grand), 3),
            ],
            chance);

        Deck<int> KindsOf(Size size) => new(stock.Kinds.Where(kind => SizeOf(kind) == size), chance);
    }

    /// <summary>About how long the first fish of a birth takes from its first point to its last.</summary>
    public static float SecondsToCross(Birth birth)
    {
        var length = birth.Points.Zip(birth.Points.Skip(1), Vector2.Distance).Sum();
        return length / Math.Max(birth.SpeedLimit * Pace(birth.Steering), 1);
    }

    /// <summary>The wait for the next birth, which is short while the screen is still filling.</summary>
    public float Pause(int fishOnTheirWay) => fishOnTheirWay switch
    {
        < HardlyAnyFish => 0.3f,
        < FewFish => chance.Between(0.5f, 0.9f),
        _ => chance.Between(0.8f, 1.3f),
    };

    /// <summary>Files of small fish from both sides at once, the soonest way to fill an empty screen.</summary>
    public IEnumerable<Birth> Welcome() =>
        [.. Enumerable.Range(0, FilesToWelcome).Select(_ => Hatch(fishOnTheirWay: 0) with { Count = chance.Next(3, 6) })];

    public Birth Hatch(int fishOnTheirWay)
    {
        // Files of small fish from the sides are in sight soonest, so they come first to an empty screen.
        var isEmpty = fishOnTheirWay < HardlyAnyFish;
        var kind = (isEmpty ? smallKinds : shares.Deal()).Deal();
        var size = SizeOf(kind);
        var count = fishOnTheirWay > ManyFish ? 1 : chance.Next(size.Fewest, size.Most + 1);
        var steering = (count, chance.Next(3)) switch
        {
            ( > 3, 0) when !isEmpty => SteerType.Flock,
            ( > 1, _) or (_, 0) => SteerType.Bezier,
            (_, 1) => SteerType.Arrive,
            _ => SteerType.Seek,
        };
        var speed = size.Speed * chance.Between(0.85f, 1.15f);
        return new Birth(kind, routes.Draw(steering, ReachOf(kind), lengthwise: isEmpty || size == Grand))
        {
            Steering = steering,
            Count = count,
            SpeedLimit = (int)(speed / Pace(steering)),
            Gap = MathF.Round(ReachOf(kind) * 1.35f / speed, 2),
            InnerKinds = InnerKindsOf(kind),
        };
    }

    private static Size SizeOf(int kind) => kind switch
    {
        <= 6 => Small,
        <= 11 => Middling,
        <= FishKind.kFishUnknow => Large,
        _ => Grand,
    };

    /// <summary>From the centre of a fish to the farthest corner of its picture, in pixels.</summary>
    public static int ReachOf(int kind) => kind switch
    {
        <= 3 => 55,
        4 => 65,
        <= 9 => 85,
        <= 12 => 115,
        <= FishKind.kFishUnknow => 175,
        _ => 260,
    };

    /// <summary>The share of its speed limit at which a client's steering lets a fish cruise.</summary>
    private static float Pace(SteerType steering) => steering switch
    {
        SteerType.Arrive => 1,
        SteerType.Flock => 0.275f,
        _ => 0.655f,
    };

    private int[] InnerKindsOf(int kind) => kind switch
    {
        FishKind.kFishUnknow => [chance.Next(Stock.LeastRealKind, Stock.MostRealKind + 1)],
        FishKind.kFishKing => [chance.Next(3, 11)],
        _ when stock.Rules.IsKing(kind) => [chance.Next(2, 6), chance.Next(6, 11)],
        _ => [],
    };

    /// <param name="Speed">In pixels a second.</param>
    private sealed record Size(int Speed, int Fewest, int Most);
}
