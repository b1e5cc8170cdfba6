/*
 * Paints a list of drawings onto one PNG in rows, each with its name beneath. Write has Arrange
 * give every drawing a top-left corner and work out the sheet's size, renders the drawings, then
 * draws each bitmap at its corner. Drawings, corners and bitmaps are matched by position alone, so
 * each step must keep the list's order. An empty list throws in Arrange, which asks for the widest
 * drawing.
 */
using FishHall.Content.Art;
using SkiaSharp;

namespace FishHall.Content.Tool;

/// <summary>Lays pictures out side by side at their true size, each over its name, to be judged by eye.</summary>
public static class ContactSheet
{
    public const string Folder = "artifacts/sheets";

    private const int Gap = 8;
    private const int CaptionHeight = 14;

    public static void Write(string name, IReadOnlyList<Drawing> drawings, float zoom = 1, Drawing? backdrop = null)
    {
        var cells = Arrange(drawings, zoom, out var size);
        // Rendering runs in parallel, and AsOrdered keeps the results in the order that Zip relies
        // on below. Zoom goes in as the density, so the bitmaps are drawn onto the sheet without
        // scaling.
        var bitmaps = drawings.AsParallel().AsOrdered().Select(drawing => (drawing with { Density = zoom }).Render()).ToList();

        using var sheet = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x12, 0x3a, 0x55));
        if (backdrop is not null)
        {
            using var ground = backdrop.Render();
            using var tiles = new SKPaint { Shader = ground.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror) };
            canvas.DrawPaint(tiles);
        }

        using var font = new SKFont(SKTypeface.Default, 11);
        using var shadow = SKImageFilter.CreateDropShadow(1, 1, 1, 1, SKColors.Black);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, ImageFilter = shadow };
        foreach (var (drawing, cell, bitmap) in drawings.Zip(cells, bitmaps))
        {
            canvas.DrawBitmap(bitmap, cell, SKSamplingOptions.Default);
            canvas.DrawText(drawing.Name, cell.X, cell.Y + bitmap.Height + CaptionHeight - 3, SKTextAlign.Left, font, ink);
            bitmap.Dispose();
        }

        Directory.CreateDirectory(Folder);
        using var file = File.Create(Path.Combine(Folder, $"{name}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static List<SKPoint> Arrange(IReadOnlyList<Drawing> drawings, float zoom, out SKSizeI size)
    {
        // Leaves room for two of the widest drawing and three gaps: a widest of 1000 at zoom 1
        // gives 2024, while anything small gives 1600.
        var width = Math.Max(1600, ((int)(drawings.Max(drawing => drawing.Width) * zoom) * 2) + (3 * Gap));
        var cells = new List<SKPoint>();
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var drawing in drawings)
        {
            // Allows 6 pixels a character so that captions keep apart: a picture 40 wide with a
            // 10-letter name takes 60.
            var cellWidth = Math.Max((int)(drawing.Width * zoom), drawing.Name.Length * 6);
            if (x + cellWidth > width)
            {
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            }

            cells.Add(new SKPoint(x, y));
            x += cellWidth + Gap;
            rowHeight = Math.Max(rowHeight, (int)(drawing.Height * zoom) + CaptionHeight);
        }

        // The loop adds a row's height to y only when it wraps, so the last row is added here.
        size = new SKSizeI(width, y + rowHeight + Gap);
        return cells;
    }
}
