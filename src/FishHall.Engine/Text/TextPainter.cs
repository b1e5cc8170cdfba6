using FishHall.Engine.Rendering;
using SkiaSharp;

namespace FishHall.Engine.Text;

/// <summary>Turns a laid-out text into a texture. Two painters are equal when they would paint the same.</summary>
/// <param name="Align">From 0 for lines that begin at the left to 1 for lines that end at the right.</param>
/// <param name="Density">Pixels to a unit.</param>
internal readonly record struct TextPainter(
    TextLayout Layout, float Align, bool Bold, Colour Top, Colour Foot, float Outline, Colour OutlineColour, bool Shadow, float Density)
{
    /// <summary>Where the baseline lies below the top of a Chinese character, at font size 1.</summary>
    private const float Ascent = 0.88f;

    /// <summary>The room on every side for accents, tails, the outline and the shadow, in units.</summary>
    public float Margin => MathF.Ceiling(((Layout.FontSize * 0.25f) + Outline + 3) * Density) / Density;

    public Texture ToTexture()
    {
        var pixels = (new Vector2(Layout.Width, Layout.Height) + new Vector2(2 * Margin)) * Density;
        var info = new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        var painter = this;
        return new Texture(info.Width, info.Height, rows => painter.Paint(info, rows));
    }

    private static SKColorF ToSkia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private void Paint(SKImageInfo info, Span<byte> pixels)
    {
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Density);
        canvas.Translate(Margin, Margin);
        using var edge = new SKPaint { IsAntialias = true, StrokeWidth = 2 * Outline, StrokeJoin = SKStrokeJoin.Round };
        edge.Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Shadow)
        {
            edge.Color = SKColors.Black.WithAlpha(130);
            PaintLines(canvas, edge, drop: 1 + (Layout.FontSize / 30), coloured: false);
        }

        if (Outline > 0)
        {
            edge.ColorF = ToSkia(OutlineColour);
            PaintLines(canvas, edge, drop: 0, coloured: false);
        }

        using var face = new SKPaint { IsAntialias = true };
        PaintLines(canvas, face, drop: 0, coloured: true);
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop, bool coloured)
    {
        using var font = new SKFont { Size = Layout.FontSize, Subpixel = true, Hinting = SKFontHinting.Slight };
        var top = drop;
        foreach (var (start, end, width) in Layout.Lines)
        {
            using var gradient = SKShader.CreateLinearGradient(
                new(0, top), new(0, top + Layout.FontSize), [(SKColor)ToSkia(Top), (SKColor)ToSkia(Foot)], SKShaderTileMode.Clamp);
            var x = (Layout.Width - width) * Align;
            foreach (var (_, glyph, colour) in Layout.Letters[start..end])
            {
                if (coloured)
                {
                    (paint.Shader, paint.ColorF) = (colour is null ? gradient : null, ToSkia(colour ?? Colour.White));
                }

                (font.Typeface, font.Embolden) = (glyph.Typeface, Bold && !glyph.Typeface.IsBold);
                using var shape = SKTextBlob.Create(BitConverter.GetBytes(glyph.Id), SKTextEncoding.GlyphId, font);
                canvas.DrawText(shape, x, top + (Ascent * Layout.FontSize), paint);
                x += glyph.Advance * Layout.FontSize;
            }

            top += Layout.LineHeight;
        }
    }
}
