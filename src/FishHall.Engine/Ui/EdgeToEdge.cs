using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>Keeps its sprite as wide as the screen and a little more, so that a frame's ends lie beyond the window's edges.</summary>
public sealed class EdgeToEdge : Component
{
    /// <summary>How far each end reaches beyond its edge, in units of the screen.</summary>
    [Setting]
    public float Overhang { get; set; }

    protected internal override StepPhase Phase => StepPhase.Motion;

    protected internal override void OnCreate() => Fit();

    protected internal override void OnStep(float dt) => Fit();

    protected internal override void OnScreenChanged() => Fit();

    private void Fit()
    {
        var sprite = Object.Require<Sprite>();
        var toScreen = Camera.ToScreen(Object);
        var unit = new Vector2(toScreen.M11, toScreen.M12).Length();
        if (unit > 0)
        {
            sprite.Size = sprite.Size with { X = (World.View.Size.X + (2 * Overhang)) / unit };
        }
    }
}
