/*
 * Draws a frame in steps: Draw captures the world as a list of quads, has the texture cache
 * prepare for them, clears the window and cuts the list into runs. Submit sets the state that a
 * run shares and writes its corners into one vertex array, reused for each batch, which
 * DrawWritten hands to SDL. With the software renderer, large quads are first cut into pieces, and
 * colours are not premultiplied.
 */
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>
/// Draws a world to the window, or to the box of it that the shapes allow with black beyond, handing over each run of quads that
/// share a texture, blend and clip in one call.
/// </summary>
internal sealed unsafe class Renderer(SDL_Renderer* target, (float Tallest, float Widest) shapes = default) : IDisposable
{
    /// <summary>
    /// The most quads in one call, 4096 vertices and 6144 indices. It bounds a run and also the
    /// batches that Submit writes.
    /// </summary>
    private const int LongestRun = 1024;

    private readonly DrawList list = new();
    private readonly TextureCache textures = new(target);
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[LongestRun * 4];
    /// <summary>
    /// Each batch starts at vertex 0, so one unchanging set of indices serves them all.
    /// </summary>
    private readonly int[] indices = IndicesOf(LongestRun);
    private readonly bool isSoftware = IsSoftware(target);

    public void Draw(World world)
    {
        int width, height;
        SDL_GetRenderOutputSize(target, &width, &height);
        var frame = GameWindow.FrameIn(width, height, shapes);
        var view = new ScreenView(new Vector2(frame.Width, frame.Height), world.ScreenHeight);
        // Set ahead of Capture, so that this frame's scale is in place while the quads are
        // gathered.
        list.PixelsPerUnit = view.Scale;
        list.Capture(world);
        // Needs the captured quads, and must come before any Submit: it advances the frame count
        // by which Use marks a texture as drawn.
        textures.BeginFrame(world.Bundles, list.Quads);
        // Viewport and clip stay set from the frame before, so both are dropped before the whole
        // window is cleared to black.
        SDL_SetRenderViewport(target, null);
        SDL_SetRenderClipRect(target, null);
        SDL_SetRenderDrawColor(target, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(target);

        // Clips and corners from here on are within the frame.
        var viewport = frame.ToSdl();
        SDL_SetRenderViewport(target, &viewport);
        // Only neighbours are joined, so quads keep their order and later ones cover earlier ones.
        // A run has at least one quad, so the loop ends.
        for (var quads = list.Quads; !quads.IsEmpty;)
        {
            var run = LengthOfRun(quads);
            Submit(quads[..run], view);
            quads = quads[run..];
        }

        SDL_RenderPresent(target);
    }

    /// <summary>Whether SDL draws with its software renderer, on a machine without graphics drivers or when asked to.</summary>
    public static bool IsSoftware(SDL_Renderer* renderer) => SDL_GetRendererName(renderer) == "software";

    /// <summary>
    /// The next BeginFrame queues the loaded bundles' pages again, and Use uploads whatever is
    /// drawn before its turn.
    /// </summary>
    public void ForgetTextures() => textures.Clear();

    /// <summary>
    /// SDL destroys a renderer's textures along with it.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(target);

    /// <summary>The two triangles of each quad, by the places of their corners.</summary>
    public static int[] IndicesOf(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Six indices and four vertices to a quad: index 8 is in quad 1, at place 2 of the
            // pattern, and gives 4 + 2 = 6.
            indices[i] = (i / corners.Length * 4) + corners[i % corners.Length];
        }

        return indices;
    }

    /// <summary>
    /// Blending is skipped only if neither texture nor tint lets anything through; an opaque
    /// texture at a tint of 0.5 still blends. The flag must match how the cache decoded the pixels.
    /// </summary>
    public static SDL_BlendMode BlendOf(in Quad quad, bool premultiplied) => (SDL_BlendMode)(quad.Blend switch
    {
        Blend.Additive => premultiplied ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_ADD,
        _ when quad.Texture.IsOpaque && quad.Tint.A >= 1 => SDL_BLENDMODE_NONE,
        _ => premultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND,
    });

    public static void WriteCorners(in Quad quad, ScreenView view, bool premultiplied, Span<SDL_Vertex> corners)
    {
        // Opacity is capped at 1. A red of 0.8 at opacity 0.5 is written as 0.4 if premultiplied,
        // else as 0.8.
        var opacity = MathF.Min(quad.Tint.A, 1);
        var weight = premultiplied ? opacity : 1;
        var tint = new SDL_FColor { r = quad.Tint.R * weight, g = quad.Tint.G * weight, b = quad.Tint.B * weight, a = opacity };
        float left = quad.Source.Left / quad.Texture.Width, right = quad.Source.Right / quad.Texture.Width;
        float top = quad.Source.Top / quad.Texture.Height, bottom = quad.Source.Bottom / quad.Texture.Height;

        // The software renderer takes a picture at an exact quarter turn for an upright one, and mirrors it.
        var across = quad.Across.X == 0 ? quad.Across with { X = 0.01f } : quad.Across;
        // The order must suit IndicesOf, whose triangles share the diagonal from 0 to 2. The
        // quad's corner takes the source's bottom edge, as texture rows count downwards.
        corners[0] = Vertex(view.ToArea(quad.Corner), left, bottom, tint);
        corners[1] = Vertex(view.ToArea(quad.Corner + across), right, bottom, tint);
        corners[2] = Vertex(view.ToArea(quad.Corner + across + quad.Upward), right, top, tint);
        corners[3] = Vertex(view.ToArea(quad.Corner + quad.Upward), left, top, tint);
    }

    private SDL_BlendMode BlendOf(in Quad quad) => BlendOf(quad, textures.IsPremultiplied);

    /// <summary>
    /// Expects at least one quad. The blend depends on the tint too, so quads of one texture can
    /// still fall into separate runs.
    /// </summary>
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

    private void Submit(ReadOnlySpan<Quad> run, ScreenView view)
    {
        // Uploads the texture if it has no copy yet. Without one, the whole run is left out.
        var texture = textures.Use(run[0].Texture);
        if (texture is null)
        {
            return;
        }

        var clip = view.ToArea(run[0].Clip).ToSdl();
        SDL_SetRenderClipRect(target, &clip);
        SDL_SetTextureBlendMode(texture, BlendOf(run[0]));
        var written = 0;
        foreach (ref readonly var quad in run)
        {
            var pieces = isSoftware ? SoftwareTriangles.PiecesAlong(quad, view) : 1;
            for (var piece = 0; piece < pieces * pieces; piece++)
            {
                // Pieces can outgrow the array: 300 quads cut in 2 along each side make 1200,
                // drawn as 1024 and then 176.
                if (written == LongestRun)
                {
                    DrawWritten(texture, written);
                    written = 0;
                }

                // Pieces go row by row: of 3 along each side, piece 5 is in column 2 of row 1.
                var part = pieces == 1 ? quad : SoftwareTriangles.Piece(quad, pieces, piece % pieces, piece / pieces);
                WriteCorners(part, view, textures.IsPremultiplied, vertices.AsSpan(written++ * 4));
            }
        }

        DrawWritten(texture, written);
    }

    private void DrawWritten(SDL_Texture* texture, int quads)
    {
        // Pinned, so that the garbage collector cannot move the arrays while SDL reads them.
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(target, texture, firstVertex, quads * 4, firstIndex, quads * 6);
        }
    }
}
