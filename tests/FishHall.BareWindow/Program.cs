using SDL;
using static SDL.SDL3;

// What the game's launch is measured against: it opens a window, and prints an empty line once that is done.
unsafe
{
    if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_CreateWindow("Bare"u8, 1280, 720, 0) is not null)
    {
        Console.OpenStandardOutput().WriteByte((byte)'\n');
    }
}
