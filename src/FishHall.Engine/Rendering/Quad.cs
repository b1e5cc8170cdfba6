using System.Drawing;

namespace FishHall.Engine.Rendering;

/// <summary>A part of a texture, laid on the design screen (origin lower left, y up) as a parallelogram.</summary>
/// <param name="Source">The part, in the texture's pixels from its top left corner.</param>
/// <param name="Corner">Where the part's lower left corner lies.</param>
/// <param name="Across">From there to its lower right corner.</param>
/// <param name="Upward">From there to its upper left corner.</param>
/// <param name="Clip">The part of the screen outside which nothing of it shows.</param>
public readonly record struct Quad(
    Texture Texture, RectangleF Source, Vector2 Corner, Vector2 Across, Vector2 Upward, Colour Tint, Blend Blend, RectangleF Clip);
