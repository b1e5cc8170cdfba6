using System.Runtime.InteropServices;
using FishHall.Engine.Bundles;
using FishHall.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>
/// A renderer's copies of textures. The atlas pages of loaded bundles are decoded in the background ahead of their first
/// use and then kept; any other is freed soon after it was last drawn.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    private const int FramesKept = 30;

    // Decoded pages are large, so only a few wait for their upload at a time.
    private const int MostDecoding = 3;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly Dictionary<Texture, Task<nint>> decoding = [];
    private readonly HashSet<Texture> ofLoadedBundles = [];
    private readonly Queue<Texture> awaited = [];
    private int bundlesRevision = -1;
    private long frame;

    /// <summary>Whether colours stay multiplied by their opacity, which the software renderer cannot blend.</summary>
    public bool IsPremultiplied { get; } = !Renderer.IsSoftware(renderer);

    /// <summary>The copy of a texture that is drawn in this frame; null if the renderer cannot hold it.</summary>
    public SDL_Texture* Use(Texture texture)
    {
        var copy = copies.GetValueOrDefault(texture) ?? Upload(texture);
        copy.LastDrawn = frame;
        return copy.Handle;
    }

    public void BeginFrame(BundleLibrary bundles, ReadOnlySpan<Quad> quads)
    {
        frame++;
        if (bundlesRevision != bundles.Revision)
        {
            Follow(bundles);
        }

        FreeUnused();
        UploadOneDecoded();

        // A scene may open before its pages' turn has come. The frame then waits for them all at once, not one by one.
        foreach (ref readonly var quad in awaited.Count > 0 ? quads : [])
        {
            if (ofLoadedBundles.Contains(quad.Texture))
            {
                StartDecoding(quad.Texture);
            }
        }

        while (decoding.Count < MostDecoding && awaited.TryDequeue(out var texture))
        {
            StartDecoding(texture);
        }
    }

    /// <summary>Frees every copy, as when the graphics device has lost them.</summary>
    public void Clear()
    {
        foreach (var (texture, copy) in copies)
        {
            Free(texture, copy);
        }

        bundlesRevision = -1;
    }

    private void Follow(BundleLibrary bundles)
    {
        bundlesRevision = bundles.Revision;
        ofLoadedBundles.Clear();
        awaited.Clear();

        // An opaque page is a single backdrop, quick to decode, and of a bundle's many only one or two are on show.
        foreach (var texture in bundles.Loaded.SelectMany(bundle => bundle.Textures).Where(texture => !texture.IsOpaque))
        {
            ofLoadedBundles.Add(texture);
            awaited.Enqueue(texture);
        }
    }

    private void FreeUnused()
    {
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastDrawn > FramesKept && !ofLoadedBundles.Contains(texture))
            {
                Free(texture, copy);
            }
        }
    }

    private void UploadOneDecoded()
    {
        foreach (var (texture, pixels) in decoding)
        {
            if (pixels.IsCompleted)
            {
                Upload(texture);
                return;
            }
        }
    }

    // A game's pages come to more than 100 MB, which as arrays would stay in memory long after their upload.
    private static nint RoomFor(Texture texture) => (nint)NativeMemory.AllocZeroed((nuint)texture.ByteCount);

    private void StartDecoding(Texture texture)
    {
        if (!copies.ContainsKey(texture) && !decoding.ContainsKey(texture))
        {
            decoding[texture] = DecodeInBackground(texture, RoomFor(texture));
        }
    }

    private Task<nint> DecodeInBackground(Texture texture, nint room) => Task.Run(() => Decode(texture, room));

    private nint Decode(Texture texture, nint room)
    {
        var pixels = new Span<byte>((void*)room, texture.ByteCount);
        texture.WritePixels(pixels);
        if (IsPremultiplied || texture.IsOpaque)
        {
            return room;
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = i % 4 == 3 ? pixels[i] : (byte)(pixels[i] * byte.MaxValue / Math.Max(1, (int)pixels[i | 3]));
        }

        return room;
    }

    private Copy Upload(Texture texture)
    {
        var pixels = decoding.Remove(texture, out var decoded) ? decoded.Result : Decode(texture, RoomFor(texture));
        var handle = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width,
            texture.Height);
        SDL_UpdateTexture(handle, null, pixels, texture.Width * 4);
        NativeMemory.Free((void*)pixels);
        SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return copies[texture] = new Copy { Handle = handle };
    }

    private void Free(Texture texture, Copy copy)
    {
        SDL_DestroyTexture(copy.Handle);
        copies.Remove(texture);
    }

    private sealed class Copy
    {
        public SDL_Texture* Handle { get; init; }

        public long LastDrawn { get; set; }
    }
}
