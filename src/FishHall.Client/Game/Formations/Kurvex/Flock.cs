using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Keeps a school from bunching: a fish pushes away from the first close one before it, for a while.</summary>
public sealed class Flock : SteeringBehaviour
{
    private const float tooCloseThreshold = 70;
    private const float LeastHoldSeconds = 1;
    private const float MostHoldSeconds = 2.5f;

    private Vector2 lastSepeVector;
    private long holdsUntilStep;

    /// <summary>The fish of the group that are nearer than this are neighbours, the fish itself too.</summary>
    public float NeighbourRadius { get; set; } = 200;

    public float SeperationWeight { get; set; } = 1;

    private bool seperationWorking => World.StepCount < holdsUntilStep;

    private IEnumerable<SteeringAgent> neighbouringAgents =>
        agent.agentList.Where(other => DistanceTo(other.Object.Position) < NeighbourRadius);

    // The group is looked at only when a hold is over, so a step costs the same for each fish however large its school.
    public override Vector2 GetVelocity()
    {
        if (!seperationWorking)
        {
            holdsUntilStep = StepAfter(LeastHoldSeconds, MostHoldSeconds);
            lastSepeVector = seperation();
        }

        return lastSepeVector * SeperationWeight;
    }

    /// <summary>The direction in which the neighbours swim on average.</summary>
    public Vector2 alignment() => MeanOfNeighbours(other => other.CurrentVelocity).Direction();

    /// <summary>The direction in which the middle of the neighbours lies.</summary>
    public Vector2 cohesion() => MeanOfNeighbours(other => other.Object.Position - Object.Position).Direction();

    // The fish is in the list itself, so the search ends there at the latest, with no push.
    private Vector2 seperation()
    {
        var group = agent.agentList;
        for (var i = 0; i < group.Count; i++)
        {
            var away = Object.Position - group[i].Object.Position;
            if (away.Length() < Math.Min(tooCloseThreshold, NeighbourRadius))
            {
                return away;
            }
        }

        return Vector2.Zero;
    }

    private Vector2 MeanOfNeighbours(Func<SteeringAgent, Vector2> measure) =>
        neighbouringAgents.Select(measure).Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(neighbouringAgents.Count(), 1);
}
