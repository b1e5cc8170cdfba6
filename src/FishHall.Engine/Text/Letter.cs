using System.Globalization;
using System.Text;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Text;

/// <summary>One character of a text, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Colour? Colour)
{
    private const int TagLength = 8;

    // A text may come from a server, and laying out megabytes of it would hold the game up for minutes.
    private const int LongestText = 8000;

    /// <param name="tags">"[RRGGBB]" colours what follows it, and "[-]" goes back to the label's colour.</param>
    public static List<Letter> Read(ReadOnlySpan<char> text, FontBook fonts, bool bold, bool tags)
    {
        text = text[..Math.Min(text.Length, LongestText)];
        var letters = new List<Letter>(text.Length);
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            int length;
            if (tags && text is ['[', '-', ']', ..])
            {
                (colour, length) = (null, 3);
            }
            else if (tags && StartsWithColour(text))
            {
                (colour, length) = (Rendering.Colour.Parse(text[1..(TagLength - 1)]), TagLength);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                {
                    letters.Add(new Letter(rune.Value, fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, bold), colour));
                }
            }

            text = text[length..];
        }

        return letters;
    }

    private static bool StartsWithColour(ReadOnlySpan<char> text) =>
        text is ['[', _, _, _, _, _, _, ']', ..]
        && uint.TryParse(text[1..(TagLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);
}
