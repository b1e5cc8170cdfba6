using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>The small sums that modelling and lighting keep needing.</summary>
public static class Maths
{
    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other, in either direction.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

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

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector3 Direction(this Random dice) =>
        Vector3.Normalize(new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1, 1)));
}
