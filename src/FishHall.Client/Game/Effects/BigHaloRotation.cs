using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Spins a halo clockwise. On a compound fish's template it also marks the place of a sub-fish.</summary>
public sealed class BigHaloRotation : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnStep(float dt) => Object.Rotation = (Object.Rotation - (DegreesPerSecond * dt)) % 360;
}
