/*
 * Builds a table's small panel pictures from paths, gradients and lettering. Drawings ties a name
 * and a size to each painter, which works about the origin as the middle of its picture; the tick
 * is borrowed from the kit under another name. The painters share no changing state and work from
 * back to front, so the order of their calls decides what shows.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Panels;
using FishHall.Content.Art.Cannons;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Panels;

/// <summary>What a table's panels show besides the kit: score plates and their digits, the auto-fire button and the seat arrow.</summary>
public sealed class PanelArt : ArtSet
{
    public const string Arrow = "seat_arrow";
    public const int PlateHeight = 60;

    /// <summary>The auto-fire button, off and on.</summary>
    public static string[] AutoFire => ["auto_fire_off", "auto_fire_on"];

    public static string Plate(int seat) => $"score_plate{seat}";

    /// <summary>
    /// The order of AutoFire matters: a name's place in it, 0 or 1, decides whether the lit button
    /// is painted.
    /// </summary>
    public override IEnumerable<Drawing> Drawings()
    {
        IEnumerable<Drawing> drawings =
        [
            .. "0123456789-".Select(sign => Drawing.Centred(CountChange.PictureOf(sign), 18, 26, canvas => Digit(canvas, sign))),
            .. Enumerable.Range(1, Constants.MAX_SEAT_CNT)
                .Select(seat => Drawing.Centred(Plate(seat), 176, PlateHeight, canvas => Plate(canvas, Jewels.OfSeat(seat)))),
            .. AutoFire.Select((name, state) => Drawing.Centred(name, 88, 88, canvas => AutoFireButton(canvas, isOn: state == 1))),
            Drawing.Centred(Arrow, 76, 64, SeatArrow),
            KitArt.Renamed(KitArt.Tick, Panel_FishSceneSetting.TickPicture),
        ];
        return drawings.Select(drawing => drawing with { Density = 2 });
    }

    private static void Digit(SKCanvas canvas, char sign)
    {
        canvas.Scale(0.94f, 1);
        // Centring goes by the ink, so the minus sits at mid height and takes the gradient's
        // middle yellow.
        var shape = Lettering.Outline(sign.ToString(), 24);
        var face = Brush.Linear(0, -9, 0, 9, "#FFFDE8", "#FFE25C", "#FFAE1E");
        canvas.Outlined(shape, face, "#2A1202", 3, fattening: 0.7f);
    }

    /// <summary>A dark window for the digits, over a band in the seat's colour for the name.</summary>
    private static void Plate(SKCanvas canvas, Metal stone)
    {
        var inside = new Rim(-86, -29, 172, 56, 14).Paint(canvas, 3);
        var band = new Rim(inside.X, 1, inside.Width, 23, 0);
        // The clip trims the square band to the window and hides the outer half of the last
        // stroke, whose inner half is left as a shadow.
        canvas.Within(inside.Path, () =>
        {
            canvas.Fill(inside.Path, inside.Shaded("#020A1E", "#0C2C62", "#0C2C62"));
            canvas.Fill(band.Path, band.Shaded(stone.Body, stone.Body.Mixed(stone.Dark, 0.6f), stone.Dark));
            // -band.X is the right end only because the plate is centred on x = 0.
            canvas.Stroke(Shape.Line(band.X, band.Y, -band.X, band.Y), "#FFD65A", 1.2f);
            canvas.Stroke(inside.Path, ((Brush)"#CC000510").Blurred(1.2f), 2);
        });
    }

    private static void AutoFireButton(SKCanvas canvas, bool isOn)
    {
        if (isOn)
        {
            canvas.Fill(Shape.Circle(0, 0, 37), ((Brush)"#8CFF5A").Blurred(3));
        }

        Gems.Set(canvas, new Rim(-33, -33, 66, 66, 33), isOn ? Tone.Green : Tone.Blue);
        foreach (var (brush, spread) in new (Brush, float)[] { ("#12264A", 3), (Hue.White, 0) })
        {
            canvas.Stroke(Shape.Circle(0, 0, 13), brush, 3.5f + spread);
            canvas.Stroke(Shape.Svg("M0 -20V-9M0 20V9M-20 0H-9M20 0H9"), brush, 3.5f + spread);
            canvas.Stroke(Shape.Circle(0, 0, 1), brush, 4 + spread);
        }

        var lamp = new Rim(10, -41, 28, 28, 14);
        Gems.Set(canvas, lamp, isOn ? Tone.Green : Tone.Red);
        // The text's point is the middle of the lamp: 10 + 14 and -41 + 14.
        var state = Lettering.Outline(isOn ? "开" : "关", 17, 24, -27);
        canvas.Outlined(state, Hue.White, "#B0101020", 2.4f);
    }

    private static void SeatArrow(SKCanvas canvas)
    {
        var arrow = Shape.Svg("M-13 -26H13V-6H28L0 23L-28 -6H-13Z");
        // Each line is narrower than the one beneath: glow, brown and pale edge reach 3.5, 2.5 and
        // 1 beyond the shape.
        canvas.Stroke(arrow, ((Brush)"#C0FFE070").Blurred(2.5f), 7);
        canvas.Stroke(arrow, "#4A2504", 5);
        canvas.Outlined(arrow, Brush.Linear(0, -26, 0, 23, "#FFF08A", "#FFC62E", "#F07A0A"), "#FFF6C4", 2);
    }
}
