/*
 * Keeps its own angle, adds 100 degrees a second to it and overwrites the object's rotation each
 * step.
 */
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Loading;

/// <summary>Spins a loading picture counter-clockwise.</summary>
public sealed class LoadRotation2 : Component
{
    private float ThisRotation2 { get; set; }

    protected override void OnStep(float dt) => Object.Rotation = ThisRotation2 = (ThisRotation2 + (LoadRotation.x * dt)) % 360;
}
