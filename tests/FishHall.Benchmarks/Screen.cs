using FishHall.Engine.Hosting.Sdl;
using FishHall.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace FishHall.Benchmarks;

/// <summary>A window of the design size with the game's own renderer. It does not wait for the display's refresh.</summary>
internal sealed unsafe class Screen : IDisposable
{
    private const string Title = "Fish Hall benchmark";

    private readonly Renderer renderer;

    public Screen()
    {
        GameWindow.StartVideo(Title);
        Target = SDL_CreateRenderer(SDL_CreateWindow(Title, (int)World.DesignSize.X, (int)World.DesignSize.Y, 0), (byte*)null);
        renderer = Target is null ? throw new NoDisplayException(SDL_GetError()) : new Renderer(Target);
    }

    public SDL_Renderer* Target { get; }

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
