using FishHall.Content.Art.Creatures;

namespace FishHall.Content.Themes;

/// <summary>How a boss stands on a card or a poster.</summary>
/// <param name="Degrees">The turn that stands it upright.</param>
/// <param name="Face">How far along its body it is best looked at.</param>
public sealed record Stance(float Degrees, float Face, float Size)
{
    public Pose Pose { get; init; } = new(0.3f, Thrashing: true);
}
