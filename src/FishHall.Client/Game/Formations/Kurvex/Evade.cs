namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Moves away from where a fish that is too near will be.</summary>
public sealed class Evade : SteeringBehaviour
{
    public SteeringAgent? TargetAgent { get; set; }

    public float FleeRadius { get; set; } = 1;

    public override Vector2 GetVelocity() =>
        TargetAgent is { } target && DistanceTo(target.Object.Position) < FleeRadius ? -seek(Predicted(target)) : Vector2.Zero;
}
