using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Loading;

/// <summary>Spins a loading picture clockwise.</summary>
public sealed class LoadRotation : Component
{
    /// <summary>The speed, in degrees a second.</summary>
    public const float x = 100;

    private float ThisRotation { get; set; }

    protected override void OnStep(float dt) => Object.Rotation = ThisRotation = (ThisRotation - (x * dt)) % 360;
}
