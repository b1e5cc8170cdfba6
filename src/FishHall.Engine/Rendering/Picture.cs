using System.Drawing;

namespace FishHall.Engine.Rendering;

/// <summary>A named part of a texture.</summary>
/// <param name="Source">The part, in the texture's pixels from its top left corner.</param>
/// <param name="Size">Its natural size in units.</param>
/// <param name="Pivot">The point that lies on the object: (0, 0) is the lower left corner, (1, 1) the upper right.</param>
/// <param name="Border">The width, in units, of the edges that keep their size when the picture is stretched.</param>
public sealed record Picture(string Name, Texture Texture, RectangleF Source, Vector2 Size, Vector2 Pivot, Vector2 Border = default)
{
    /// <summary>A whole texture, one unit to a pixel.</summary>
    public static Picture Whole(string name, Texture texture, Vector2 pivot) =>
        new(name, texture, new RectangleF(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height), pivot);
}
