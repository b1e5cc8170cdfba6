using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>
/// The root of a scene's panels. The screen is as many units high as its design height, and as wide as the window's
/// shape makes it, around the middle of the design screen.
/// </summary>
public sealed class ScreenRoot : Component
{
    public int ManualHeight { get; set; } = (int)World.DesignSize.Y;

    protected internal override void OnCreate() => World.ScreenRoot = this;

    protected internal override void OnEnd()
    {
        if (World.ScreenRoot == this)
        {
            World.ScreenRoot = null;
        }
    }
}
