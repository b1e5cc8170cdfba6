namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Heads for where another fish will be.</summary>
public sealed class Pursue : SteeringBehaviour
{
    public SteeringAgent? TargetAgent { get; set; }

    public override Vector2 GetVelocity() => TargetAgent is { } target ? seek(Predicted(target)) : Vector2.Zero;
}
