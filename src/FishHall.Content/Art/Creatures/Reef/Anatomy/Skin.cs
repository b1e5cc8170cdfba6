using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>A creature's colours, from its lit back to its flanks.</summary>
public readonly record struct Skin(Hue Light, Hue Main, Hue Deep)
{
    /// <summary>The colour of its outline.</summary>
    public Hue Ink => Deep.Mixed("#0a0620", 0.78f);

    /// <summary>A gradient across a body of the given half width that lies along the x axis.</summary>
    public Brush Across(float girth) => Brush.Linear(0, -girth, 0, girth, Main, Main, Light, Main, Main);
}
