namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Visits points in turn. It slows down near each, and rests a while at all but the last.</summary>
public sealed class Arrive : SteeringBehaviour
{
    // A force weaker than this is multiplied by it, so that the fish does not creep up to its stop for ever.
    private const float WeakForce = 5;

    /// <summary>The point that is steered to, or will be after the rest; counted from 1.</summary>
    private int CurTarIndex = 1;
    private long restsUntilStep;

    public IReadOnlyList<Vector2> TargetPoints { get; set; } = [];

    /// <summary>Within this distance of a point the speed falls off.</summary>
    public float SlowRadius { get; set; } = 200;

    /// <summary>Within this distance a point is reached.</summary>
    public float StopRadius { get; set; } = 100;

    public float MinEachStopIdleSec { get; set; } = 0.5f;

    public float MaxEachStopIdleSec { get; set; } = 3;

    private bool Idle => World.StepCount < restsUntilStep;

    public override Vector2 GetVelocity()
    {
        if (Idle || CurTarIndex > TargetPoints.Count)
        {
            return Vector2.Zero;
        }

        var target = TargetPoints[CurTarIndex - 1];
        var distance = DistanceTo(target);
        if (distance < StopRadius)
        {
            if (CurTarIndex < TargetPoints.Count)
            {
                restsUntilStep = StepAfter(MinEachStopIdleSec, MaxEachStopIdleSec);
                CurTarIndex++;
            }

            return Vector2.Zero;
        }

        if (distance >= SlowRadius)
        {
            return FullSpeedTowards(target);
        }

        var desired = BrakingTowards(target, SlowRadius, StopRadius);
        return desired.Length() < WeakForce ? desired * WeakForce : desired;
    }
}
