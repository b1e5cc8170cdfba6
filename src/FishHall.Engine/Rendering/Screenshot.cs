using System.Drawing;
using FishHall.Engine.Scenes;
using SkiaSharp;

namespace FishHall.Engine.Rendering;

/// <summary>
/// Paints the quads that the window would show into a file, with no display and no state shared between callers. Skia fills
/// them as a graphics card does; SDL's software renderer cannot filter a turned picture.
/// </summary>
public static class Screenshot
{
    /// <summary>
    /// Saves the world as it stands as a PNG of the window's size, making the folder if need be. Like the window, it takes the
    /// size that the window has now and the world's fit as it stands.
    /// </summary>
    public static void Save(World world, string path)
    {
        var list = new DrawList();
        list.Capture(world);
        var size = world.Device.Desktop.ScreenSize;
        var view = new ScreenView(size, world.ScreenHeight);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var quad in list.Quads)
        {
            Paint(surface.Canvas, view, quad, images.GetValueOrDefault(quad.Texture) ?? (images[quad.Texture] = ToImage(quad.Texture)));
        }

        foreach (var image in images.Values)
        {
            image.Dispose();
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImage ToImage(Texture texture) => SKImage.FromPixelCopy(
        new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.ReadPixels());

    private static SKRect ToSkia(RectangleF box) => new(box.Left, box.Top, box.Right, box.Bottom);

    private static void Paint(SKCanvas canvas, ScreenView view, Quad quad, SKImage image)
    {
        var topLeft = view.ToArea(quad.Corner + quad.Upward);
        var across = view.ToArea(quad.Corner + quad.Upward + quad.Across) - topLeft;
        var down = view.ToArea(quad.Corner) - topLeft;
        var (red, green, blue, opacity) = quad.Tint;
        using var tint = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(red, green, blue, opacity), SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            ColorFilter = tint,
            BlendMode = quad.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        canvas.Save();
        canvas.ClipRect(ToSkia(view.ToArea(quad.Clip)));
        canvas.Concat(new SKMatrix(across.X, down.X, topLeft.X, across.Y, down.Y, topLeft.Y, 0, 0, 1));
        canvas.DrawImage(image, ToSkia(quad.Source), new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }
}
