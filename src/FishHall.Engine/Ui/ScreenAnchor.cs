using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>Keeps its object on an edge or corner of the screen, whatever the scale of the root.</summary>
public sealed class ScreenAnchor : Component
{
    /// <summary>(-1, -1) is the lower left corner, (0, 0) the centre and (0, 1) the middle of the top edge.</summary>
    [Setting]
    public Vector2 Side { get; set; }

    protected internal override StepPhase Phase => StepPhase.Motion;

    protected internal override void OnCreate() => Place();

    protected internal override void OnStep(float dt) => Place();

    private void Place() => Object.Position = (Side + Vector2.One) * World.ScreenSize / 2;
}
