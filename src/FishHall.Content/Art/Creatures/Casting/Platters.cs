using FishHall.Content.Art.Creatures.Reef;

namespace FishHall.Content.Art.Creatures.Casting;

/// <summary>The ways in which creatures are laid out on discs.</summary>
public static class Platters
{
    // Each layout is centred on the origin, so that its frame and its hit box are too.
    private static readonly (float X, float Y)[][] Layouts =
    [
        [(0, 0)],
        [(0.5f, 0), (-0.5f, 0)],
        [(-0.43f, -0.5f), (0.43f, 0), (-0.43f, 0.5f)],
        [(0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, -0.5f), (-0.5f, 0.5f)],
    ];

    /// <summary>One to four fish, each on a disc of its own.</summary>
    public static Platter Served(string name, Disc disc, float discScale, IReadOnlyList<Creature> fish, bool filledAtBirth = false)
    {
        var spacing = 148 * discScale;
        Serving[] servings =
            [.. Layouts[fish.Count - 1].Zip(fish, (place, one) => new Serving(one, place.X * spacing, place.Y * spacing))];
        return new(name, [.. servings.Select(place => place with { Creature = disc, Scale = discScale })], servings)
        {
            FilledAtBirth = filledAtBirth,
        };
    }

    /// <summary>A crowd on one great disc.</summary>
    public static Platter Cluster(string name, Disc disc, float discScale, params IEnumerable<Serving> crowd) =>
        new(name, [new(disc, Scale: discScale)], [.. crowd]);

    /// <summary>Copies of a creature around the middle. They face outwards, or are turned from there by the given angle.</summary>
    public static IEnumerable<Serving> Ring(Creature creature, int count, float radius, float scale, float degrees = 0) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            return new Serving(creature, cos * radius, sin * radius, (i * 360f / count) + degrees, scale);
        });
}
