using FishHall.Engine.Hosting.Sdl;
using FishHall.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace FishHall.Benchmarks;

/// <summary>A window of the design size with the game's own renderer. It does not wait for the display's refresh.</summary>
internal sealed unsafe class Screen : IDisposable
{
    private readonly Renderer renderer;

    public Screen()
    {
        Target = SDL_CreateRenderer(OpenWindow(), (byte*)null);
        renderer = Target is null ? throw new NoDisplayException(SDL_GetError()) : new Renderer(Target);
    }

    public SDL_Renderer* Target { get; }

    public static SDL_Window* OpenWindow()
    {
        const string Title = "Fish Hall benchmark";
        GameWindow.StartVideo(Title);
        var window = SDL_CreateWindow(Title, (int)World.ScreenSize.X, (int)World.ScreenSize.Y, 0);
        return window is null ? throw new NoDisplayException(SDL_GetError()) : window;
    }

    public void Draw(World world)
    {
        SDL_PumpEvents();
        renderer.Draw(world);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_Quit();
    }
}
