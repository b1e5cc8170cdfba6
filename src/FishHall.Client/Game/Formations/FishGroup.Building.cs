/*
 * Builds a group's fish from a JSON description. The description is first read into a plan, then
 * each fish is created at its start and given a steering agent plus the behaviour that the group's
 * steering type calls for. The fish are not put in the member list here; they join in their first
 * step.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Formations;

public sealed partial class FishGroup
{
    /// <summary>
    /// Serves as both the agent's end threshold and the Arrive stop radius, so the two agree.
    /// </summary>
    private const float ArriveRadius = 50;
    private const int FlockScatter = 100;
    private const int CurveSegments = 80;

    /// <summary>Makes the fish of a group description, each with its steering. The caller then adds the group.</summary>
    /// <exception cref="FormatException">The description is faulty. No fish has been made.</exception>
    public void BuildFishGroup(JsonObject description)
    {
        // Must precede the loop: a faulty description throws here, before any fish exists.
        var plan = GroupDescription.Read(description, steerType, groupKind, formation.Main.Variant.Fish);
        Vector2[]? curve = null;
        for (var i = 0u; i < plan.Count; i++)
        {
            var start = steerType == SteerType.Flock ? ScatteredAbove(plan.Points[0]) : plan.Points[0];
            var fish = formation.Main.Table.createFish(this, plan.UidBegin + i, groupKind, start, description);
            var agent = fish.Add(new SteeringAgent { MaxVelocity = plan.MaxV, EndPosition = plan.Points[^1] });
            switch (steerType)
            {
                case SteerType.Seek:
                    fish.Add(new Seek { TargetPoint = agent.EndPosition });
                    break;
                case SteerType.Arrive:
                    agent.EndThreshold = ArriveRadius;
                    // Leaves out the first point, where the fish already stands.
                    fish.Add(new Arrive { StopRadius = ArriveRadius, TargetPoints = plan.Points[1..] });
                    break;
                case SteerType.Flock:
                    fish.Add(new Flock { Weight = 0.8f, NeighbourRadius = 100 });
                    fish.Add(new Seek { Weight = 0.2f, TargetPoint = agent.EndPosition });
                    break;
                case SteerType.Bezier:
                    // Spaces the fish along the shared curve: with a FreezingSec of 0.5, the first
                    // three get 0, 0.5 and 1 s.
                    agent.FreezingForAWhile(plan.FreezingSec * i);
                    // Sampled for the first fish only; the rest follow the same array, so it must
                    // not be changed for one of them.
                    fish.Add(new FollowPath { Path = curve ??= Sampled(plan.Points) });
                    break;
            }
        }
    }

    /// <summary>
    /// Needs at least four points. Gives 81 samples, with j / 80 running from 0 to 1 so that both
    /// ends are included.
    /// </summary>
    private static Vector2[] Sampled(Vector2[] p) =>
        [.. Enumerable.Range(0, CurveSegments + 1).Select(j => Bezier.GetPoint(p[0], p[1], p[2], p[3], (float)j / CurveSegments))];

    // Not from the formation's generator: the clients need agree only on the uids.
    private Vector2 ScatteredAbove(Vector2 point)
    {
        var random = formation.Main.World.Random;
        // The angle lies between 0 and half a turn, so the offset added to Y is never negative. A
        // quarter turn at distance 60 moves (100, 200) to (100, 260).
        var (sin, cos) = Math.SinCos(random.NextSingle() * Math.PI);
        var distance = random.Next(FlockScatter);
        return new Vector2((int)(point.X + (distance * cos)), (int)(point.Y + (distance * sin)));
    }
}
