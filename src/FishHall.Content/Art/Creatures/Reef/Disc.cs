/*
 * Draws the round pieces that spin under a fish: three enamelled plates and one open halo, all
 * held as static instances. A null enamel selects PaintHalo, otherwise PaintPlate runs. Both start
 * with a glow and end with PaintRing and then PaintJewel, since the jewels sit on the ring.
 * AllRound repeats each motif Spokes times, so flames, petals and jewels share the same angles.
 * The pose is not read, which fits the single swim frame.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>A jewelled wheel that turns under a fish. It is one picture, which its object spins.</summary>
/// <param name="enamel">What fills it; none for the king's halo.</param>
public sealed class Disc(string name, Material? enamel) : Creature
{
    private const int Spokes = 12;
    private static readonly Material Gold = Material.Gold;

    public static Disc Ruby { get; } = new("RubyDisc", new("#50082c", "#c81838", "#ff9060"));

    public static Disc Jade { get; } = new("JadeDisc", new("#043838", "#089868", "#80ffc0"));

    public static Disc Sapphire { get; } = new("SapphireDisc", new("#0c1458", "#1850d0", "#70e0ff"));

    /// <summary>The ring of fire around a king, open in the middle so that the fish keeps its colours.</summary>
    public static Disc Halo { get; } = new("KingHalo", null);

    public override string Name => name;

    public override SKSizeI Frame => new(168, 168);

    /// <summary>
    /// Stops at 62, short of the teeth that reach 80 and the flames that reach 81.
    /// </summary>
    public override SKRect HitBox => new(-62, -62, 62, 62);

    public override int SwimFrames => 1;

    public override int ThrashFrames => 0;

    public override float Density => 2;

    public override void Paint(SKCanvas canvas, Pose pose)
    {
        if (enamel is null)
        {
            PaintHalo(canvas);
            return;
        }

        PaintPlate(canvas, enamel);
    }

    private static void PaintHalo(SKCanvas canvas)
    {
        Hue glow = "#ffb020";
        // The clear stops at the start leave the middle empty, and the clear one at the end lets
        // the glow run out at radius 82, within half the frame, 84.
        canvas.Fill(
            Shape.Circle(0, 0, 82), Brush.Radial(0, 0, 82, glow.Clear, glow.Clear, glow.Faded(0.1f), glow.Faded(0.8f), glow.Clear));
        canvas.AllRound(Spokes, () =>
        {
            using var flame = Shape.Svg("M62 -11 Q74 -11 81 6 Q72 0 70 5 Q70 10 73 14 Q66 14 61 10Z");
            canvas.Outlined(flame, Brush.Linear(62, 0, 81, 0, "#fff8a0", "#ffb020", "#ff5018"), "#a0801808", 1.6f);
            canvas.Fill(Shape.Svg("M60 -4 L42 0 L60 4Z"), Brush.Linear(60, 0, 42, 0, "#d0fff0a0", "#20fff0a0"));
        });
        PaintRing(canvas, 62, 6);
        canvas.AllRound(Spokes, () => PaintJewel(canvas, 62, Material.Ruby));
    }

    private static void PaintPlate(SKCanvas canvas, Material enamel)
    {
        canvas.Fill(Shape.Circle(0, 0, 74), ((Brush)enamel.Light).Blurred(3.5f).Faded(0.7f));
        // Half of the 360 / Spokes step, here 15 of 30 degrees, sets the teeth between the jewels.
        // They come before the plate of radius 66, which hides their roots at 62.
        canvas.AllRound(Spokes, () => canvas.At(0, 0, 180f / Spokes, 1, () =>
            canvas.Plump(Shape.Svg("M62 -15 Q74 -13 74 -5 L80 0 L74 5 Q74 13 62 15Z"), Gold, gloss: 0)));
        canvas.Fill(
            Shape.Circle(0, 0, 66), Brush.Radial(0, 0, 66, enamel.Shade, enamel.Shade, enamel.Colour, enamel.Colour.Mixed(enamel.Light, 0.5f)));
        canvas.AllRound(Spokes, () =>
        {
            using var petal = Shape.Svg("M14 0 C26 -16 48 -18 60 4 C46 -6 30 -6 14 0Z");
            canvas.Fill(petal, Brush.Linear(14, 0, 60, 0, enamel.Light.Clear, enamel.Light.Faded(0.6f)));
            canvas.Fill(Shape.Circle(54, 11, 1.6f), Gold.Light);
        });
        // This shadow spans 58.5 to 63.5 and the ring 60.5 to 69.5, so only its inner edge is left
        // to darken the enamel.
        canvas.Stroke(Shape.Circle(0, 0, 61), ((Brush)"#80000010").Blurred(2), 5);
        PaintRing(canvas, 65, 7);
        canvas.AllRound(Spokes, () => PaintJewel(canvas, 65, enamel));
    }

    private static void PaintRing(SKCanvas canvas, float radius, float width)
    {
        using var ring = Shape.Circle(0, 0, radius);
        // Strokes are centred on the radius, so each narrower one leaves a band of the last on
        // both sides: a width of 7 gives 9, 7, 4.76 and 1.75.
        canvas.Stroke(ring, Gold.Ink, width + 2);
        canvas.Stroke(ring, Gold.Shade, width);
        canvas.Stroke(ring, Gold.Colour, width * 0.68f);
        canvas.Stroke(ring, ((Brush)Gold.Light).Blurred(0.5f), width * 0.25f);
    }

    private static void PaintJewel(SKCanvas canvas, float x, Material jewel)
    {
        canvas.Fill(Shape.Circle(x, 0, 5), Gold.Ink);
        canvas.Fill(Shape.Circle(x, 0, 4.1f), Brush.Radial(x + 1, -1, 5, Hue.White, jewel.Light, jewel.Colour, jewel.Colour));
    }
}
