/*
 * Corrects the agent's current velocity towards full speed at TargetPoint, without braking near
 * it.
 */
namespace FishHall.Client.Game.Formations.Kurvex;

/// <summary>Heads for one point.</summary>
public sealed class Seek : SteeringBehaviour
{
    public Vector2 TargetPoint { get; set; }

    public override Vector2 GetVelocity() => seek(TargetPoint);
}
