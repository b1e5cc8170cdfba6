using System.Drawing;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>
/// SDL's software renderer leaves out a textured triangle whose area in pixels, times the farthest texel that it reaches
/// from the texture's top left corner, passes the range of its fixed-point sums (near 2^29). A backdrop filling a 1280 x 720
/// window from a texture over 582 pixels wide lost its lower right half that way. So a quad is drawn there in pieces, each
/// within half that range, which lay the same texels on the same pixels.
/// </summary>
internal static class SoftwareTriangles
{
    private const float Reach = 1 << 28;

    /// <summary>Into how many pieces along each side a quad is cut, 1 for one that can be drawn whole.</summary>
    public static int PiecesAlong(in Quad quad, ScreenView view)
    {
        var corner = view.ToArea(quad.Corner);
        var across = view.ToArea(quad.Corner + quad.Across) - corner;
        var upward = view.ToArea(quad.Corner + quad.Upward) - corner;
        var area = MathF.Abs((across.X * upward.Y) - (across.Y * upward.X));
        var farthest = MathF.Max(MathF.Max(quad.Source.Right, quad.Source.Bottom), 1);
        return (int)MathF.Max(1, MathF.Ceiling(MathF.Sqrt(area * farthest / Reach)));
    }

    /// <summary>The piece in a column (from the quad's corner along its across side) and a row (along its upward side).</summary>
    public static Quad Piece(in Quad quad, int pieces, int column, int row)
    {
        var source = quad.Source;
        float width = source.Width / pieces, height = source.Height / pieces;
        return quad with
        {
            Source = new RectangleF(source.Left + (width * column), source.Bottom - (height * (row + 1)), width, height),
            Corner = quad.Corner + (quad.Across * column / pieces) + (quad.Upward * row / pieces),
            Across = quad.Across / pieces,
            Upward = quad.Upward / pieces,
        };
    }
}
