using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Spins a halo clockwise, however its fish turns. On a compound fish's template it also marks a sub-fish's place.</summary>
public sealed class BigHaloRotation : Component
{
    // Degrees a second.
    private const float x = 40;

    private float ThisRotation;

    protected override void OnStep(float dt)
    {
        ThisRotation = (ThisRotation - (x * dt)) % 360;
        Object.Rotation = ThisRotation;
    }
}
