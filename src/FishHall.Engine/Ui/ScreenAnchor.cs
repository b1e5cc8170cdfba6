using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>Keeps its object at an edge or corner of the screen, whatever the window's shape and the scale of the root.</summary>
public sealed class ScreenAnchor : Component
{
    /// <summary>(-1, -1) is the lower left corner, (0, 0) the centre and (0, 1) the middle of the top edge.</summary>
    [Setting]
    public Vector2 Side { get; set; }

    /// <summary>Where the object lies from that edge or corner, in units of the screen.</summary>
    [Setting]
    public Vector2 Offset { get; set; }

    protected internal override StepPhase Phase => StepPhase.Motion;

    protected internal override void OnCreate() => Place();

    protected internal override void OnStep(float dt) => Place();

    protected internal override void OnScreenChanged() => Place();

    private void Place()
    {
        var view = World.View;
        var onScreen = view.Middle + (Side * view.Size / 2) + Offset;
        Object.Position = Object.LayerInTree == Layer.Field && World.Camera is { } camera ? camera.ScreenToWorld(onScreen) : onScreen;
    }
}
