using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Fits something that was designed for one shape of screen to the screen at hand.</summary>
public abstract class ScreenFit : Component
{
    [Setting]
    public int ManualWidth { get; init; } = 640;

    [Setting]
    public int ManualHeight { get; init; } = 960;

    /// <summary>The design height, or more on a screen so tall that the design's width would not fit.</summary>
    public int FittedHeight(Vector2 screen) => screen.Y / screen.X > (float)ManualHeight / ManualWidth
        ? (int)Math.Round(ManualWidth / screen.X * screen.Y, MidpointRounding.ToEven)
        : ManualHeight;
}
