/*
 * Supplies the two pictures of a win banner: a red cloth between gold rods, made to be stretched,
 * and a separate sheet of fixed words. Keeping them apart lets the cloth change width without
 * distorting the lettering.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The banner of a win, with room for the seat above and for the amount below.</summary>
public sealed class BannerArt : ArtSet
{
    public const string Cloth = "bannerCloth";
    public const string Words = "bannerWords";

    /// <summary>
    /// The 64-unit borders leave 12 of the cloth's 140 units to stretch. The rods, 48 to 64 from
    /// the middle, fall within the borders and keep their shape.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Cloth, 140, 176, PaintCloth) with { Border = new(64, 0) },
        Drawing.Centred(Words, 520, 140, PaintWords),
    ];

    private static void PaintCloth(SKCanvas canvas)
    {
        canvas.Mark(Form.Box(-56, -76, 112, 152), Brush.Linear(0, -76, 0, 76, "#700818", "#D81E28", "#A0101E", "#500410"));
        canvas.BothSides(() => canvas.Mark(Form.Box(-56, 69, 112, 8), Brush.Linear(0, 69, 0, 77, "#FFF7B0", "#FFC61E", "#9C4200")));
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Box(48, -80, 16, 160, 6), Material.Gold);
            canvas.BothSides(() => canvas.Jewel(56, 76, 7, Material.Jade));
        });
    }

    /// <summary>
    /// The gap between the two upper titles is for the seat number; the amount goes to the right of
    /// the lower one.
    /// </summary>
    private static void PaintWords(SKCanvas canvas)
    {
        canvas.Title("恭喜", 38, -205, -37, "#5A1490");
        canvas.Title("号座位", 38, -36, -37, "#5A1490");
        canvas.Title("赢得", 38, -205, 32, "#5A1490");
    }
}
