using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>The points, curves and amounts of light that modelling keeps needing.</summary>
public static class Space
{
    /// <summary>A point on a level circle, a part of a turn from +x.</summary>
    public static Vector3 Round(float turn, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>A curve between two points that leans towards a third.</summary>
    public static Func<float, Vector3> Bow(Vector3 from, Vector3 towards, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);

    /// <summary>The colour as amounts of light, which can be added and multiplied.</summary>
    public static Vector3 Light(this Hue hue)
    {
        var colour = new Vector3(hue.Colour.Red, hue.Colour.Green, hue.Colour.Blue) / 255;
        return colour * colour;
    }

    public static Vector3 Direction(this Random dice) =>
        Vector3.Normalize(new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1, 1)));
}
