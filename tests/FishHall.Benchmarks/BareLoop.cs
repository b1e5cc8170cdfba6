using System.Runtime.InteropServices;
using FishHall.Engine.Hosting.Sdl;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace FishHall.Benchmarks;

/// <summary>
/// The least that SDL needs to show a picture of the game: its textures are uploaded and its vertices worked out beforehand,
/// and quads that can go in one call do.
/// </summary>
internal sealed unsafe class BareLoop(Screen screen)
{
    private readonly DrawList list = new();
    private readonly TextureCache textures = new(screen.Target);
    private readonly List<SDL_Vertex> vertices = [];
    private readonly List<(Call Call, int Vertices)> calls = [];
    private readonly int[] indices = Renderer.IndicesOf(quads: 1 << 14);

    public int Quads => list.Quads.Length;

    public int Calls => calls.Count;

    /// <summary>Takes down the quads of the world as it stands.</summary>
    public void Prepare(World world)
    {
        var view = new ScreenView(World.DesignSize, World.DesignSize.Y);
        list.Capture(world);
        vertices.Clear();
        calls.Clear();
        Span<SDL_Vertex> corners = stackalloc SDL_Vertex[4];
        foreach (var quad in list.Quads)
        {
            Renderer.WriteCorners(quad, view, textures.IsPremultiplied, corners);
            vertices.AddRange(corners);
            var call = new Call((nint)textures.Use(quad.Texture), Renderer.BlendOf(quad, textures.IsPremultiplied), view.ToArea(quad.Clip));
            if (calls is not [.., var last] || last.Call != call)
            {
                calls.Add((call, 0));
            }

            calls[^1] = (call, calls[^1].Vertices + corners.Length);
        }
    }

    public void Draw()
    {
        SDL_PumpEvents();
        SDL_SetRenderClipRect(screen.Target, null);
        SDL_RenderClear(screen.Target);
        fixed (SDL_Vertex* firstVertex = CollectionsMarshal.AsSpan(vertices))
        fixed (int* firstIndex = indices)
        {
            var next = firstVertex;
            foreach (var (call, count) in calls)
            {
                var clip = call.Clip.ToSdl();
                SDL_SetRenderClipRect(screen.Target, &clip);
                SDL_SetTextureBlendMode((SDL_Texture*)call.Texture, call.Blend);
                SDL_RenderGeometry(screen.Target, (SDL_Texture*)call.Texture, next, count, firstIndex, count / 4 * 6);
                next += count;
            }
        }

        SDL_RenderPresent(screen.Target);
    }

    private readonly record struct Call(nint Texture, SDL_BlendMode Blend, System.Drawing.Rectangle Clip);
}
