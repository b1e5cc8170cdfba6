/*
 * Turns simple shapes into surfaces for the model. Ball, Limb and Lathe each hand Model.Sheet a
 * function from (u, v) to a point and colour, and Sheet adds the corners, normals and triangles
 * under whatever placing is in force. The rest build on those three: Rod and Hoop go through Limb,
 * Prism through Lathe, and Block through Prism inside At and Stretched. Nothing is kept here, so
 * the model's lists and placing are the only state touched.
 */
using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>The plain solids that every prop is put together from.</summary>
public static class Solids
{
    public static void Ball(this Model model, Vector3 centre, float radius, Hue colour, Finish finish)
    {
        // Detail grows with size: radius 5.5 gives 6 rings of 12 columns, while anything under 2
        // keeps 3 rings and anything from 11 up stops at 12.
        var rings = Math.Clamp((int)radius + 1, 3, 12);
        model.Sheet(rings * 2, rings, finish, (u, v) =>
            (centre + (Space.Round(u, MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI)) * radius), colour));
    }

    /// <summary>A round limb along a curve, whose radius and colour change from one end to the other.</summary>
    public static void Limb(
        this Model model, Func<float, Vector3> curve, (float From, float To) radius, (Hue From, Hue To) colour, Finish finish,
        int joints = 6)
    {
        // On a straight curve, or a full circle, the two differences are parallel and their cross
        // product would be zero. The small uneven offset keeps askew usable as a reference for the
        // rings.
        var askew = Vector3.Cross(curve(0.1f) - curve(0), curve(0.6f) - curve(0.5f) + new Vector3(0.013f, 0.007f, 0.021f));
        model.Sheet(radius.From < 4 ? 5 : 10, joints, finish, (u, v) =>
        {
            // The slope is taken across v, so a curve must also give sensible points from -0.01 to
            // 1.01.
            var along = Vector3.Normalize(curve(v + 0.01f) - curve(v - 0.01f));
            var side = Vector3.Normalize(Vector3.Cross(along, askew));
            var ring = Space.Round(u, float.Lerp(radius.From, radius.To, v));
            // Side and its cross product with along are unit vectors square to the curve, so the
            // ring stands upright on it.
            return (curve(v) + (side * ring.X) + (Vector3.Cross(along, side) * ring.Z), colour.From.Mixed(colour.To, v));
        });
    }

    /// <summary>A straight bar with round ends.</summary>
    public static void Rod(this Model model, Vector3 from, Vector3 to, float radius, Hue colour, Finish finish)
    {
        model.Limb(t => Vector3.Lerp(from, to, t), (radius, radius), (colour, colour), finish, 1);
        // Limb leaves its tube open, so a ball of the same radius closes each end.
        model.Ball(from, radius, colour, finish);
        model.Ball(to, radius, colour, finish);
    }

    public static void Hoop(this Model model, float height, float radius, float thickness, Hue colour, Finish finish) =>
        model.Limb(t => Space.Round(t, radius, height), (thickness, thickness), (colour, colour), finish, radius < 30 ? 16 : 40);

    /// <summary>Turns an outline about the upright.</summary>
    public static void Lathe(
        this Model model, int sides, Finish finish, params (float Radius, float Height, Hue Colour)[] outline) =>
        model.Sheet(sides, outline.Length - 1, finish, (u, v) =>
        {
            // Sheet asks for v in steps of one outline point, and rounding recovers the index
            // despite float error. The outline needs at least two points.
            var (radius, height, colour) = outline[(int)MathF.Round(v * (outline.Length - 1))];
            // Half a side of turn puts the corners of a four-sided prism at 45 degrees, 135 and so
            // on. With Block's radius of √0.5 they land at ±0.5, a unit square that Block then
            // stretches to size.
            return (Space.Round(u + (0.5f / sides), radius, height), colour);
        });

    /// <summary>An upright prism with a worn upper edge.</summary>
    public static void Prism(this Model model, int sides, float radius, float height, Hue colour, Finish finish) => model.Lathe(
        sides, finish with { Facets = 1 },
        (radius, 0, colour.Darker(0.3f)), (radius, height - 2, colour), (radius * 0.93f, height, colour.Lighter(0.2f)),
        (0, height, colour));

    /// <summary>A box that stands on the given point.</summary>
    public static void Block(this Model model, Vector3 foot, Vector3 size, Hue colour, Finish finish) => model.At(foot, 0, 1, () =>
        model.Stretched(size with { Y = 1 }, () => model.Prism(4, MathF.Sqrt(0.5f), size.Y, colour, finish)));
}
