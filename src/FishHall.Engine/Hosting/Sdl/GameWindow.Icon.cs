using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands the picture to the desktop as the window's icon, wherever it shows one.</summary>
    /// <param name="rgba">A square of straight colours, byte by byte in the order red, green, blue and alpha, row by row.</param>
    private void SetIcon(byte[] rgba)
    {
        var side = (int)Math.Sqrt(rgba.Length / 4);
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, side * 4);
            if (surface is null || !SDL_SetWindowIcon(window, surface))
            {
                log.Warning($"The window shows no icon of its own: {SDL_GetError()}");
            }

            SDL_DestroySurface(surface);
        }
    }
}
