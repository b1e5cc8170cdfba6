using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>One urge of a fish, for which the agent on the same object asks in every step.</summary>
public abstract class SteeringBehaviour : Component
{
    /// <summary>The factor by which the agent multiplies the force.</summary>
    public float Weight { get; set; } = 1;

    protected SteeringAgent agent => field ??= Object.Require<SteeringAgent>();

    /// <summary>The force for this step.</summary>
    public abstract Vector2 GetVelocity();

    protected override void OnStart() => Object.Get<SteeringAgent>()?.RegisterSteeringBehaviour(this);

    protected override void OnEnd() => Object.Get<SteeringAgent>()?.DeregisterSteeringBehaviour(this);

    protected float DistanceTo(Vector2 point) => Vector2.Distance(Object.Position, point);

    protected Vector2 FullSpeedTowards(Vector2 point) => (point - Object.Position).Direction() * agent.MaxVelocity;

    /// <summary>The force that brings the velocity round to full speed towards a point.</summary>
    protected Vector2 seek(Vector2 target) => FullSpeedTowards(target) - agent.CurrentVelocity;

    /// <summary>The velocity towards a point, falling off from full speed at one distance to nothing at a nearer one.</summary>
    protected Vector2 BrakingTowards(Vector2 point, float slowRadius, float stopRadius) =>
        FullSpeedTowards(point) * (DistanceTo(point) - stopRadius) / (slowRadius - stopRadius);

    /// <summary>Where another fish will be in the time that it would take, at its own full speed, to come here.</summary>
    protected Vector2 Predicted(SteeringAgent other)
    {
        var seconds = other.MaxVelocity > 0 ? DistanceTo(other.Object.Position) / other.MaxVelocity : 0;
        return other.Object.Position + (other.CurrentVelocity * seconds);
    }

    /// <summary>The step in which a random wait that begins now is over. Unlike a timer, it allocates nothing.</summary>
    protected long StepAfter(float leastSeconds, float mostSeconds) =>
        World.StepCount + Steps.In(float.Lerp(leastSeconds, mostSeconds, World.Random.NextSingle()));
}
