using System.Drawing;

namespace FishHall.Engine.Hosting;

/// <summary>What a client asks of the window and the desktop around it.</summary>
public interface IDesktop
{
    /// <summary>The part of the window's drawable area that shows the game, in pixels. It may be read on any thread.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>
    /// The <see cref="ScreenSize"/> has changed, and the next picture is to show it. Raised between steps, on the thread that
    /// steps the world, once the world runs.
    /// </summary>
    event Action? ScreenSizeChanged;

    string Clipboard { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepScreenOn { get; set; }

    /// <summary>Where on the screen text is being typed, for the input method; none switches text input off.</summary>
    RectangleF? TextInputArea { get; set; }

    /// <summary>Opens an http or https address in the browser.</summary>
    void OpenPage(string address);

    void Quit();
}
