/*
 * Paints a crocodile seen from above, its snout towards positive y. Model first works out one
 * bending body limb from the pose, then hangs the rest on it: legs and flank spikes go underneath,
 * hide and back plates on top. The head and the load of gold come last, in a group placed at the
 * body's first joint so that they follow the neck. The order of calls decides what covers what, so
 * moving a call changes the picture.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The old crocodile of the lagoon, plated from snout to tail and laden with the gold it has won.</summary>
public sealed class Crocodile : Legend
{
    private static readonly Material Hide = new("#1C4414", "#86B432", "#F0F890", 0.55f);
    private static readonly Material Plates = new("#0C2A18", "#38782C", "#B8E068", 0.7f);
    private static readonly Material Belly = new("#70581A", "#E8D480", "#FFF8D0");

    public override SKSizeI Frame => new(404, 220);

    /// <summary>
    /// This box lies along x with the snout at the positive end, whereas Model paints along y: the
    /// snout ends near y 183 there and at x 180 here.
    /// </summary>
    public override SKRect HitBox => new(-110, -40, 180, 40);

    public override SKRect Portrait => SKRect.Create(54, -68, 136, 136);

    public override float StrokeSeconds => 1.25f;

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        var girth = new Limb((0, 78, 26), (0, 36, 38), (0, -8, 39), (0, -52, 26), (0, -96, 16), (0, -140, 9), (0, -184, 1.5f));
        // The limb above gives position and thickness, and X adds the bend. It grows with the
        // square of the distance, 3 at the neck, 10.5 halfway and 33 at the tail tip, which keeps
        // the head steady. The rising lag sends the swing down the body as a wave.
        var body = Limb.Along(along => girth.At(along) with { X = Sway(pose, 3 + (30 * along * along), along * 1.1f) });
        // Legs go before the body so that it hides their roots. This hind pair has 0.5 more lag
        // than the front pair, so the two do not step together.
        body.On(canvas, 0.44f, _ =>
            canvas.Pair(lag => Leg(canvas, Sway(pose, 15, lag + 0.5f), new((18, 2, 17), (46, 8, 13), (58, -8, 8), (64, -24, 7)))));
        body.On(canvas, 0.12f, _ =>
            canvas.Pair(lag => Leg(canvas, Sway(pose, 15, lag), new((20, 0, 14), (46, -6, 11), (57, 8, 8), (62, 22, 6.5f)))));
        body.Repeat(canvas, 0.98f, 0.1f, 22, radius => canvas.Pair(() => canvas.Spike(radius - 2, 0, 42, 13, Belly)));
        canvas.Solid(body, Hide, () =>
        {
            canvas.Scales(body, Hide, 44, 10);
            body.Repeat(canvas, 0.2f, 0.92f, 8, _ => canvas.Mark(Form.Box(-50, -5, 100, 10), Plates.Shade.Faded(0.35f)));
        });
        // Working from tail to neck lets a plate nearer the head overlap the one behind it.
        body.Repeat(canvas, 0.96f, 0.06f, 17, radius => canvas.Pair(() =>
        {
            // Where the body is wide, a second row covers the outer back. A radius of 33 gives
            // outer plates of size 1 at x 18.5 beside inner ones at 6.8; a radius of 16 gives just
            // the inner row, at 4.1.
            if (radius > 20)
            {
                Scute(canvas, radius * 0.56f, 14, radius / 33);
            }

            Scute(canvas, 1.5f + (radius * 0.16f), 0, 0.65f + (radius / 70));
        }));
        canvas.At(body.At(0).X, 98, Sway(pose, pose.Thrashing ? 7 : 2, 0.4f), 1, () =>
        {
            Ingot(canvas, pose);
            Head(canvas, pose);
        });
    }

    private static void Scute(SKCanvas canvas, float x, float degrees, float size) => canvas.At(x, 0, degrees, size, () =>
        canvas.Solid("M-6.5 6 L-7 -5 L0 -11 L7 -5 L6.5 6 Q0 9 -6.5 6Z", Plates, () =>
        {
            canvas.Mark("M0 -11 L-3 0 L0 6Z", Belly.Colour);
            canvas.Mark("M0 -11 L3 0 L0 6Z", Plates.Shade);
        }));

    /// <summary>
    /// The leg turns about the body's midline, not the shoulder, since its first joint already
    /// stands off at x 18 or 20. A sway of 15 turns it by 10.5 degrees.
    /// </summary>
    private static void Leg(SKCanvas canvas, float degrees, Limb leg) => canvas.At(0, 0, degrees * 0.7f, 1, () =>
    {
        leg.On(canvas, 1, _ => canvas.Talons(4, 14, Hide, Material.Ivory));
        canvas.Solid(leg, Hide, () => canvas.Scales(leg, Hide, 12, 4));
        leg.On(canvas, 0.85f, radius => canvas.Solid(Form.Box(-radius - 2, -3, (radius + 2) * 2, 6), Material.Gold));
    });

    private static void Ingot(SKCanvas canvas, Pose pose)
    {
        canvas.Rimmed(Form.Mirrored("M0 -92 Q14 -80 34 -80 Q42 -56 34 -28 H0"), Material.Scarlet, Material.Gold);
        // This limb is not painted itself. It is a path for five coins, and its radius of 8
        // becomes theirs.
        canvas.Pair(() =>
            new Limb((35, -72, 8), (37, -50, 8), (30, -28, 8)).Repeat(canvas, 0, 1, 5, radius => canvas.Coin(0, 0, radius)));
        canvas.Ingot(0, -57, 56);
        canvas.Twinkle(pose, 9, -70, 0);
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        var snout = Form.Mirrored("M0 -28 Q12 -26 24 -32 C38 -18 34 4 25 20 C19 32 21 42 17 52 C15 60 22 66 18 76 Q12 85 0 85");
        // The lower jaw reuses the snout's outline, slightly enlarged so that a rim shows round
        // the upper jaw painted over it later. The scale is 1.04 at a gape of 0 and 1.10 at a gape
        // of 1.
        canvas.At(0, 2, pose.Thrashing ? 11 * pose.Swing(0.12f) : 0, 1.04f + (Gape(pose) * 0.06f), () =>
        {
            canvas.Line(snout, Belly.Ink, 9);
            canvas.Line(snout, Belly.Colour, 7);
            canvas.Line(snout, Material.Maw.Light, 2);
            canvas.Solid(snout, Material.Maw, () => canvas.Solid(Form.Oval(0, 44, 10, 30), Material.Tongue));
        });
        // The third number of a joint is used here as the length of a tooth, not as a thickness.
        // The teeth go in before the upper snout, which covers their roots.
        var gums = new Limb((29, 8, 9), (21, 26, 12), (18, 42, 9), (16, 57, 9), (17, 72, 13), (6, 82, 8));
        canvas.Pair(() =>
        {
            gums.Repeat(canvas, 0, 1, 11, length => canvas.Spike(0, 0, -105, length, Material.Ivory));
            canvas.Fan(16, -14, 30, 85, 3, _ => canvas.Spike(0, -14, 0, 17, Plates));
        });
        canvas.Solid(snout, Hide, () =>
            canvas.Mail(new SKRect(-36, -32, 36, 86), Hide with { Shade = Hide.Dimmed(0.6f).Colour }, 3.2f));
        canvas.Solid(Form.Mirrored("M0 -22 L9 -20 Q5 8 9 24 Q5 44 6 60 L0 64"), Plates, () =>
            canvas.Line("M-9 20 L0 24 L9 20 M-8 30 L0 34 L8 30 M-7 40 L0 44 L7 40 M-7 50 L0 54 L7 50", Plates.Shade));
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Oval(7, 71, 6, 7), Hide);
            canvas.Line("M6 74 Q6 70 9 70", Hide.Ink, 2.8f);
            canvas.Solid(Form.Oval(18, -2, 13, 14), Hide);
            canvas.Glare(pose, 18, 2, 9, "#FFB000");
            canvas.Solid(Form.Tube((6, 3, 2), (13, -6, 4.6f), (24, -10, 4.4f), (35, -15, 0.5f)), Plates);
        });
        canvas.Jewel(0, -17, 4.5f, Material.Ruby);
    }
}
