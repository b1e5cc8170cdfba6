/*
 * Paints the cabinet as a single drawing, with four empty windows for the wheels. Paint works from
 * back to front: plumes, crown, body, windows, lamps and lettering. The wheel spacing and lamp
 * places are public and are also what Paint itself uses, so changing them moves the painted parts
 * too.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Skills;

/// <summary>The cabinet of the digit wheels.</summary>
public sealed class PlateArt : ArtSet
{
    public const string Cabinet = "reelCabinet";

    /// <summary>The distance between two wheels. The row of four is centred on the cabinet's position.</summary>
    public const float Pitch = 64;

    /// <summary>
    /// How far the picture reaches above and below the middle of the wheels, 228 in all.
    /// </summary>
    public const float Top = 150;
    public const float Bottom = 78;

    /// <summary>Where the lamps stand, in order round the wheels.</summary>
    public static IEnumerable<Vector2> Lamps =>
        from side in new[] { 1, -1 }
        from place in Enumerable.Range(-5, 11).Select(i => new Vector2(i * 28, 54)).Concat([new(148, 27), new(148, 0), new(148, -27)])
        select place * side;

    public override IEnumerable<Drawing> Drawings() =>
    [
        new(Cabinet, 400, (int)(Top + Bottom), canvas => canvas.At(200, Top, 0, 1, () => Paint(canvas)))
        {
            // Measured from the bottom, 78 / 228 or about 0.34, which puts the pivot at the middle
            // of the wheels.
            Pivot = new(0.5f, Bottom / (Top + Bottom)),
            Density = 1.25f,
        },
    ];

    private static void Paint(SKCanvas canvas)
    {
        var gold = Material.Gold;
        canvas.Pair(() => canvas.Fan(128, 14, 100, 28, 5, i =>
            canvas.Solid(Form.Tube((0, 0, 13), (2, -40, 12), (-3, -64 - (i * 7), 1)), gold)));
        // Crown and inlay run down to y -60, below the body's top at -71, so the body hides their
        // lower edges.
        canvas.Solid(Form.Mirrored("M0 -140 Q30 -128 70 -130 Q124 -128 132 -60 H0"), gold.Plate(3));
        canvas.Solid(Form.Mirrored("M0 -133 Q30 -122 70 -124 Q118 -121 125 -60 H0"), Material.Ruby.Plate());
        canvas.Solid(Form.Box(-166, -71, 332, 142, 26), gold.Plate(3));
        canvas.Solid(Form.Box(-160, -65, 320, 130, 21), Material.Scarlet.Plate());
        canvas.Solid(Form.Box(-136, -44, 272, 88, 10), gold.Plate());
        for (var wheel = 0; wheel < 4; wheel++)
        {
            // The centres fall at -96, -32, 32 and 96. Windows 59 wide leave gaps of 5 between
            // them.
            canvas.At((wheel - 1.5f) * Pitch, 0, 0, 1, () => Drum(canvas));
        }

        foreach (var lamp in Lamps)
        {
            // Lamps measures y upwards and the canvas downwards, hence the minus. The order is
            // clockwise from the upper left: 14 lamps along the top and down the right, then the
            // same places negated.
            canvas.Solid(Form.Circle(lamp.X, -lamp.Y, 5), Material.Ivory with { Colour = "#FFC860" });
        }

        canvas.Title("幸运倍数", 40, 0, -108, "#70081C");
        using var english = Lettering.Outline("LUCKY MULTIPLIER", 13, 0, -74);
        // This bar must come before the English line is filled, or it would cover the letters.
        canvas.Solid(Form.Box(-76, -84, 152, 20, 10), Material.Maw.Plate(1));
        canvas.Fill(english, gold.Light);
    }

    private static void Drum(SKCanvas canvas)
    {
        var window = Form.Box(-29.5f, -39, 59, 78, 6);
        // Dark at both ends and bright in the middle, so that the flat window looks like a drum
        // curving away.
        canvas.Mark(window, Brush.Linear(0, -39, 0, 39, "#05031A", "#23187A", "#5048D8", "#2A1C90", "#05031A"));
        canvas.Mark(Form.Box(-26, -35, 52, 9, 4), "#38FFFFFF");
        canvas.Line(window, Material.Gold.Ink, 1.6f);
    }
}
