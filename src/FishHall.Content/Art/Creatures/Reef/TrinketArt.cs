using FishHall.Content.Art.Creatures.Legends.Modelling;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>What fish ride on or wear: the discs, the king's halo and the plaque for a multiplier.</summary>
public sealed class TrinketArt() : CreatureSet(Disc.Halo, Disc.Ruby, Disc.Jade, Disc.Sapphire)
{
    public const string Plaque = "MultiplierPlaque";

    public override IEnumerable<Drawing> Drawings() =>
        base.Drawings().Append(Drawing.Centred(Plaque, 124, 50, PaintPlaque) with { Density = 1.5f });

    private static void PaintPlaque(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -23 H42 Q52 -22 52 -12 L60 0 L52 12 Q52 22 42 23 H0"), Material.Gold.Plate());
        canvas.Solid(Form.Box(-46, -18, 92, 36, 7), new Material("#30040c", "#80101c", "#c83030", 0.2f).Plate());
    }
}
