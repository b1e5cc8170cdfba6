/*
 * Puts agents with chosen steering behaviours on a stage for the steering tests, and compares
 * vectors within 0.002.
 */
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations.Kurvex;

/// <summary>Bare agents on a stage, with no fish and no group around them.</summary>
internal static class Pond
{
    public static readonly Vector2 FarAway = new(1_000_000, 0);

    public static SteeringAgent Swimmer(this Stage stage, Vector2 position, params SteeringBehaviour[] behaviours)
    {
        var item = stage.World.Create("swimmer");
        item.Position = position;
        // An agent within 10 of its end counts as reached, so the end lies far beyond where the
        // swimmers start.
        var agent = item.Add(new SteeringAgent { EndPosition = FarAway });
        Array.ForEach(behaviours, behaviour => item.Add(behaviour));
        return agent;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
