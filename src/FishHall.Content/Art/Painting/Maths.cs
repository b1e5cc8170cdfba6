namespace FishHall.Content.Art.Painting;

/// <summary>The small sums that painters keep needing.</summary>
public static class Maths
{
    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other, in either direction.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
