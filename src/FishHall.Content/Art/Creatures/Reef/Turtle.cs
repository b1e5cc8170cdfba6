/*
 * Paints the turtle from the bottom up: tail, flippers, head, then the shell, which hides the
 * roots of them all. Movement comes solely from the pose, whose swing is read with different lags
 * so that the parts don't move in step. The outlines are fixed strings and profiles, shared by all
 * frames; PaintFlipper and PaintPlate turn them into painted parts.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>Flies through the water on its front flippers.</summary>
public sealed class Turtle : ReefCreature
{
    /// <summary>
    /// Drawn around its own root at (0, 0), so that turning it in PaintFlipper swings it from the
    /// shoulder.
    /// </summary>
    private const string Flipper = "M6 -4 C20 14 12 38 -14 48 C-8 34 -6 26 -9 18 Q-12 8 -8 -2Z";

    private static readonly Material Hide = new("#20884c", "#78d840", "#e0ff90");
    private static readonly Material Horn = new("#985018", "#e89c28", "#ffe080");
    private static readonly Profile Shell = new("M36 0 C37 20 22 37 -2 37 C-28 37 -46 18 -54 0");
    private static readonly Profile Head = new("M68 0 C68 7 61 13 52 13 C44 13 40 9 30 10 L30 0");
    private static readonly Eyes Eyes = new(57, 8.6f, 4.8f, "#8a4a10");

    private static readonly string[] Plates =
    [
        "M29 0 L26 9 L14 11 L9 0 L14 -11 L26 -9Z", "M9 0 L13 11 L1 14 L-11 11 L-8 0 L-11 -11 L1 -14 L13 -11Z",
        "M-9 0 L-12 10 L-21 11 L-29 7 V-7 L-21 -11 L-12 -10Z", "M-30 7 L-39 8 L-45 0 L-39 -8 L-30 -7Z",
    ];

    /// <summary>
    /// These lie on one side and are mirrored, whereas Plates straddle the midline and are painted
    /// once.
    /// </summary>
    private static readonly string[] SidePlates =
    [
        "M26 10 Q20 25 5 29 L2 15 L14 12Z", "M1 15 L4 29 Q-10 31 -22 25 L-20 12 L-11 12Z", "M-21 12 L-23 24 Q-33 18 -39 9 L-29 8Z",
    ];

    public override SKSizeI Frame => new(154, 156);

    public override SKRect HitBox => new(-54, -40, 64, 40);

    public override int SwimFrames => 12;

    public override float StrokeSeconds => 1.5f;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        canvas.Limb(Flesh.Waving("M-48 0 L-66 0", pose, 3), 8, 0.5f, Hide);
        canvas.BothSides(() =>
        {
            PaintFlipper(canvas, -34, 20, 42 + (14 * pose.Swing(0.4f)), 0.58f);
            // The front pair sweeps 26 degrees either way about 4; the rear pair is the same shape
            // at 0.58 of the size, sweeps 14 and trails by a lag of 0.4.
            PaintFlipper(canvas, 22, 22, 4 + (26 * pose.Swing()), 1);
        });
        // Swimming slides the head by up to 1.5 units; thrashing pulls it back 5 and turns it. The
        // turn is about the turtle's origin, not the neck, so 7 degrees carries the nose at x = 68
        // about 8 units sideways.
        canvas.At(pose.Thrashing ? -5 : 1.5f * pose.Swing(0.2f), 0, pose.Thrashing ? 7 * pose.Swing() : 0, 1, () =>
        {
            canvas.Plump(Head.Outline(), Hide, () => Markings.Spots("#b0288838", 2, 56, 34)(canvas, Head));
            Eyes.Paint(canvas, pose);
        });

        using var shell = Shell.Outline();
        canvas.Overshadow(shell, 4);
        canvas.Plump(shell, Horn, gloss: 0.55f, markings: () =>
        {
            // Twenty spokes around (-6, 0) mark the rim. The plates come after them and cover
            // inner ends that reach too far.
            for (var degrees = 0; degrees < 360; degrees += 18)
            {
                canvas.At(-6, 0, degrees, 1, () => canvas.Stroke(Shape.Line(26, 0, 50, 0), "#a0603008", 1.2f));
            }

            canvas.BothSides(() => Array.ForEach(SidePlates, plate => PaintPlate(canvas, plate)));
            Array.ForEach(Plates, plate => PaintPlate(canvas, plate));
        });
    }

    private static void PaintFlipper(SKCanvas canvas, float x, float y, float degrees, float scale) =>
        canvas.At(x, y, degrees, scale, () => canvas.Plump(Shape.Svg(Flipper), Hide, gloss: 0.3f, markings: () =>
        {
            foreach (var (spot, i) in Profile.Sample("M5 8 Q10 26 -7 41", 5).Select((spot, i) => (spot, i)))
            {
                canvas.Fill(Shape.Circle(spot.X, spot.Y, 3.4f - (i * 0.35f)), "#c0288838");
                canvas.Fill(Shape.Circle(spot.X - 7, spot.Y - 1, 2.1f - (i * 0.25f)), "#90288838");
            }
        }));

    private static void PaintPlate(SKCanvas canvas, string outline)
    {
        using var plate = Shape.Svg(outline);
        // Bounds would count the control points of the curves. The middle side plate has one at y
        // = 31 though its curve stops at 29.5, which would push the gradient and the inner ring
        // off centre.
        var box = plate.TightBounds;
        canvas.Stroke(plate, "#ffe9a0", 3.6f);
        canvas.Fill(plate, Brush.Radial(box.MidX, box.MidY, box.Width * 0.62f, "#78e048", "#109848", "#065038"));
        canvas.Stroke(plate, "#0c3820", 1.1f);
        // Undoes the scaling below when the method ends; without it, plate after plate would
        // shrink.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(0.58f, 0.58f, box.MidX, box.MidY);
        canvas.Stroke(plate, "#60e8ffb0", 1.6f);
    }
}
