using FishHall.Client.Shell.Core.Widgets;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>
/// Scales its camera's view to the screen's shape when it starts, and again whenever the window changes its shape, so that
/// the field shows as much as the screen around it.
/// </summary>
public sealed class CameraScale : ScreenFit
{
    /// <summary>The height of the view that the scale is made for, whatever the design's.</summary>
    public const float UnscaledHeight = 640;

    private float designedHeight;
    private Vector2 fittedTo;

    private Camera Camera => field ??= Object.Require<Camera>();

    protected override void OnStart()
    {
        designedHeight = Camera.ViewHeight;
        Fit();
    }

    protected override void OnFixedStep() => OnScreenChanged();

    protected override void OnScreenChanged()
    {
        if (World.ScreenPixels != fittedTo)
        {
            Fit();
        }
    }

    private void Fit()
    {
        fittedTo = World.ScreenPixels;
        Camera.ViewHeight = designedHeight * FittedHeight(fittedTo) / UnscaledHeight;
    }
}
