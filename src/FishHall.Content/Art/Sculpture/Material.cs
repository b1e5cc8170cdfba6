using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Sculpture;

/// <summary>What a part of a figure is made of: its colour in shadow, in plain light and in full light, and its finish.</summary>
public sealed record Material(Hue Shade, Hue Colour, Hue Light, float Gloss = 0.5f)
{
    public static Material Gold { get; } = new("#9C4200", "#FFC61E", "#FFF7B0", 1) { Metallic = true };

    public static Material Steel { get; } = new("#2B3D63", "#B4C8E0", "#FFFFFF", 1) { Metallic = true };

    public static Material Iron { get; } = new("#0B0E1C", "#3D4766", "#A5B8E0", 0.9f) { Metallic = true };

    public static Material Ivory { get; } = new("#8A6238", "#FFF1D0", "#FFFFFF", 0.7f);

    public static Material Pearl { get; } = new("#7A6AB0", "#F6EEFF", "#FFFFFF", 1);

    public static Material Scarlet { get; } = new("#5E0618", "#E0242A", "#FF9060", 0.25f);

    public static Material Ruby { get; } = new("#56001A", "#F01440", "#FFA0A0", 1);

    public static Material Jade { get; } = new("#03423A", "#17C088", "#C0FFD8", 1);

    public static Material Sapphire { get; } = new("#0A1670", "#2484FF", "#A8F4FF", 1);

    public static Material Flame { get; } = new("#A01008", "#FF5A14", "#FFE45A", 0.1f);

    public static Material Skin { get; } = new("#C8645A", "#FFD8BC", "#FFF4E8", 0.1f);

    public static Material Maw { get; } = new("#1C0208", "#560A1A", "#80182A", 0);

    public static Material Tongue { get; } = new("#7A0E2A", "#F0566E", "#FFB0B0", 0.7f);

    /// <summary>It mirrors its surroundings in bands of light and dark.</summary>
    public bool Metallic { get; init; }

    /// <summary>How far in from its edge the part levels out into a plate. At 0 it is round all over.</summary>
    public float Bevel { get; init; }

    /// <summary>The colour of its outline.</summary>
    public Hue Ink => Shade.Darker(0.6f);

    /// <summary>Cloth, hair or paint of one colour, with warm shadows.</summary>
    public static Material Dyed(Hue colour, float gloss = 0.3f) =>
        new(colour.Mixed("#2A0630", 0.62f), colour, colour.Lighter(0.5f), gloss);

    public Material Plate(float bevel = 2) => this with { Bevel = bevel };

    /// <summary>The same stuff, lying deeper in shadow.</summary>
    public Material Dimmed(float amount = 0.4f) =>
        this with { Colour = Colour.Mixed(Shade, amount), Light = Light.Mixed(Colour, amount) };
}
