using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands the picture, a PNG, to the desktop as the window's icon, wherever it shows one.</summary>
    private void SetIcon(byte[] png)
    {
        using var decoded = SKBitmap.Decode(png);
        if (decoded is null)
        {
            log.Warning("The window's icon cannot be read.");
            return;
        }

        // The desktop takes straight colours, byte by byte in the order red, green, blue and alpha.
        using var straight = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var source = decoded.PeekPixels())
        using (var target = straight.PeekPixels())
        {
            source.ReadPixels(target);
        }

        var surface = SDL_CreateSurfaceFrom(
            straight.Width, straight.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        if (surface is null || !SDL_SetWindowIcon(window, surface))
        {
            log.Warning($"The window shows no icon of its own: {SDL_GetError()}");
        }

        SDL_DestroySurface(surface);
    }
}
