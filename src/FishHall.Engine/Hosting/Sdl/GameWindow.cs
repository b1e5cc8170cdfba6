using System.Drawing;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>
/// The native window and the desktop around it. Until it runs a world, it only takes note of what that world asks for, on
/// whatever thread; from then on only <see cref="Quit"/> may be called off the main thread.
/// </summary>
public sealed unsafe partial class GameWindow(ILogger log) : IDesktop, IDisposable
{
    private SDL_Window* window;
    private Renderer renderer = null!;
    private World? shown;
    private volatile bool isQuitting;
    private long pixels = Pack(World.DesignSize);

    public event Action? ScreenSizeChanged;

    public Vector2 ScreenSize
    {
        get
        {
            var packed = Interlocked.Read(ref pixels);
            return new Vector2((int)(packed >> 32), (int)packed);
        }
    }

    /// <summary>
    /// The narrowest and the widest shape, as width to height, that the game shows; none where it is 0. The window manager is
    /// asked to keep the window within them, and a window beyond them shows the game in a box of the nearest shape.
    /// </summary>
    public (float Tallest, float Widest) Shapes { get; init; } = (0, 0);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepScreenOn
    {
        get;
        set
        {
            field = value;
            ApplyScreenSaver();
        }
    }

    public RectangleF? TextInputArea
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PlaceTextInput();
            }
        }
    }

    /// <summary>The part of the window that shows the game, in the coordinates that events have; on a dense display they are no pixels.</summary>
    private Rectangle Frame
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return FrameIn(width, height, Shapes);
        }
    }

    /// <summary>What the <see cref="Frame"/> shows.</summary>
    private ScreenView View => new(new Vector2(Frame.Width, Frame.Height), shown?.ScreenHeight ?? World.DesignSize.Y);

    /// <summary>Makes the window, which stays hidden until it runs a world.</summary>
    /// <param name="icon">The window's icon, as <see cref="SetIcon"/> takes it, or none for the system's own.</param>
    /// <exception cref="NoDisplayException">There is nothing to show it on.</exception>
    public void Open(string title, byte[]? icon = null)
    {
        StartVideo(title);
        var size = FirstSize();
        window = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var target = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (target is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        if (icon is not null)
        {
            SetIcon(icon);
        }

        SDL_SetWindowMinimumSize(window, (int)World.DesignSize.X / 4, (int)World.DesignSize.Y / 4);
        SDL_SetWindowAspectRatio(window, Shapes.Tallest, Shapes.Widest);
        NoteScreenSize();
        SDL_SetRenderVSync(target, 1);
        renderer = new Renderer(target, Shapes);
        log.Info($"Drawing with {SDL_GetRendererName(target)} on {SDL_GetCurrentVideoDriver()}.");
    }

    public void OpenPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Warning($"Only http and https pages are opened, not \"{address}\".");
        }
        else if (!SDL_OpenURL(page.AbsoluteUri))
        {
            log.Warning($"No browser opens {page.AbsoluteUri}: {SDL_GetError()}");
        }
    }

    public void Quit() => isQuitting = true;

    /// <summary>Says what went wrong in a box of the system's own, with or without a window, and waits until it is closed.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public void Dispose()
    {
        renderer?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static void StartVideo(string title)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would settle for a display that nobody can see.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // With the extension, a quick click arrives twice under a window manager that looks at clicks first, and would
            // count as a double click. Without it, the X server itself turns the first finger into the mouse.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError());
        }
    }

    /// <summary>The design size at the desktop's scale, or as much of it as the display has room for.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        var fit = SDL_GetDisplayUsableBounds(display, &room) ? new Vector2(room.w, room.h) / World.DesignSize : new Vector2(scale);
        return World.DesignSize * MathF.Min(scale, MathF.Min(fit.X, fit.Y));
    }

    /// <summary>
    /// The part of an area that shows the game: all of it if its shape lies within the shapes, or else the largest box of the
    /// nearest of them, in its middle. Half a pixel more or less is no other shape.
    /// </summary>
    public static Rectangle FrameIn(int width, int height, (float Tallest, float Widest) shapes)
    {
        var (shownWidth, shownHeight) = (width, height);
        if (shapes.Widest > 0 && width > (height * shapes.Widest) + 0.5f)
        {
            shownWidth = Math.Max(1, (int)MathF.Round(height * shapes.Widest));
        }
        else if (shapes.Tallest > 0 && height > (width / shapes.Tallest) + 0.5f)
        {
            shownHeight = Math.Max(1, (int)MathF.Round(width / shapes.Tallest));
        }

        return new Rectangle((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight);
    }

    private static long Pack(Vector2 size) => ((long)size.X << 32) | (uint)size.Y;

    // Once the window runs a world, the world fits itself to a new size at once, and the next picture shows that.
    private void NoteScreenSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var frame = FrameIn(width, height, Shapes);
        var packed = Pack(new Vector2(frame.Width, frame.Height));
        if (Interlocked.Exchange(ref pixels, packed) != packed && shown is not null)
        {
            isPictureDue = true;
            ScreenSizeChanged?.Invoke();
        }
    }

    private void ApplyScreenSaver()
    {
        if (shown is not null)
        {
            _ = KeepScreenOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void PlaceTextInput()
    {
        if (shown is null)
        {
            return;
        }

        if (TextInputArea is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }

        var box = View.ToArea(area);
        box.Offset(Frame.Location);
        var place = box.ToSdl();
        SDL_SetTextInputArea(window, &place, 0);
        if (!SDL_TextInputActive(window))
        {
            SDL_StartTextInput(window);
        }
    }
}
