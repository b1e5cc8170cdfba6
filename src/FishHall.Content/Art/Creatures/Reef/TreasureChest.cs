/*
 * Paints a treasure chest as a swimming creature. PaintBody draws the fins in swimming direction,
 * then turns the canvas a quarter and paints the box, the coins, the lid and the glints, in that
 * order, since each covers part of the one before. A single number, open, carries the pose into
 * the lid: it hovers near shut while swimming and runs towards 1 while thrashing. PaintPanel makes
 * the planked wood for both the front of the box and the closed lid.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>A chest that paddles along on golden fins. It does not thrash when caught: its lid swings open.</summary>
public sealed class TreasureChest : ReefCreature
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Wood = new("#701828", "#c03824", "#f07848");
    private static readonly Material Lining = new("#481078", "#8828c0", "#d060e8");

    private static readonly Fin[] Fins =
    [
        new("M-28 6 C-44 24 -66 22 -62 0 C-66 -22 -44 -24 -28 -6", "#e88810", "#ffd030", "#fffad0") { Single = true, Rays = 14 },
        new("M14 40 C14 62 -8 72 -28 68 C-24 56 -16 46 -8 40", "#e88810", "#ffd030", "#fffad0") { Rays = 12, Beat = 18 },
    ];

    public override SKSizeI Frame => new(150, 160);

    /// <summary>
    /// The quarter turn sends an upright point (x, y) to (y, -x). The front's lower edge at y = 43
    /// thus faces forward, the lid's top near -39 lies behind, and the lid's 48 units to either
    /// side become the height.
    /// </summary>
    public override SKRect HitBox => new(-40, -48, 44, 48);

    public override int ThrashFrames => 5;

    public override float ThrashDensity => 1.5f;

    public override float StrokeSeconds => 1.1f;

    public override SKRect Portrait => new(-66, -66, 66, 66);

    /// <summary>
    /// Cancels the quarter turn of PaintBody, so that the chest stands upright as an icon.
    /// </summary>
    public override float IconDegrees => 90;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        Array.ForEach(Fins, fin => fin.Paint(canvas, pose));
        // Thrashing opens from 0.3 and reaches 1 at phase 0.8, the last of five phases spaced
        // evenly from 0. Swimming only rattles the lid, between 0.06 and 0.18 for swings of -1 to
        // 1.
        var open = pose.Thrashing ? 0.3f + (pose.Phase * 0.875f) : 0.12f + (0.06f * pose.Swing());

        // It is easier to draw standing up, with its lock at the bottom.
        canvas.At(0, 0, -90, 1, () =>
        {
            PaintBox(canvas);
            PaintHoard(canvas);
            PaintLid(canvas, open);
            foreach (var (x, y, lag) in (ReadOnlySpan<(int, int, float)>)[(-36, 8, 0), (33, -24, 0.33f), (22, 14, 0.66f)])
            {
                canvas.Glint(x, y, 6.5f + (6 * pose.Swing(lag)));
            }
        });
    }

    private static void PaintBox(SKCanvas canvas)
    {
        canvas.Plump(Shape.Box(-46, -26, 92, 46, 4), Gold, gloss: 0);
        canvas.Fill(Shape.Box(-41, -21, 82, 36, 3), "#501008");
        PaintPanel(canvas, Shape.Svg("M-46 18 H46 L42 43 H-42Z"), 2);
        canvas.Plump(Shape.Svg("M-10 18 H10 V32 Q8 39 0 42 Q-8 39 -10 32Z"), Gold, gloss: 0.4f);
        canvas.Fill(Shape.Svg("M-2.4 35 L-1.2 29 A3.4 3.4 0 1 1 1.2 29 L2.4 35Z"), "#381008");
    }

    private static void PaintHoard(SKCanvas canvas)
    {
        // The fixed seed gives the same pile in every frame; otherwise the coins would jump about.
        // An extra draw inside the loop would move the coins that follow.
        var random = new Random(16);
        for (var coin = 0; coin < 66; coin++)
        {
            // Eleven coins to a row, six rows. Next leaves out its upper bound, so the last row
            // lies at y = 13 at most and, with a radius of 4, ends at 17, just above the front
            // panel at 18.
            var (x, y) = (-35 + (coin % 11 * 7) + random.Next(-2, 3), -16 + (coin / 11 * 5.6f) + random.Next(-2, 2));
            var skin = (coin % 13) switch { 5 => Material.Jade, 11 => Material.Ruby, _ => Gold };
            canvas.Stroke(Shape.Oval(x, y, 5, 4), skin.Shade.Darker(0.3f), 1.2f);
            canvas.Fill(Shape.Oval(x, y, 5, 4), Brush.Radial(x - 1, y - 1.5f, 6, skin.Light, skin.Colour));
        }

        canvas.Fill(Shape.Oval(0, 4, 46, 18), ((Brush)"#fff0a0").Blurred(8).Faded(0.12f));
    }

    private static void PaintLid(SKCanvas canvas, float open)
    {
        // The lid's front edge travels back over the hinge; once past it, the lining shows.
        var edge = float.Lerp(19, -66, open);
        // At open = 0.475 the edge is at -21.4 and the outside of the lid is drawn; at 0.65 it is
        // at -36.25 and the lining is. The frame's lower side then stays at -24 whatever the edge,
        // so the lid grows upwards from the hinge.
        if (edge < -30)
        {
            canvas.Plump(Shape.Box(-48, edge, 96, -24 - edge, 6), Gold, gloss: 0);
            canvas.Plump(Shape.Box(-41, edge + 5, 82, -33 - edge, 4), Lining, gloss: 0.2f, markings: () => canvas.Pair(() =>
            {
                // Starts far to the left because the lines slant 40 units to the right; Pair
                // mirrors them into a lattice.
                for (var x = -80; x < 48; x += 16)
                {
                    canvas.Stroke(Shape.Line(x, edge, x + 40, -26), Lining.Shade, 1);
                }
            }));
            return;
        }

        var top = -36 - (open * 26);
        PaintPanel(canvas, Shape.Box(-48, top, 96, edge - top, 8), 4);
        canvas.Plump(Shape.Star(0, (top + edge) / 2, 8, 15, 11), Gold, gloss: 0);
        canvas.Plump(Shape.Circle(0, (top + edge) / 2, 8), new("#1050c0", "#18c0f8", "#b8ffff"), gloss: 1);
    }

    /// <summary>Planks in a gold frame, under two studded straps.</summary>
    private static void PaintPanel(SKCanvas canvas, SKPath panel, int planks) => canvas.Plump(panel, Wood, gloss: 0.35f, markings: () =>
    {
        var box = panel.Bounds;
        var metal = Brush.Linear(0, box.Top, 0, box.Bottom, Gold.Colour, Gold.Light, Gold.Colour, Gold.Colour);
        for (var plank = 1; plank < planks; plank++)
        {
            var y = box.Top + (box.Height * plank / planks);
            canvas.Stroke(Shape.Line(-48, y + 1, 48, y + 1), "#50ffc090", 1);
            canvas.Stroke(Shape.Line(-48, y, 48, y), "#b0400c10", 1.2f);
        }

        // Ink goes under metal that is 2 units narrower, which leaves a rim 1 unit wide on both
        // sides. The straps do the same.
        canvas.Stroke(panel, Gold.Ink, 10);
        canvas.Stroke(panel, metal, 8);
        foreach (var x in (int[])[-27, 27])
        {
            canvas.Stroke(Shape.Line(x, box.Top, x, box.Bottom), Gold.Ink, 12);
            canvas.Stroke(Shape.Line(x, box.Top, x, box.Bottom), metal, 10);
            // Counting from a half puts a stud in the middle of each plank. The front, 25 high
            // from y = 18 with 2 planks, has its seam at 30.5 and its studs at 24.25 and 36.75.
            for (var stud = 0.5f; stud < planks; stud++)
            {
                var y = box.Top + (box.Height * stud / planks);
                canvas.Fill(Shape.Circle(x, y, 2.2f), Brush.Radial(x - 0.6f, y - 0.6f, 3, Hue.White, Gold.Shade, Gold.Ink));
            }
        }
    });
}
