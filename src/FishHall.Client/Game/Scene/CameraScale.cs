using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Scales its camera's field of view to the screen's shape, once.</summary>
public sealed class CameraScale : ScreenFit
{
    private const float UnscaledHeight = 640;

    protected override void OnStart() => Object.Require<Camera>().FieldOfView *= FittedHeight(World.ScreenSize) / UnscaledHeight;
}
