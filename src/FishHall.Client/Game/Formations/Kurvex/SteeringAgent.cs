using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Moves a fish by the forces of the behaviours beside it, turns it to where it swims, and ends its journey.</summary>
public sealed class SteeringAgent : Component
{
    private const float MostTurnInAStep = 8;
    private const float DegreesInARadian = 57.29578f;

    private readonly List<SteeringBehaviour> behaviours = [];
    private float currentAngle = -10;
    private int freezed;
    private SteeringState state = SteeringState.OnTheWay;

    private enum SteeringState
    {
        OnTheWay = 1,
        ReachedEnd = 2,
    }

    /// <summary>The speed limit, in pixels a second.</summary>
    public float MaxVelocity { get; set; } = 200;

    public float Mass { get; set; } = 10;

    /// <summary>The share of the velocity that is lost in each step.</summary>
    public float Friction { get; set; } = 0.05f;

    public Vector2 EndPosition { get; set; }

    /// <summary>The fish ends once it is this near to its end point.</summary>
    public float EndThreshold { get; set; } = 10;

    public Vector2 CurrentVelocity { get; set; }

    /// <summary>The agents of the fish's group, this one among them.</summary>
    public IReadOnlyList<SteeringAgent> agentList { get; set; } = [];

    public bool Reached => state == SteeringState.ReachedEnd;

    private FishGroup? Group => Object.Get<Fish>()?.Owner;

    /// <summary>Minus the distance between two numbers.</summary>
    public static float floatABSDistance(float a, float b) => Math.Min(a - b, b - a);

    /// <summary>The shorter way round between two angles.</summary>
    public static float angleDistance(float angleA, float angleB) =>
        Math.Min(Math.Abs(angleA - angleB), 360 - Math.Abs(angleA - angleB));

    public void RegisterSteeringBehaviour(SteeringBehaviour behaviour) => behaviours.Add(behaviour);

    public void DeregisterSteeringBehaviour(SteeringBehaviour behaviour) => behaviours.Remove(behaviour);

    public bool Freezed() => freezed > 0;

    /// <summary>Holds the fish still. Once every freeze is over, it goes on with the velocity that it had.</summary>
    public void FreezingForAWhile(float freezingSec)
    {
        freezed++;
        World.Timers.After(freezingSec, () => freezed--, owner: this);
    }

    /// <summary>Holds the fish still for good.</summary>
    public void Stop() => freezed++;

    protected override void OnStart()
    {
        if (Group is { } group)
        {
            agentList = group.AgentList;
            group.AddFishAgent(this);
        }
    }

    protected override void OnStep(float dt)
    {
        if (Freezed() || Reached)
        {
            return;
        }

        Accelerate();
        Object.Position += CurrentVelocity * dt;
        Turn();
        if (Vector2.Distance(Object.Position, EndPosition) <= EndThreshold)
        {
            state = SteeringState.ReachedEnd;
            OnReachedEnd();
        }
    }

    protected override void OnEnd() => Group?.RemoveFishAgent(this);

    private void OnReachedEnd() => Object.Get<Fish>()?.OnDead();

    // Counted by the step, not by the second.
    private void Accelerate()
    {
        var force = Vector2.Zero;
        foreach (var behaviour in behaviours)
        {
            if (behaviour.Enabled)
            {
                force += behaviour.GetVelocity() * behaviour.Weight;
            }
        }

        var velocity = CurrentVelocity + (force / Mass);
        velocity -= velocity * Friction;
        CurrentVelocity = velocity.Length() > MaxVelocity ? velocity.Direction() * MaxVelocity : velocity;
    }

    private void Turn()
    {
        var targetAngle = MathF.Atan2(CurrentVelocity.Y, CurrentVelocity.X) * DegreesInARadian;
        var difference = targetAngle - currentAngle;
        var leftwards = Math.Clamp(difference - (MathF.Floor(difference / 360) * 360), 0, 360);
        var delta = leftwards > 180 ? leftwards - 360 : leftwards;
        currentAngle = Math.Abs(delta) < MostTurnInAStep ? targetAngle : currentAngle + MathF.CopySign(MostTurnInAStep, delta);
        Object.Rotation = currentAngle;
    }
}
