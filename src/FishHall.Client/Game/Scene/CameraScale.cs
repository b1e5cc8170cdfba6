using FishHall.Client.Shell.Core.Widgets;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Scales its camera's view to the screen's shape, once.</summary>
public sealed class CameraScale : ScreenFit
{
    /// <summary>The height of the view that the scale is made for, whatever the design's.</summary>
    public const float UnscaledHeight = 640;

    protected override void OnStart() => Object.Require<Camera>().ViewHeight *= FittedHeight(World.ScreenPixels) / UnscaledHeight;
}
