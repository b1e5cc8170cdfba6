using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The small change of a win: the spinning silver coin, the chip and the gold cap of a stack.</summary>
public sealed class ChangeArt : ArtSet
{
    public const string Chip = "stackChip";
    public const string Cap = "stackCap";
    public const int CoinSize = 38;

    public static string[] Coin => [.. Enumerable.Range(0, 8).Select(frame => $"silverCoin_{frame}")];

    public override IEnumerable<Drawing> Drawings() =>
    [
        .. Coin.Select((name, frame) =>
            Drawing.Centred(name, CoinSize, CoinSize, canvas => PaintCoin(canvas, frame / 8f)) with { Density = 1.5f }),
        Drawing.Centred(Chip, 40, 24, canvas => PaintChip(canvas, Material.Scarlet, Material.Ivory)) with { Density = 2 },
        Drawing.Centred(Cap, 40, 24, canvas => PaintChip(canvas, Material.Gold, Material.Ivory)) with { Density = 2 },
    ];

    private static void PaintCoin(SKCanvas canvas, float turn)
    {
        // It is duller than the white digits that are written over it.
        var silver = Material.Steel with { Colour = "#8098C4", Light = "#D0E0F8" };
        var star = new Form(() => Shape.Star(0, 0, 8, 12.5f, 6.5f));
        canvas.Scale(CoinSize / 44f);
        canvas.SpinningCoin(turn, silver, () => canvas.Solid(star, silver with { Shade = "#3C5490" }));
    }

    // Stacks grow from both edges of the table and are seen from both, so a chip shows its rim above and below.
    private static void PaintChip(SKCanvas canvas, Material body, Material stripe)
    {
        Form rim = "M-18 -2.5 A18 8 0 0 1 18 -2.5 V2.5 A18 8 0 0 1 -18 2.5Z";
        canvas.Mark(rim, body.Colour);
        canvas.Pair(() =>
        {
            canvas.Mark("M0 -10.5 H3 V10.5 H0Z", stripe.Colour);
            canvas.Mark("M10 -9.2 L14.5 -7.2 V7.2 L10 9.2Z", stripe.Colour);
        });
        canvas.Mark(rim, Brush.Linear(-18, 0, 18, 0, "#B0200008", "#10200008", "#50FFFFFF", "#10200008", "#B0200008"));
        canvas.Line(rim, body.Ink, 1.1f);
        canvas.Swell(Form.Oval(0, 0, 17, 5.4f), body.Plate(1));
        canvas.Swell(Form.Oval(0, 0, 10, 3.2f), Material.Gold);
    }
}
