using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using static FishHall.Content.Art.Creatures.Casting.Platters;

namespace FishHall.Content.Art.Creatures.Casting;

/// <summary>Which creature plays each fish kind of a game.</summary>
public static class Cast
{
    private const int LowestLockableKind = 13;

    private static readonly IReadOnlyList<Creature> Ordinary = new ReefArt().Creatures;

    /// <summary>The creature of every kind that the game has. A king is shown by an example.</summary>
    public static IReadOnlyDictionary<int, Creature> Of(Variant game) =>
        Ordinary.Append(new TreasureChest()).Concat(FromKind17(game)).Index().ToDictionary(role => role.Index + 1, role => role.Item);

    /// <summary>The icons of the kinds that a cannon can lock on, lowest first.</summary>
    public static string[] LockIcons(Variant game) =>
        [.. Of(game).Where(role => role.Key >= LowestLockableKind).Select(role => role.Value.IconPicture)];

    /// <summary>The pictures of the game's creatures. Each big one has a set to itself, so a bundle holds only its own cast.</summary>
    public static IEnumerable<ArtSet> Art(Variant game) =>
        [new ReefArt(), new TrinketArt(), .. Of(game).Values.Except(Ordinary).Select(creature => new SoloArt(creature))];

    private static IEnumerable<Creature> FromKind17(Variant game) => game.Word switch
    {
        "varno" =>
        [
            .. MermaidsCourt(new Volcano()),
            Cluster("JellyfishBloom", Disc.Sapphire, 1.6f, Ring(Kind(9), 5, 56, 0.8f)),
            new Kraken(),
            Cluster("OctopusCourt", Disc.Jade, 2.1f, [.. Ring(Kind(3), 8, 100, 0.85f, 90), new(Kind(13), Scale: 0.85f)]),
            Cluster("TurtleWheel", Disc.Ruby, 1.8f, Ring(Kind(12), 3, 60, 0.8f)),
            Cluster("LobsterDance", Disc.Sapphire, 1.4f, Ring(Kind(8), 4, 46, 0.75f)),
        ],
        "rudax" => MermaidsCourt(new GoldDragon()),
        "tulek" => DragonsCourt(new WhiteTiger()),
        "kestu" => DragonsCourt(new PalaceGuard()),
        "moxar" => [.. DragonsCourt(new MonkeyKing()), .. Carriers()],
        "sombi" => [.. DragonsCourt(new StormMonkeyKing()), .. Carriers()],
        "quenta" => [.. DragonsCourt(new Qilin()), .. Carriers()],
        "ebrol" => [.. DragonsCourt(new Crocodile()), .. game.Fish.Composites.OrderBy(fish => fish.Key).Select(Composite)],
        _ => throw new ArgumentException($"Nobody is cast for {game}.", nameof(game)),
    };

    /// <summary>Kinds 17 to 23.</summary>
    private static Creature[] MermaidsCourt(Creature bomb) =>
    [
        new Mermaid(),
        new AzureDragon(),
        King(),
        Served("PlatterOfThree", Disc.Jade, 0.95f, [Kind(7), Kind(10), Kind(7)]),
        Served("PlatterOfFour", Disc.Ruby, 0.75f, [Kind(4), Kind(4), Kind(5), Kind(5)]),
        new GoldenToad(),
        bomb,
    ];

    /// <summary>Kinds 17 to 25.</summary>
    private static Creature[] DragonsCourt(Creature boss) =>
    [
        new PlannedFish(Sharks.Blue),
        new PlannedFish(Sharks.Red),
        King(),
        Served("DoubleKing", Disc.Ruby, 1, [Kind(4), Kind(5)], filledAtBirth: true),
        new AzureDragon(),
        new SilverDragon(),
        new GoldDragon(),
        new GoldenToad(),
        boss,
    ];

    private static Creature[] Carriers() => [new BombCarrier(), new DrillCarrier(), new LaserCarrier()];

    private static Platter King() => Served("King", Disc.Halo, 1, [Kind(7)], filledAtBirth: true);

    private static Platter Composite(KeyValuePair<int, int[]> fish) => Served(
        $"Composite{fish.Key}",
        fish.Value.Length == 3 ? Disc.Jade : Disc.Sapphire,
        fish.Value.Max() > 10 ? 0.95f : 0.82f,
        [.. fish.Value.Select(Kind)],
        filledAtBirth: true);

    private static Creature Kind(int kind) => Ordinary[kind - 1];

    private sealed class SoloArt(Creature creature) : CreatureSet(creature)
    {
        public override string Name => $"{Creatures[0].Name}Art";
    }
}
