using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Turns text in the system's bold font into a shape, to be filled and outlined like any other.</summary>
public static class Lettering
{
    /// <summary>The outline of the text, with the middle of its ink on the given point.</summary>
    public static SKPath Outline(string text, float size, float x = 0, float y = 0)
    {
        using var line = Shape.Build(builder =>
        {
            var advance = 0f;
            foreach (var rune in text.EnumerateRunes())
            {
                using var font = new SKFont(Typeface(rune.Value), size);
                using var glyph = font.GetTextPath(rune.ToString(), new SKPoint(advance, 0));
                builder.AddPath(glyph);
                advance += font.MeasureText(rune.ToString());
            }
        });
        var ink = line.TightBounds;
        return Shape.Build(builder => builder.AddPath(line, x - ink.MidX, y - ink.MidY));
    }

    // Some Chinese fonts lack digits and Latin letters, so each character finds its own.
    private static SKTypeface Typeface(int character) =>
        SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", SKFontStyle.Bold, ["zh-Hans"], character)
        ?? throw new InvalidOperationException("No Chinese font was found. Install one, for example the package fonts-noto-cjk.");
}
