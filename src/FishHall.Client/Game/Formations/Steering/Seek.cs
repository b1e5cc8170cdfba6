/*
 * Steers by passing the current target point to the inherited seek at each call.
 */
namespace FishHall.Client.Game.Formations.Steering;

/// <summary>Heads for one point.</summary>
public sealed class Seek : SteeringBehaviour
{
    public Vector2 TargetPoint { get; set; }

    public override Vector2 GetVelocity() => seek(TargetPoint);
}
