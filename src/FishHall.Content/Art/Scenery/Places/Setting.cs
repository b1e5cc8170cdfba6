using FishHall.Content.Art.Scenery.Props;

namespace FishHall.Content.Art.Scenery.Places;

/// <summary>A prop whose foot is seen at a point of the 1280 x 720 picture, y downwards. Size 1 is a pixel to a unit.</summary>
public sealed record Landmark(Prop Prop, float X, float Y, float Size = 1, float Degrees = 0);

/// <summary>The part of the sea that a game is played in.</summary>
public sealed record Setting
{
    /// <summary>Makes the scattering of this setting unlike that of the others.</summary>
    public required int Seed { get; init; }

    public required Palette Palette { get; init; }

    /// <summary>What covers the sand in places, if anything.</summary>
    public Floor? Floor { get; init; }

    /// <summary>How strongly the waves' light plays on the floor.</summary>
    public float Caustics { get; init; } = 1;

    /// <summary>What grows on the rocks. A prop that is listed twice is twice as common.</summary>
    public required IReadOnlyList<Prop> Growth { get; init; }

    /// <summary>Small things that lie about on the sand.</summary>
    public IReadOnlyList<Prop> Litter { get; init; } = [Rocks.Pebbles, Rocks.Pebbles, Shells.Starfish, Shells.Scallop];

    /// <summary>The landmarks of each seabed.</summary>
    public IReadOnlyList<Landmark[]> Seabeds { get; init; } = [];

    /// <summary>The landmarks of the view from the side, whose horizon lies at y = 430.</summary>
    public required IReadOnlyList<Landmark> Vista { get; init; }
}
