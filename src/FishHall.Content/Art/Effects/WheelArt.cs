/*
 * Paints the wheel as separate pictures, so that the face can turn within the rim. Face and rim
 * are both built by repeating one piece twelve times around the centre, at steps of 30 degrees.
 * Within each, broad shapes come first and ornaments after, as later paint covers earlier.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The parts of the big-win wheel.</summary>
public sealed class WheelArt : ArtSet
{
    public const string Face = "wheelFace";
    public const string Rim = "wheelRim";
    public const string Title = "wheelTitle";

    /// <summary>The rim has so many lamps, the first straight up.</summary>
    public const int Lamps = 12;

    /// <summary>
    /// Close to the middle of the gold hoop, which runs from 105 to 132. The groove, the lamps and
    /// the stones are placed by it.
    /// </summary>
    public const float LampRadius = 119;

    /// <summary>The outer edge of the gold hoop that carries the lamps, as the rim's outline draws it.</summary>
    public const float HoopRadius = 132;

    private static readonly Material[] Stones = [Material.Ruby, Material.Sapphire, Material.Jade];

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Face, 224, 224, PaintFace),
        Drawing.Centred(Rim, 304, 304, PaintRim),
        Drawing.Centred(Title, 230, 84, PaintTitle),
    ];

    private static void PaintFace(SKCanvas canvas)
    {
        // Four colours go three times into twelve wedges, so no two neighbours match, not even the
        // last and the first.
        Hue[] colours = ["#F0203C", "#FFB414", "#1E78F0", "#9628DC"];
        canvas.AllRound(12, i =>
        {
            Form wedge = "M0 0 L-28.5 -106 Q0 -114 28.5 -106Z";
            var colour = colours[i % colours.Length];
            canvas.Mark(wedge, Brush.Radial(0, 0, 110, colour.Darker(0.8f), colour.Darker(0.5f), colour, colour.Lighter(0.3f)));
            canvas.Line(wedge, Material.Gold.Colour, 2);
            canvas.Mark(new Form(() => Shape.Star(0, -88, 5, 10, 4.5f)), Material.Gold.Light);
        });
        // Covers the wedges' inner ends, so they show only from 70 outwards. The stars, centred at
        // 88 with a radius of 10, stay clear of it.
        canvas.Mark(Form.Circle(0, 0, 70), Brush.Radial(0, 0, 70, "#5A1496", "#2A0858", "#12032C"));
        canvas.Line(Form.Circle(0, 0, 70), Material.Gold.Shade, 6);
        canvas.Line(Form.Circle(0, 0, 70), Material.Gold.Light, 2.5f);
    }

    private static void PaintRim(SKCanvas canvas)
    {
        // Starting at 15, half a step, puts the crests between the lamps. Their feet at 122 lie
        // inside the hoop's edge of 132, so the hoop is painted afterwards to cover them.
        canvas.AllRound(Lamps, from: 15, paint: () => canvas.Solid(
            Form.Mirrored("M0 -150 C6 -141 16 -143 20 -135 C26 -135 29 -130 28 -122 H0"), Material.Gold.Plate(2)));
        // The inner circle runs the opposite way round to the outer one, which leaves it open as a
        // hole.
        Form hoop = "M0 -132 A132 132 0 1 1 0 132 A132 132 0 1 1 0 -132Z M0 -105 A105 105 0 1 0 0 105 A105 105 0 1 0 0 -105Z";
        canvas.Solid(hoop, Material.Gold, () =>
        {
            canvas.Line(Form.Circle(0, 0, LampRadius), Material.Gold.Shade, 14);
            canvas.Line(Form.Circle(0, 0, LampRadius), "#A00C22", 11);
        });
        // The stones share the crests' half step and so fall between the lamps. Three kinds go
        // evenly into twelve.
        canvas.AllRound(Lamps, from: 15, paint: i => canvas.Jewel(0, -LampRadius - 3, 8, Stones[i % Stones.Length]));
        canvas.AllRound(Lamps, () => canvas.Solid(Form.Circle(0, -LampRadius, 5), Material.Ivory));
    }

    private static void PaintTitle(SKCanvas canvas)
    {
        // The ribbon's tails start at x 50, behind the banner that reaches to 86, so they must be
        // painted before it.
        canvas.Pair(() => canvas.Solid("M50 -6 L112 0 L98 17 L110 35 L50 30Z", Material.Scarlet.Dimmed(0.3f).Plate(3)));
        canvas.Rimmed(Form.Mirrored("M0 -22 Q46 -22 86 -13 L82 26 Q44 18 0 18"), Material.Scarlet.Plate(4), Material.Gold);
        canvas.Title("大奖", 52, 0, -5, "#C01420");
    }
}
