namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Leads a fish from point to point, and removes it as soon as it heads for the last.</summary>
public sealed class FollowPath : SteeringBehaviour
{
    private int currentPoint;

    public IReadOnlyList<Vector2> Path { get; set; } = [];

    /// <summary>Within this distance of the last point the speed falls off.</summary>
    public float SlowRadius { get; set; } = 100;

    /// <summary>Within this distance the last point is reached.</summary>
    public float StopRadius { get; set; } = 30;

    /// <summary>Within this distance any point is passed.</summary>
    public float NextCoordRadius { get; set; } = 30;

    /// <summary>After the last point the fish goes on to the first, and is never removed.</summary>
    public bool Loop { get; set; }

    public bool Finished => currentPoint >= Path.Count;

    public void SetNewPath(IReadOnlyList<Vector2> path) => (Path, currentPoint) = (path, 0);

    public override Vector2 GetVelocity()
    {
        if (Finished)
        {
            return Vector2.Zero;
        }

        var target = Path[currentPoint];
        var isLast = currentPoint == Path.Count - 1;
        var distance = DistanceTo(target);
        if (distance < NextCoordRadius || (isLast && distance < StopRadius))
        {
            currentPoint = isLast && Loop ? 0 : currentPoint + 1;
        }

        if (!isLast || Loop)
        {
            return seek(target);
        }

        Object.Destroy();
        return arrive(target, distance);
    }

    private Vector2 arrive(Vector2 target, float distance)
    {
        if (distance < StopRadius)
        {
            return Vector2.Zero;
        }

        if (distance >= SlowRadius)
        {
            return FullSpeedTowards(target);
        }

        var desired = BrakingTowards(target, SlowRadius, StopRadius);
        return desired.Length() < 1 ? Vector2.One : desired;
    }
}
