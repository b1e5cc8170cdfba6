/*
 * Builds runs of creatures in which position carries meaning: Cast numbers the big fish by their
 * place in the sequence, from 17 on, so inserting or moving an entry shifts the kinds after it.
 * Platters get their fish through Kind from the shared ordinary creatures, and Served, Cluster and
 * Ring lay them out on discs. Composites sorts by key, so its platters come out in kind order.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using static FishHall.Content.Art.Creatures.Casting.Platters;

namespace FishHall.Content.Art.Creatures.Casting;

/// <summary>The runs of big fish from which the casts are put together.</summary>
public static class Troupes
{
    /// <summary>Kinds 17 to 23.</summary>
    public static Creature[] MermaidsCourt(Creature bomb) =>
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
    public static Creature[] DragonsCourt(Creature boss) =>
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

    /// <summary>Kinds 26 to 28 of a game with weapons.</summary>
    public static Creature[] Carriers() => [new BombCarrier(), new DrillCarrier(), new LaserCarrier()];

    /// <summary>Kinds 24 to 28 of a game with crowds on great discs.</summary>
    public static Creature[] Crowds() =>
    [
        Cluster("JellyfishBloom", Disc.Sapphire, 1.6f, Ring(Kind(9), 5, 56, 0.8f)),
        new Kraken(),
        Cluster("OctopusCourt", Disc.Jade, 2.1f, [.. Ring(Kind(3), 8, 100, 0.85f, 90), new(Kind(13), Scale: 0.85f)]),
        Cluster("TurtleWheel", Disc.Ruby, 1.8f, Ring(Kind(12), 3, 60, 0.8f)),
        Cluster("LobsterDance", Disc.Sapphire, 1.4f, Ring(Kind(8), 4, 46, 0.75f)),
    ];

    /// <summary>The platters of a game's composite kinds, lowest first.</summary>
    public static IEnumerable<Creature> Composites(Variant game) => game.Fish.Composites.OrderBy(fish => fish.Key).Select(Composite);

    private static Platter King() => Served("King", Disc.Halo, 1, [Kind(7)], filledAtBirth: true);

    /// <summary>
    /// Served has layouts for one to four fish, so the array must hold that many; an empty one
    /// already throws at Max. For [4, 12, 5], three fish give a jade disc, and 12 being above 10
    /// gives scale 0.95, hence a spacing of 148 * 0.95 = 140.6.
    /// </summary>
    private static Platter Composite(KeyValuePair<int, int[]> fish) => Served(
        $"Composite{fish.Key}",
        fish.Value.Length == 3 ? Disc.Jade : Disc.Sapphire,
        fish.Value.Max() > 10 ? 0.95f : 0.82f,
        [.. fish.Value.Select(Kind)],
        filledAtBirth: true);

    /// <summary>
    /// Kinds count from 1 and the list from 0, so Kind(7) is Ordinary[6]. It hands out the shared
    /// instance, and a number outside the list throws.
    /// </summary>
    private static Creature Kind(int kind) => Cast.Ordinary[kind - 1];
}
