using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>What fish ride on or wear: the discs, the king's halo and the plaque for a multiplier.</summary>
public sealed class TrinketArt() : CreatureSet(Disc.Halo, Disc.Ruby, Disc.Jade, Disc.Sapphire)
{
    public const string Plaque = "MultiplierPlaque";

    public override IEnumerable<Drawing> Drawings() =>
        base.Drawings().Append(Drawing.Centred(Plaque, 124, 58, PaintPlaque) with { Density = 1.5f });

    private static void PaintPlaque(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -27 H42 Q52 -26 52 -14 L60 0 L52 14 Q52 26 42 27 H0"), Material.Gold.Plate());
        canvas.Solid(Form.Box(-46, -22, 92, 44, 7), new Material("#30040c", "#80101c", "#c83030", 0.2f).Plate());
    }
}
