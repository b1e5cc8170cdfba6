using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>Draws a world, letterboxed, handing over each run of quads that share a texture, blend and clip in one call.</summary>
internal sealed unsafe class Renderer(SDL_Renderer* target) : IDisposable
{
    private const int LongestRun = 1024;

    private readonly DrawList list = new();
    private readonly TextureCache textures = new(target);
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[LongestRun * 4];
    private readonly int[] indices =
        [.. Enumerable.Range(0, LongestRun).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (quad * 4) + corner))];

    public void Draw(World world)
    {
        int width, height;
        SDL_GetRenderOutputSize(target, &width, &height);
        var view = new Letterbox(new Vector2(width, height));
        list.PixelsPerUnit = view.Scale;
        list.Capture(world);
        textures.BeginFrame(world.Bundles);
        SDL_SetRenderClipRect(target, null);
        SDL_SetRenderDrawColor(target, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(target);
        for (var quads = list.Quads; !quads.IsEmpty;)
        {
            var run = LengthOfRun(quads);
            Submit(quads[..run], view);
            quads = quads[run..];
        }

        SDL_RenderPresent(target);
    }

    public void ForgetTextures() => textures.Clear();

    public void Dispose() => SDL_DestroyRenderer(target);

    private uint BlendOf(in Quad quad) => quad.Blend switch
    {
        Blend.Additive => textures.IsPremultiplied ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_ADD,
        _ when quad.Texture.IsOpaque && quad.Tint.A >= 1 => SDL_BLENDMODE_NONE,
        _ => textures.IsPremultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND,
    };

    private int LengthOfRun(ReadOnlySpan<Quad> quads)
    {
        ref readonly var first = ref quads[0];
        var length = 1;
        while (length < Math.Min(quads.Length, LongestRun)
            && quads[length].Texture == first.Texture && quads[length].Clip == first.Clip && BlendOf(quads[length]) == BlendOf(first))
        {
            length++;
        }

        return length;
    }

    private static SDL_Vertex Vertex(Vector2 position, float u, float v, SDL_FColor tint) =>
        new() { position = new() { x = position.X, y = position.Y }, tex_coord = new() { x = u, y = v }, color = tint };

    private void Submit(ReadOnlySpan<Quad> run, Letterbox view)
    {
        var texture = textures.Use(run[0].Texture);
        if (texture is null)
        {
            return;
        }

        var count = 0;
        foreach (ref readonly var quad in run)
        {
            var opacity = MathF.Min(quad.Tint.A, 1);
            var weight = textures.IsPremultiplied ? opacity : 1;
            var tint = new SDL_FColor { r = quad.Tint.R * weight, g = quad.Tint.G * weight, b = quad.Tint.B * weight, a = opacity };
            float left = quad.Source.Left / quad.Texture.Width, right = quad.Source.Right / quad.Texture.Width;
            float top = quad.Source.Top / quad.Texture.Height, bottom = quad.Source.Bottom / quad.Texture.Height;

            // The software renderer takes a picture at an exact quarter turn for an upright one, and mirrors it.
            var across = quad.Across.X == 0 ? quad.Across with { X = 0.01f } : quad.Across;
            vertices[count++] = Vertex(view.ToArea(quad.Corner), left, bottom, tint);
            vertices[count++] = Vertex(view.ToArea(quad.Corner + across), right, bottom, tint);
            vertices[count++] = Vertex(view.ToArea(quad.Corner + across + quad.Upward), right, top, tint);
            vertices[count++] = Vertex(view.ToArea(quad.Corner + quad.Upward), left, top, tint);
        }

        var clip = view.ToArea(run[0].Clip).ToSdl();
        SDL_SetRenderClipRect(target, &clip);
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)BlendOf(run[0]));
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(target, texture, firstVertex, count, firstIndex, run.Length * 6);
        }
    }
}
