/*
 * Paints a tiger seen from above, its head towards positive y. Model works out the sway of the
 * hips once and shares it between spine and hindquarters, then paints legs and tail, body, ruff,
 * harness and head, each over the last. The leg methods turn a stride into a Limb, which they hand
 * first to Leg and then to Bracelet, so that fur, paw and gold follow the same curve. All motion
 * comes from the pose; no state is kept between paintings.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The white tiger of the ice, prowling in a harness of gold and sapphires.</summary>
public sealed class WhiteTiger : Legend
{
    private static readonly Material Fur = new("#5878B8", "#F6FAFF", "#FFFFFF", 0);
    /// <summary>
    /// The ruff differs from the coat only in its shade, which keeps its locks distinct from the
    /// fur beneath them.
    /// </summary>
    private static readonly Material Ruff = Fur with { Shade = "#7C94C8" };
    private static readonly Material Frost = new("#1650C8", "#48C8FF", "#E8FFFF", 0.2f);
    private static readonly Hue Stripe = "#151A33";

    public override SKSizeI Frame => new(354, 220);

    public override SKRect HitBox => new(-90, -46, 145, 46);

    /// <summary>
    /// Boxes have the length of the animal along x, while Model has it along y. This square is
    /// centred on 100, close to the head, which Model puts at 98.
    /// </summary>
    public override SKRect Portrait => SKRect.Create(40, -60, 120, 120);

    public override float StrokeSeconds => 1.1f;

    protected override Hue Aura => "#B070D0FF";

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        var hips = Sway(pose, 4, 0.25f);
        // The spine bends in an S while its front end stays put. With hips at 4, the points behind
        // it lie at -2, 0, 2 and 4.
        var body = new Limb((0, 60, 30), (-hips / 2, 32, 40), (0, -4, 31), (hips / 2, -36, 29), (hips, -62, 30));
        // Hind legs and tail hang from the moving hips. Without this shift they would slide out
        // from under the body as it sways.
        canvas.At(hips, -54, 0, 1, () =>
        {
            canvas.Pair(lag => HindLeg(canvas, pose, Sway(pose, 10, lag + 0.5f)));
            Tail(canvas, pose);
        });
        canvas.Pair(lag => Foreleg(canvas, pose, Sway(pose, 13, lag)));
        canvas.Solid(((Form)body).Shaggy(7, -0.5f), Fur, () =>
        {
            // Stripes scale with the girth: at radius 30 they have their drawn size, at 40 they
            // are a third larger, and so they reach equally far round the flank.
            body.Repeat(canvas, 0.25f, 1, 7, radius =>
                canvas.At(0, -10, 0, radius / 30, () => canvas.Pair(lag => Band(canvas, lag))));
            canvas.Line(body, ((Brush)Fur.Shade).Faded(0.5f).Blurred(6), 12);
        });
        canvas.Pair(() => canvas.Mane(pose, (8, 76), (70, 8), 5, 52, Ruff));
        Harness(canvas, pose);
        canvas.At(Sway(pose, 2), 98, Sway(pose, pose.Thrashing ? 8 : 3, 0.15f), 1.14f, () => Head(canvas, pose));
    }

    /// <summary>A forked stripe down the right flank, with some strokes of fur behind it.</summary>
    private static void Band(SKCanvas canvas, float lag) => canvas.At(0, lag * 5, 0, 1, () =>
    {
        // The lag shifts the stripe along the body, five units for each unit of lag, so flanks
        // with different lags do not mirror each other exactly.
        canvas.Mark("M-3 -3 Q4 1 11 -3 Q24 -5 37 9 Q27 2 20 3 Q26 7 28 14 Q18 3 10 3 Q3 4 -3 -3Z", Stripe);
        canvas.Line("M6 -5 l1 -5 M13 -6 l2 -5 M20 -5 l3 -4", Fur.Shade.Faded(0.45f), 0.7f);
    });

    private static void Tail(SKCanvas canvas, Pose pose)
    {
        // The wave is applied before anything is painted, so the tuft at the tip and the stripes
        // ride on the bent tail. The tuft goes first and the tail covers its roots.
        var tail = new Limb((0, -12, 13), (0, -36, 7.5f), (0, -60, 7), (0, -84, 7)).Waving(pose, 22 * Effort(pose), 0.8f);
        tail.On(canvas, 1, _ => canvas.Mane(pose, (0, 4), (-26, 26), 5, 34, Frost));
        canvas.Solid(tail, Fur, () =>
            tail.Repeat(canvas, 0.25f, 0.95f, 6, _ => canvas.Mark("M-10 2 Q0 -9 10 2 Q0 0 -10 2Z", Stripe)));
    }

    private static void HindLeg(SKCanvas canvas, Pose pose, float stride)
    {
        // Joints move more the further they are from the fixed hip. A stride of 10 moves the knee
        // from -8 to -4, the hock from -42 to -35 and the paw from -70 to -60.
        var (knee, hock) = ((stride * 0.4f) - 8, (stride * 0.7f) - 42);
        canvas.Mane(pose, (48, knee - 8), (62, 8), 4, 42, Frost);
        var leg = new Limb((16, 12, 21), (35, knee, 23), (40, hock, 12.5f), (48, stride - 70, 10.5f));
        Leg(canvas, leg, 0.95f);
        Bracelet(canvas, leg, 0.88f);
    }

    private static void Foreleg(SKCanvas canvas, Pose pose, float stride)
    {
        canvas.Mane(pose, (46, 48 + (stride * 0.4f)), (88, 25), 4, 46, Frost);
        // The shoulder is fixed, and elbow, wrist and paw take 0.4, 0.8 and all of the stride. The
        // mane above uses the elbow's 0.4 and must keep to it.
        var leg = new Limb((22, 36, 20), (46, 50 + (stride * 0.4f), 16), (64, 74 + (stride * 0.8f), 13), (70, 100 + stride, 12));
        Leg(canvas, leg, 1.05f);
        Bracelet(canvas, leg, 0.84f);
    }

    private static void Bracelet(SKCanvas canvas, Limb leg, float along) => leg.On(canvas, along, radius =>
    {
        // The band overhangs the leg by 1.5 on each side: a radius of 12 gives a width of 27. It
        // has to follow Leg, or the fur would cover it.
        canvas.Solid(Form.Box(-radius - 1.5f, -4.5f, (radius * 2) + 3, 9, 3), Material.Gold);
        canvas.Jewel(0, 0, 3, Material.Sapphire);
    });

    private static void Leg(SKCanvas canvas, Limb leg, float pawSize)
    {
        // The stripe is drawn 18 wide on either side for a radius of 15, so at any thickness it
        // runs a fifth past the edge and leaves no bare rim.
        canvas.Solid(((Form)leg).Shaggy(7), Fur, () => leg.Repeat(canvas, 0.2f, 0.8f, 5, radius =>
            canvas.At(0, 0, 0, radius / 15, () => canvas.Mark("M-18 2 Q-4 -8 10 -1 Q-4 -1 -18 7Z M18 -3 L8 -6 L18 -8Z", Stripe))));
        leg.On(canvas, 1, _ => canvas.At(0, -4, 0, pawSize, () =>
        {
            // The claws come before the paw, which hides their roots.
            canvas.Fan(0, 2, -42, 42, 4, _ => canvas.Spike(0, -17, 0, 10, Material.Steel));
            canvas.Solid("M-10 6 C-20 -4 -16 -14 -10 -13 Q-6 -21 0 -16 Q6 -21 10 -13 C16 -14 20 -4 10 6Z", Fur, () =>
                canvas.Line("M-10 -13 L-6 -5 M0 -16 V-7 M10 -13 L6 -5", Fur.Ink));
        }));
    }

    private static void Harness(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() =>
        {
            canvas.At(34, 34, 52, 1, () => canvas.Lock(34, 7, -6, Material.Gold));
            canvas.Rimmed("M8 22 Q30 14 44 28 Q52 42 48 56 Q30 38 8 40Z", Material.Sapphire, Material.Gold);
            canvas.Jewel(32, 32, 3.4f, Material.Pearl);
        });
        canvas.Solid(Form.Mirrored("M0 2 Q6 16 18 20 Q12 28 16 40 L0 48"), Material.Gold.Plate(3));
        canvas.Jewel(0, 28, 8, Material.Sapphire);
        // This glint sits on the rim of the central sapphire, whose centre is at (0, 28) and whose
        // radius is 8.
        canvas.Twinkle(pose, 5, 22, 0);
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        var cheeks = Form.Mirrored(
            "M0 -32 C22 -34 36 -26 44 -10 L40 -10 Q49 -2 52 10 L45 6 Q49 16 46 27 L41 21 Q40 32 32 39 L31 33 Q24 42 0 42");
        // The wide cheeks lie lowest, then the ears, then the face, which covers the ears' inner
        // roots. Jaws, nose and muzzle follow.
        canvas.Solid(cheeks, Fur.Plate(5), () =>
            canvas.Pair(() => canvas.Mark("M34 -16 Q46 -4 47 12 Q40 0 32 -6Z M36 4 Q42 20 30 38 Q34 22 30 12Z", Stripe)));
        canvas.Pair(() =>
        {
            canvas.Solid("M16 -30 C20 -48 40 -50 41 -38 Q42 -26 33 -16Z", Fur, () =>
                canvas.Line("M22 -42 Q42 -56 42 -30", Stripe, 7));
            canvas.Mark("M23 -29 C26 -40 35 -42 35 -35 Q36 -28 31 -22Z", Brush.Linear(34, -40, 26, -24, "#E8A0B4", "#60304C"));
        });
        canvas.Swell(Form.Mirrored("M0 -36 C18 -37 31 -27 33 -8 C37 8 28 24 16 32 H0"), Fur.Plate(5), () => canvas.Pair(() =>
        {
            // The brow stripes begin at x = -1, just across the axis, so that the two halves
            // overlap and show no seam.
            canvas.Mark("M-1 -31 Q6 -32 13 -28 Q6 -28 -1 -27Z M-1 -24 L10 -22 L-1 -20Z M-1 -17 Q8 -18 14 -16 Q6 -13 -1 -13Z", Stripe);
            canvas.Mark("M-1 -30 H1.7 V-14 H-1Z", Stripe);
            canvas.Mark("M17 -34 Q26 -26 25 -15 Q20 -24 14 -30Z M31 -22 Q35 -12 27 -7 Q30 -14 27 -22Z", Stripe);
            canvas.Mark("M24 -3 Q36 4 28 20 Q29 8 21 4Z M15 10 Q24 10 23 24 Q20 15 15 10Z", Stripe);
            canvas.Glow(14, 0, 14, Fur.Shade.Faded(0.7f));
        }));
        // The added 0.3 keeps the mouth a little open even when the gape is zero.
        canvas.At(0, 30, 0, 1.05f, () => canvas.Jaws(Gape(pose) + 0.3f, Fur));
        canvas.Swell(Form.Mirrored("M0 -8 C7 -8 5 4 11 18 H0"), Fur, () =>
            canvas.Line("M-5 6 Q0 3 5 6 M-7 10 Q0 7 7 10", Fur.Shade));
        canvas.Pair(() =>
        {
            canvas.Glare(pose, 16, -1, 7.5f, "#00B4FF");
            canvas.Mark("M5 4 Q9 -9 27 -11 Q14 -5 7 5Z", Stripe);
            canvas.Solid("M0 18 C6 10 21 13 21 24 C20 32 6 32 0 27Z", Fur.Plate(2.5f));
            // Strokes a tenth of a unit long serve as dots, the roots of the whiskers.
            canvas.Line("M8 23 h.1 M12 21 h.1 M11 26 h.1 M15 24 h.1", Stripe, 1.3f);
            canvas.Line("M18 22 Q34 18 52 24 M18 25 Q34 25 48 35", Hue.White, 0.6f);
        });
        canvas.Solid(Form.Mirrored("M0 15 Q8 12 9 16 Q6 20 2 22 L0 25"), new Material("#6A2444", "#E8849C", "#FFD4DC"));
    }
}
