using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Loading;

/// <summary>Spins a loading picture counter-clockwise.</summary>
public sealed class LoadRotation2 : Component
{
    protected override void OnStep(float dt) =>
        Object.Rotation = (Object.Rotation + (LoadRotation.DegreesPerSecond * dt)) % 360;
}
