namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The treasure chest, the king's halo and the discs, which every game has.</summary>
public sealed class TrinketArt() : CreatureSet(new TreasureChest())
{
    public const string Halo = "KingHalo";

    public override IEnumerable<Drawing> Drawings() =>
    [
        .. base.Drawings(),
        Drawing.Centred(Halo, Disc.Size, Disc.Size, Disc.PaintHalo) with { Density = 1.5f },
        Disc.Ruby.Drawing,
        Disc.Jade.Drawing,
        Disc.Sapphire.Drawing,
    ];
}
