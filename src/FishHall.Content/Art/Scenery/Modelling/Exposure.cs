/*
 * Draws a model's triangles into a buffer that keeps, for each pixel, the nearest thing as one
 * over its depth. The constructor fills the buffer with the floor, projects the corners and then
 * runs Cover on each triangle. Depth and Surface read the result afterwards. The model must be
 * furnished beforehand, since corners added later are not projected.
 */
namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>Which triangle of a model each pixel sees, and how far away.</summary>
public sealed class Exposure
{
    private const float NearestDepth = 50;

    private readonly Model model;
    private readonly int width;
    private readonly int height;
    private readonly Vector3[] projected;
    private readonly float[] nearness;
    private readonly int[] seen;

    public Exposure(Model model, Lens lens, int width, int height)
    {
        (this.model, this.width, this.height) = (model, width, height);
        nearness = new float[width * height];
        seen = new int[width * height];
        Array.Fill(seen, -1);
        for (var y = 0; y < height; y++)
        {
            // The lens's Right is level, so the floor has one depth along a whole row and a single
            // sample will do. Above the horizon this is 0, which Depth turns into infinity.
            Array.Fill(nearness, lens.FloorNearness(new Vector2(0.5f, (y + 0.5f) / height)), y * width, width);
        }

        // Pixel centres fall on whole numbers after the half is taken off. A Z of -1 marks a
        // corner too near the eye, and Cover then drops the whole triangle instead of clipping it.
        projected = [.. model.Corners.Select(corner => lens.Project(corner.Position))
            .Select(at => new Vector3((at.X * width) - 0.5f, (at.Y * height) - 0.5f, at.Z < NearestDepth ? -1 : 1 / at.Z))];
        for (var i = 0; i < model.Triangles.Count; i++)
        {
            Cover(i);
        }
    }

    /// <summary>The depth of what the pixel sees, which is infinite for open water.</summary>
    public float Depth(int x, int y) => 1 / nearness[(y * width) + x];

    /// <summary>Finds the surface that the pixel sees, unless that is the floor or open water.</summary>
    public Finish? Surface(int x, int y, out Vector3 normal, out Vector3 colour)
    {
        var index = seen[(y * width) + x];
        if (index < 0)
        {
            (normal, colour) = (default, default);
            return null;
        }

        var triangle = model.Triangles[index];
        Vector3 p = projected[triangle.A], q = projected[triangle.B], r = projected[triangle.C];
        // Weighting by nearness corrects for perspective: halfway on screen between corners at
        // depths 100 and 300, the shares become 0.75 and 0.25. Dividing by the sum also removes
        // the sign of the winding.
        var share = Shares(p, q, r, x, y) * new Vector3(p.Z, q.Z, r.Z);
        share /= Vector3.Sum(share);
        Corner a = model.Corners[triangle.A], b = model.Corners[triangle.B], c = model.Corners[triangle.C];
        var flat = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var round = (a.Normal * share.X) + (b.Normal * share.Y) + (c.Normal * share.Z);
        // Not of unit length in general; Lighting.OnSurface normalizes it.
        normal = Vector3.Lerp(round, flat / (flat.Length() + 1e-9f), triangle.Finish.Facets);

        // A sheet has two sides, and the one that is seen faces the eye.
        normal *= Vector3.Sum(Shares(p, q, r, x, y)) > 0 ? -1 : 1;
        colour = (a.Colour * share.X) + (b.Colour * share.Y) + (c.Colour * share.Z);
        return triangle.Finish;
    }

    /// <summary>
    /// Each part is twice the signed area of the triangle between the point and the two other
    /// corners. For (0, 0), (4, 0), (0, 4) seen from (1, 1) that is 8, 4, 4. The sum, 16, is the
    /// same from any point, and its sign gives the winding.
    /// </summary>
    private static Vector3 Shares(Vector3 a, Vector3 b, Vector3 c, float x, float y) => Vector3.Cross(
        new Vector3(a.X, b.X, c.X) - new Vector3(x), new Vector3(a.Y, b.Y, c.Y) - new Vector3(y));

    private void Cover(int index)
    {
        var triangle = model.Triangles[index];
        Vector3 a = projected[triangle.A], b = projected[triangle.B], c = projected[triangle.C];
        Vector3 least = Vector3.Min(a, Vector3.Min(b, c)), most = Vector3.Max(a, Vector3.Max(b, c));
        int left = Math.Max(0, (int)MathF.Ceiling(least.X)), right = Math.Min(width - 1, (int)most.X);
        int top = Math.Max(0, (int)MathF.Ceiling(least.Y)), bottom = Math.Min(height - 1, (int)most.Y);
        var area = Vector3.Sum(Shares(a, b, c, left, top));
        // Has to come before the division by area. Written as a negation, the test also rejects
        // NaN.
        if (least.Z < 0 || !(MathF.Abs(area) > 1e-4f))
        {
            return;
        }

        var step = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var corners = new Vector3(a.Z, b.Z, c.Z);
        for (var y = top; y <= bottom; y++)
        {
            var share = Shares(a, b, c, left, y) / area;
            for (var pixel = (y * width) + left; pixel <= (y * width) + right; pixel++, share += step)
            {
                // The small tolerance keeps gaps from opening along shared edges. One over depth
                // runs evenly across the screen, so it can be blended directly. At equal nearness,
                // what was there first stays.
                if (Vector3.GreaterThanOrEqualAll(share, new Vector3(-1e-4f)) && Vector3.Dot(share, corners) > nearness[pixel])
                {
                    nearness[pixel] = Vector3.Dot(share, corners);
                    seen[pixel] = index;
                }
            }
        }
    }
}
