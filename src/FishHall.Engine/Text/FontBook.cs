/*
 * Finds the glyph and width for a character and remembers them by character and weight. GlyphOf
 * answers from the cache or calls Measure, which tries the regular or heavy base font, then asks
 * the system for another that has the character. The base fonts are matched on first use by a
 * sample Chinese character.
 */
using SkiaSharp;

namespace FishHall.Engine.Text;

/// <summary>The system's fonts, as one world has met them. Each character is taken from the first font that has it.</summary>
public sealed class FontBook
{
    private const string Family = "Noto Sans CJK SC";
    private const int ChineseSample = '鱼';
    private const float MeasuringSize = 256;

    private readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];

    /// <summary>Without one, nearly every text would show as empty boxes.</summary>
    public static bool HasChineseFont => Match(ChineseSample, bold: false) is not null;

    private SKTypeface Regular => field ??= Match(ChineseSample, bold: false) ?? SKTypeface.Default;

    private SKTypeface Heavy => field ??= Match(ChineseSample, bold: true) ?? SKTypeface.Default;

    internal Glyph GlyphOf(int character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
        {
            glyph = glyphs[(character, bold)] = Measure(character, bold);
        }

        return glyph;
    }

    private static SKTypeface? Match(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(Family, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-Hans"], character);

    private Glyph Measure(int character, bool bold)
    {
        var typeface = bold ? Heavy : Regular;
        using var font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        // With no match the base font stays, and the glyph's id is 0.
        if (!font.ContainsGlyph(character) && Match(character, bold) is { } other)
        {
            font.Typeface = typeface = other;
        }

        var id = font.GetGlyph(character);
        // The id has meaning only within its typeface, so the two travel together. A width of 128
        // at size 256 is stored as 0.5.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
