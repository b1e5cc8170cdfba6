using System.Drawing;
using FishHall.Engine.Hosting;
using FishHall.Engine.Scenes;

namespace FishHall.Tests.Harness;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class FakeDesktop : IDesktop
{
    public event Action? ScreenSizeChanged;

    /// <summary>The window's drawable area; a change is a resize, of which the world hears at once, as it would from a window.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ScreenSizeChanged?.Invoke();
            }
        }
    } = World.DesignSize;

    public string Clipboard { get; set; } = "";

    public bool KeepScreenOn { get; set; }

    public RectangleF? TextInputArea { get; set; }

    public List<string> OpenedPages { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenPage(string address) => OpenedPages.Add(address);

    public void Quit() => HasQuit = true;
}
