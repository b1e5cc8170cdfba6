using System.Drawing;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Text;

/// <summary>Shows a text. It is laid out and painted again only when something about it has changed.</summary>
public sealed class Label : Visual
{
    private const float LongestTextureSide = 4000;
    private const float SmallestEnlargement = 0.25f;

    private (string Text, float FontSize, bool Bold, Vector2 Box, bool Wrap, bool ColourTags) laidOut;
    private TextLayout? layout;
    private TextPainter painted;
    private Texture? texture;
    private float lastEnlargement;

    [Setting]
    public string Text { get; set; } = "";

    [Setting]
    public float FontSize { get; set; } = 22;

    [Setting]
    public bool Bold { get; set; }

    [Setting]
    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>The text hangs from the object's position instead of being centred on it.</summary>
    [Setting]
    public bool FromTop { get; set; }

    /// <summary>The room that the text has: it shrinks to fit, and at last ends in an ellipsis. A side of zero sets no bound.</summary>
    [Setting]
    public Vector2 Box { get; set; }

    /// <summary>Lines break at the width of the box.</summary>
    [Setting]
    public bool Wrap { get; set; }

    /// <summary>"[RRGGBB]" in the text colours what follows it.</summary>
    [Setting]
    public bool ColourTags { get; set; }

    /// <summary>The colour into which each line's characters shade at their foot.</summary>
    [Setting]
    public Colour? FootColour { get; set; }

    /// <summary>The width of the line around the characters.</summary>
    [Setting]
    public float Outline { get; set; }

    [Setting]
    public Colour OutlineColour { get; set; } = Colour.Black;

    [Setting]
    public bool Shadow { get; set; }

    /// <summary>The width of the widest line as it is shown.</summary>
    public float Width => Layout.Width;

    public float Height => Layout.Height;

    /// <summary>From one line to the next, as the text is shown.</summary>
    public float LineHeight => Layout.LineHeight;

    /// <summary>The font size after shrinking into the box.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>All of the text shows within the box.</summary>
    public bool Fits => !Layout.IsCut;

    /// <summary>Some installed font has each of the characters.</summary>
    public bool HasAllGlyphs => Layout.Letters.TrueForAll(letter => letter.Glyph.Id != 0);

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Bold, Box, Wrap, ColourTags);
            if (layout is null || wanted != laidOut)
            {
                var ellipsis = new Letter('…', World.Fonts.GlyphOf('…', Bold), null);
                layout = TextLayout.Fit(Letter.Read(Text, World.Fonts, Bold, ColourTags), FontSize, Box, Wrap, ellipsis);
                laidOut = wanted;
            }

            return layout;
        }
    }

    /// <summary>The width that a text would have on one line in this label's font.</summary>
    internal float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += World.Fonts.GlyphOf(rune.Value, Bold).Advance;
        }

        return width * FontSize;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Width <= 0)
        {
            return;
        }

        var (align, top) = ((int)Align / 2f, Colour with { A = 1 });
        var painter = new TextPainter(Layout, align, Bold, top, FootColour ?? top, Outline, OutlineColour, Shadow, DensityFor(list));
        if (texture is null || painter != painted)
        {
            (texture, painted) = (painter.ToTexture(), painter);
        }

        var size = new Vector2(texture.Width, texture.Height) / painter.Density;
        var corner = new Vector2((-Width * align) - painter.Margin, (FromTop ? 0 : Height / 2) + painter.Margin - size.Y);

        // Text that lies between the window's pixels blurs.
        var onScreen = Vector2.Transform(corner, list.ToScreen);
        list.ToScreen *= Matrix3x2.CreateTranslation((Vector2.Round(onScreen * list.PixelsPerUnit) / list.PixelsPerUnit) - onScreen);
        list.Add(texture, new RectangleF(0, 0, texture.Width, texture.Height), corner, size, Colour.White.Faded(Colour.A));
    }

    // A label that holds still is painted at the size that it shows, pixel for pixel: a renderer that takes the nearest
    // texel, as SDL's software renderer does, drops whole columns of a text that it shrinks. While its size changes from
    // one drawing to the next, the enlargement counts in halves, so that a growing label is not painted anew in every step.
    private float DensityFor(DrawList list)
    {
        var enlargement = Math.Max(new Vector2(list.ToScreen.M11, list.ToScreen.M12).Length(), SmallestEnlargement);
        var moving = texture is not null && enlargement != lastEnlargement;
        lastEnlargement = enlargement;
        var shown = moving ? Math.Max(1, MathF.Ceiling((enlargement * 2) - 0.2f) / 2) : enlargement;
        return Math.Min(list.PixelsPerUnit * shown, LongestTextureSide / (Math.Max(Width, Height) + FontSize));
    }
}
