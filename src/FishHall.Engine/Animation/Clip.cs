using FishHall.Engine.Rendering;

namespace FishHall.Engine.Animation;

/// <summary>A named moment of a clip, which the components on the animator's object are told of.</summary>
public sealed record ClipEvent(float Seconds, string Name);

/// <summary>
/// One animation of a sprite. The frames share the clip's length equally. Each curve's values are spread evenly from
/// its beginning to its end, with straight lines between; a curve that is left out does nothing.
/// </summary>
public sealed record Clip(float Seconds)
{
    /// <summary>The boolean parameter that starts the clip; none for the clip that plays otherwise.</summary>
    public string? When { get; init; }

    /// <summary>Plays again for as long as it is wanted. A clip that does not loop rests on its end.</summary>
    public bool Loops { get; init; }

    /// <summary>Is chosen only straight after a clip of the same parameter, so that a repeat can differ from the first time.</summary>
    public bool OnlyAsRepeat { get; init; }

    /// <summary>For so long from its beginning the clip clears its parameter, so that asking for it again comes to nothing.</summary>
    public float DeafSeconds { get; init; }

    /// <summary>Picture names. Without any, the sprite keeps its picture.</summary>
    public string[]? Frames { get; init; }

    public float[]? Opacity { get; init; }

    public float[]? Zoom { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float[]? Turn { get; init; }

    /// <summary>Units along the object's own y axis.</summary>
    public float[]? Rise { get; init; }

    public ClipEvent[]? Events { get; init; }

    internal string? FrameAt(float progress) =>
        Frames is { Length: > 0 } frames ? frames[Math.Min((int)(progress * frames.Length), frames.Length - 1)] : null;

    internal SpritePose PoseAt(float progress) =>
        new(Sample(Opacity, progress) ?? 1, Sample(Zoom, progress) ?? 1, Sample(Turn, progress) ?? 0, Sample(Rise, progress) ?? 0);

    private static float? Sample(float[]? curve, float progress)
    {
        if (curve is not { Length: > 0 })
        {
            return null;
        }

        var place = progress * (curve.Length - 1);
        var index = (int)place;
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }
}
