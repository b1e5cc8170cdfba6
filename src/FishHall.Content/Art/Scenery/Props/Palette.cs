using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using SkiaSharp;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Builds one thing on the floor around the origin, in a setting's colours.</summary>
public delegate void Prop(Model model, Palette palette);

/// <summary>The colours of a setting.</summary>
public sealed record Palette
{
    public static Hue Gold => "#f5ac20";

    /// <summary>The water near the surface.</summary>
    public required Hue Shallows { get; init; }

    /// <summary>The water in the distance and in the shadows.</summary>
    public required Hue Deeps { get; init; }

    public required Hue Sun { get; init; }

    public required Hue Sand { get; init; }

    public required Hue Rock { get; init; }

    public required Hue Weed { get; init; }

    /// <summary>Whatever shines of itself: lava, crystals, lanterns.</summary>
    public required Hue Glow { get; init; }

    public required IReadOnlyList<Hue> Corals { get; init; }

    public Hue Roof { get; init; } = "#f0a822";

    /// <summary>The finish of corals and weeds.</summary>
    public Finish Life { get; init; } = Finish.Living;

    /// <summary>The same colours in water whose hue is turned by some degrees.</summary>
    public Palette WithWaterTurned(float degrees) =>
        this with { Shallows = Turned(Shallows, degrees), Deeps = Turned(Deeps, degrees) };

    private static Hue Turned(Hue colour, float degrees)
    {
        colour.Colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl((hue + degrees + 360) % 360, saturation, lightness);
    }
}
