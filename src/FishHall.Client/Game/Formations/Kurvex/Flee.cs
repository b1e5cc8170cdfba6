namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Moves away from a point that is too near.</summary>
public sealed class Flee : SteeringBehaviour
{
    public Vector2 TargetPoint { get; set; }

    public float FleeRadius { get; set; } = 1;

    public override Vector2 GetVelocity() => DistanceTo(TargetPoint) < FleeRadius ? -seek(TargetPoint) : Vector2.Zero;
}
