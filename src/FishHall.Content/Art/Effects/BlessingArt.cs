using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The lacquered plate on which the god of wealth leaves his gift.</summary>
public sealed class BlessingArt : ArtSet
{
    public const string Plate = "blessingPlate";

    /// <summary>The lacquered field in the middle of the plate, on which the win is written.</summary>
    public const float FieldWidth = 424;

    public override IEnumerable<Drawing> Drawings() => [Drawing.Centred(Plate, 520, 260, Paint)];

    private static void Paint(SKCanvas canvas)
    {
        canvas.Pair(() =>
        {
            canvas.Puff(150, -66, 34, 20, Material.Gold);
            canvas.Puff(104, -80, 36, -10, Material.Gold);
        });
        canvas.Solid(
            Form.Mirrored("M0 -74 H196 Q226 -72 226 -42 Q250 -30 256 0 Q250 30 226 42 Q226 72 196 74 H0"), Material.Gold.Plate(5));
        var field = Form.Box(-FieldWidth / 2, -59, FieldWidth, 118, 22);
        canvas.Mark(field, Brush.Linear(0, -59, 0, 59, "#2A020A", "#7A0A1A", "#5A0614", "#2A020A"));
        canvas.Line(field, Material.Gold.Shade, 3);
        canvas.Line(Form.Box(-205, -52, 410, 104, 16), Material.Gold.Colour.Faded(0.6f), 1.5f);
        canvas.Pair(() => canvas.Jewel(233, 0, 11, Material.Jade));
        canvas.Title("财神赐福", 54, 0, -92, "#C01420");
    }
}
