using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>A painter's colour, which can be written as "#RRGGBB" or "#AARRGGBB" and shaded.</summary>
public readonly record struct Hue(SKColor Colour)
{
    public static Hue White => SKColors.White;

    public static Hue Black => SKColors.Black;

    /// <summary>The same colour with no opacity, for gradients that fade out without turning grey.</summary>
    public Hue Clear => Colour.WithAlpha(0);

    public static implicit operator Hue(string colour) => SKColor.Parse(colour);

    public static implicit operator Hue(SKColor colour) => new(colour);

    public static implicit operator SKColor(Hue hue) => hue.Colour;

    public static implicit operator Brush(Hue hue) => hue.Colour;

    public static SKColor[] ToColours(IEnumerable<Hue> hues) => [.. hues.Select(hue => hue.Colour)];

    public Hue Faded(float opacity) => Colour.WithAlpha((byte)(Colour.Alpha * Math.Clamp(opacity, 0, 1)));

    public Hue Lighter(float amount) => Mixed(SKColors.White.WithAlpha(Colour.Alpha), amount);

    public Hue Darker(float amount) => Mixed(SKColors.Black.WithAlpha(Colour.Alpha), amount);

    public Hue Mixed(Hue other, float amount)
    {
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, Math.Clamp(amount, 0, 1));
        SKColor a = Colour, b = other.Colour;
        return new SKColor(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue), Mix(a.Alpha, b.Alpha));
    }
}
