using System.Globalization;

namespace FishHall.Engine.Rendering;

/// <summary>A colour whose parts run from 0 to 1, not multiplied by its opacity.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#AARRGGBB"; the mark may be left out.</summary>
    public static Colour Parse(ReadOnlySpan<char> text)
    {
        var digits = text.TrimStart('#');
        var value = uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        float Part(int shift) => ((value >> shift) & 0xFF) / 255f;
        return new Colour(Part(16), Part(8), Part(0), digits.Length > 6 ? Part(24) : 1);
    }

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
