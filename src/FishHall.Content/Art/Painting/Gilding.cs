/*
 * Treats a shape as a relief to make it look like cast gold. The basic Gild draws the shape into a
 * mask, blurs that in a Grid to get heights, and colours each pixel by its slope and by how far
 * down the shape it lies. The other Gild first lays a dark line beneath. Title stacks widened
 * copies of the lettering from back to front and gilds the letters last.
 */
using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Casts shapes and titles in bevelled gold.</summary>
public static class Gilding
{
    private const int Fineness = 2;

    private static readonly Hue[] Tones = ["#6e2604", "#c8620a", "#f59e14", "#ffd23c", "#fff3a0", "#ffffff"];

    /// <summary>Fat gold lettering on a thick plate of the given colour, with its middle on the point.</summary>
    public static void Title(this SKCanvas canvas, string text, float size, float x, float y, Hue plate)
    {
        using var letters = Lettering.Outline(text, size, x, y);
        using var pen =
            new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = size * 0.018f, StrokeJoin = SKStrokeJoin.Round };
        using var fat = pen.GetFillPath(letters);
        // The stroke is centred on the letters' edge, so half its width shows: 0.3 under 0.25
        // leaves a gold rim of 0.025 of the size.
        void Back(float drop, Brush brush, float width) => canvas.At(0, drop * size, 0, 1, () =>
        {
            canvas.Stroke(letters, brush, width * size);
            canvas.Fill(letters, brush);
        });

        Back(0.1f, ((Brush)"#a0000818").Blurred(size * 0.05f), 0.32f);
        Back(0.06f, Tones[0], 0.31f);
        Back(0.025f, Brush.Linear(0, y - (size / 2), 0, y + (size / 2), Tones[4], Tones[3], Tones[1]), 0.3f);
        Back(0.025f, Brush.Linear(0, y - (size / 2), 0, y + (size / 2), plate, plate.Darker(0.6f)), 0.25f);
        Back(0.045f, "#301002", 0.075f);
        Back(0.025f, Tones[0], 0.05f);
        canvas.Gild(fat, size * 0.016f);
    }

    /// <summary>Gilds the shape within a dark line of the given width.</summary>
    public static void Gild(this SKCanvas canvas, SKPath shape, float bevel, float outline)
    {
        canvas.Stroke(shape, "#401802", outline);
        canvas.Gild(shape, bevel);
    }

    /// <summary>Fills the shape with polished gold whose edges are rounded over about the given width.</summary>
    public static void Gild(this SKCanvas canvas, SKPath shape, float bevel)
    {
        // The margin gives the blur empty cells to slope into; without it the outermost edges
        // would look flat.
        var area = SKRect.Inflate(shape.TightBounds, 4, 4);
        int columns = (int)(area.Width * Fineness), rows = (int)(area.Height * Fineness);
        using var mask = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Alpha8));
        using (var stencil = new SKCanvas(mask))
        {
            stencil.Clear();
            stencil.Scale(columns / area.Width, rows / area.Height);
            stencil.Translate(-area.Left, -area.Top);
            stencil.Fill(shape, Hue.White);
        }

        var (cover, stride) = (mask.Bytes, mask.RowBytes);
        // A bevel of 2 gives 2.8, so 3 cells.
        var radius = Math.Max(1, (int)MathF.Round(bevel * Fineness * 0.7f));
        var heights = Grid.Of(columns, rows, (x, y) => new Vector4(cover[(y * stride) + x] / 255f)).Blur(radius);
        // A larger radius spreads an edge over more cells; multiplying by it keeps the slope about
        // as steep.
        float Height(int x, int y) => heights[Math.Clamp(x, 0, columns - 1), Math.Clamp(y, 0, rows - 1)].X * radius;
        canvas.FillPixels(area, columns, rows, (x, y) =>
        {
            // Positive where the surface rises downwards or to the right, so upper and left edges
            // are lit.
            var facing = Height(x, y + 1) - Height(x, y - 1) + ((Height(x + 1, y) - Height(x - 1, y)) * 0.55f);
            var down = (float)y / rows;
            var sheen = 0.76f - (down * 0.24f) - (0.13f * Maths.Ease(0.46f, 0.54f, down)) + (0.16f * Maths.Ease(0.65f, 1, down));
            // Multiplying by the cover premultiplies the colour, as FillPixels expects.
            return Tones.Ramp(sheen + (facing * 0.62f)) * (cover[(y * stride) + x] / 255f);
        });
    }
}
