using SkiaSharp;

namespace FishHall.Engine.Text;

/// <summary>One character of one font.</summary>
/// <param name="Id">Its number in the font; 0 if no font has the character.</param>
/// <param name="Advance">Its width at font size 1.</param>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);
