/*
 * Runs 150 seconds of the local server's births in a client and follows the fish from birth to
 * end. A dictionary holds the living fish with their birth times, and a list holds the number in
 * view after each step. Sight at birth and at the end is judged by Shows from the sprites'
 * corners, the crowd by the fish's own IsInScreen.
 */
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

/// <summary>The local server's births, as a client's steering really plays them.</summary>
public sealed class TrafficTests
{
    // Half of the time for which the server keeps a fish on record after it should have left.
    private const double LongestLife = 60;

    [Theory]
    [InlineData("varno")]
    [InlineData("sombi")]
    [InlineData("ebrol")]
    public async Task Fish_come_and_go_out_of_sight_and_keep_the_screen_filled(string game)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(game)!, Happenings.Births);
        var world = sea.Client.World;
        var bornAt = new Dictionary<Fish, double>();
        var inView = new List<int>();

        for (var step = 0; step < 150 * World.StepsPerSecond; step++)
        {
            sea.Client.Step();
            var all = sea.Fish;
            // TryAdd both records a fish and picks it out as new, so this query must be enumerated
            // just once per step.
            foreach (var fish in all.Where(fish => bornAt.TryAdd(fish, world.Time)))
            {
                Assert.False(Shows(fish), $"{fish.Object} is born in sight.");
            }

            foreach (var (fish, time) in bornAt)
            {
                Assert.InRange(world.Time - time, 0, LongestLife);
                // Dictionary.Remove does not invalidate a running enumeration, so ended fish can
                // be dropped inside the loop.
                if (fish.IsDestroyed && bornAt.Remove(fish))
                {
                    Assert.False(Shows(fish), $"{fish.Object} ends in sight.");
                }
            }

            inView.Add(all.Count(fish => fish.IsInScreen()));
        }

        sea.Client.Screenshot($"traffic-{game}");
        // The first 10 seconds are left out while the table fills. In the sorted rest, the values
        // at one tenth and nine tenths must lie in 30 to 60, so short peaks and gaps are
        // tolerated.
        var counts = inView.Skip(10 * World.StepsPerSecond).Order().ToList();
        Assert.InRange(counts[counts.Count / 10], 30, 60);
        Assert.InRange(counts[counts.Count * 9 / 10], 30, 60);
    }

    private static bool Shows(Fish fish)
    {
        Vector2[] unitSquare = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        List<Vector2> corners =
        [
            .. from sprite in fish.Object.GetInChildren<Sprite>()
               where sprite.Picture is not null
               from corner in unitSquare
               select sprite.Object.PointToWorld((corner - sprite.Picture!.Pivot) * sprite.ShownSize),
        ];
        // The corners' bounding box must overlap the design area, and merely touching its border
        // does not count. Aggregate throws if a fish has no sprite with a picture.
        return Vector2.GreaterThanAll(corners.Aggregate(Vector2.Max), Vector2.Zero)
            && Vector2.LessThanAll(corners.Aggregate(Vector2.Min), World.DesignSize);
    }
}
