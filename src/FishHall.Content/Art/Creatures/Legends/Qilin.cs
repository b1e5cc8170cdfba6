/*
 * Paints the qilin from back to front: tail, legs, scaled body, mane along the back, saddle and
 * head. Unlike the upright figures, it keeps the default turn of the base class, so its head is at
 * the positive end of y and leads once the picture is laid along x. The gallop comes from offsets
 * in lag between the fore and hind legs and between the two sides. Nothing is stored from one
 * frame to the next.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The golden qilin: a scaled, one-horned steed with a mane of jade, which gallops on clouds.</summary>
public sealed class Qilin : Legend
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Hair = Material.Jade with { Gloss = 0.2f };
    private static readonly Material Cloud = new("#3C9C98", "#E4FFF4", "#FFFFFF", 0);

    public override SKSizeI Frame => new(348, 230);

    /// <summary>
    /// Upright y becomes x unchanged with this turn, so the box runs from -95, at the rump, to 145,
    /// past the head's pivot at 102.
    /// </summary>
    public override SKRect HitBox => new(-95, -44, 145, 44);

    public override SKRect Portrait => SKRect.Create(36, -58, 116, 116);

    protected override Hue Aura => "#FFD040";

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        // Runs from the chest at y 70 to the rump at -54. The rump's end alone sways, which keeps
        // the shoulders steady under the head.
        var body = new Limb((0, 70, 20), (0, 34, 32), (0, -4, 27), (0, -32, 27), (Sway(pose, 2), -54, 28));
        canvas.At(0, -76, Sway(pose, 12, 0.3f), 1, () =>
        {
            // Pushing the phase on by the lag makes the two halves of the tail billow at different
            // times.
            canvas.Pair(lag => canvas.Mane(pose with { Phase = pose.Phase + lag }, (0, 0), (38, 4), 4, 78, Hair));
            canvas.Mane(pose, (0, 0), (-22, 22), 3, 46, Material.Flame);
        });
        canvas.Pair(lag =>
        {
            // The hind legs follow 0.45 of a stroke after the forelegs, while a third of the lag
            // keeps left and right close together, as in a gallop. The middle joint takes half the
            // movement, and the two lower points take all of it.
            float hind = Sway(pose, 11, 0.45f + (lag / 3)), fore = Sway(pose, 13, lag / 3);
            Leg(canvas, pose, new Limb((14, -52, 19), (38, -44 + (hind / 2), 13), (45, hind - 68, 7), (54, hind - 90, 6)));
            Leg(canvas, pose, new Limb((18, 34, 17), (47, 40 + (fore / 2), 12), (66, 62 + fore, 7.5f), (74, 92 + fore, 6)));
            canvas.Mane(pose, (26, 36), (66, 24), 4, 62, Material.Flame);
        });
        canvas.Solid(body, Gold, () => canvas.Scales(body, Gold, 17, 6));
        // Goes from 1 down to 0.3, from rump to shoulders, so that each lock overlaps the one
        // behind it.
        body.Repeat(canvas, 1, 0.3f, 8, _ => canvas.Lock(26, 5, 5 * pose.Swing(), Hair));
        Saddle(canvas, pose);
        canvas.At(0, 102 + Sway(pose, 2, 0.2f), Sway(pose, pose.Thrashing ? 8 : 2), 1.05f, () => Head(canvas, pose));
    }

    private static void Leg(SKCanvas canvas, Pose pose, Limb leg)
    {
        // The end of the leg is visited twice because the leg has to be painted in between: the
        // cloud goes behind it, and the hoof, fetlock hair and gold band in front.
        leg.On(canvas, 1, _ => canvas.Puff(0, -14, 17, pose.Swing() * 20, Cloud));
        canvas.Solid(leg, Gold, () => canvas.Scales(leg, Gold, 14, 4));
        leg.On(canvas, 1, _ =>
        {
            canvas.Solid(Form.Mirrored("M0 -9 L3 -17 Q11 -12 7 1 H0"), Material.Iron);
            canvas.Mane(pose, (0, -2), (125, 235), 5, 19, Hair);
            canvas.Solid(Form.Box(-8, -4, 16, 5), Gold);
        });
    }

    private static void Saddle(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag => canvas.Mane(pose, (35, -12), (100, 55), 3, 21, Material.Scarlet));
        canvas.Rimmed(Form.Mirrored("M0 -36 Q14 -28 30 -33 Q42 -24 39 -12 Q42 2 32 10 Q14 5 0 12"), Material.Scarlet, Gold);
        // Eight petals, 45 degrees apart. Ending at 315 leaves no double petal at the top.
        canvas.Fan(0, -12, 0, 315, 8, _ => canvas.Solid("M0 -20 Q9 -13 0 -5 Q-9 -13 0 -20Z", Gold));
        canvas.Jewel(0, -12, 8.5f, Material.Jade);
        canvas.Pair(() => canvas.Jewel(28, -12, 3.2f, Material.Pearl));
        canvas.Twinkle(pose, 6, -18, 0);
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() =>
        {
            canvas.Mane(pose, (6, -4), (118, 6), 9, 57, Hair);
            canvas.Fan(4, -2, 135, 20, 5, _ => canvas.Puff(0, -29, 9.5f, 0, Hair));
            canvas.Solid("M18 -16 Q32 -34 48 -26 Q42 -8 22 -7Z", Gold, () =>
                canvas.Mark("M24 -13 Q33 -27 42 -24 Q36 -13 24 -13Z", "#C83818"));
        });
        canvas.Mane(pose, (0, 36), (150, 210), 3, 22, Hair);
        // The jaws go under the skull and muzzle painted next, which hide the hinge as Gape opens
        // them.
        canvas.At(0, 30, 0, 0.85f, () => canvas.Jaws(Gape(pose), Gold));
        canvas.Solid(Form.Mirrored("M0 -27 C14 -28 24 -19 25 -6 C30 6 22 18 15 25 H0"), Gold, () =>
            canvas.Mail(new SKRect(-26, -28, 26, -10), Gold, 2.6f));
        canvas.Solid(Form.Mirrored("M0 -4 C5 -4 5 7 9 12 C14 15 18 18 17 25 C15 33 5 32 0 29"), Gold, () =>
            canvas.Line("M0 23 V30", Gold.Ink));
        canvas.Solid(Form.Mirrored("M0 15 Q9 12 9 17 Q7 22 0 24"), Material.Jade.Dimmed());
        canvas.Pair(lag =>
        {
            canvas.Glare(pose, 14.5f, 2, 8, "#00C878");
            canvas.At(5, -3, 58, 1, () => canvas.Lock(31, 4, -5, Material.Flame));
            canvas.Solid(new Limb((14, 23, 1.5f), (29, 32, 1.4f), (41, 26, 1.1f), (37, 19, 0.4f)).Waving(pose, 2, 1, lag), Gold);
        });
        var horn = new Limb((0, -17, 7.5f), (0, -44, 4.8f), (0, -76, 0.4f));
        canvas.Pair(() => canvas.Spike(3, -36, 48, 17, Material.Ivory));
        // The rings are placed along the horn itself, from 0.1 to 0.85, so they follow its shape
        // and leave the tip smooth.
        canvas.Solid(horn, Material.Ivory, () =>
            horn.Repeat(canvas, 0.1f, 0.85f, 8, _ => canvas.Line("M-8 3 Q0 2 8 -4", "#D09020", 1.3f)));
        canvas.Jewel(0, -13, 4.4f, Material.Ruby);
        canvas.Twinkle(pose, 0, -72, 0.5f);
    }
}
