using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>Keeps an object of the field the right way up on the screen, however its parent and the camera turn.</summary>
public sealed class Upright : Component
{
    protected internal override StepPhase Phase => StepPhase.Animation;

    protected internal override void OnStep(float dt) => Object.Rotation = World.Camera?.Object.Rotation ?? 0;
}
