using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Loading;

/// <summary>Spins a loading picture clockwise.</summary>
public sealed class LoadRotation : Component
{
    public const float DegreesPerSecond = 100;

    protected override void OnStep(float dt) => Object.Rotation = (Object.Rotation - (DegreesPerSecond * dt)) % 360;
}
