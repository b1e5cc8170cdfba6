/*
 * Paints the monkey king from back to front: cape, cloud, tail, legs with the kilt, cuirass, arms
 * and staff, and last the head with its plumes and cap. The arms are worked out from the angle of
 * the staff, so the hands stay on it as it tilts. A derived class can change the look without
 * repainting the figure, as the robe, cloud, feathers and resting angle of the staff are virtual,
 * and the painters that read them are instance methods.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The monkey king on his cloud, with his gold-banded staff and the long plumes of his cap.</summary>
public class MonkeyKing : Warrior
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Fur = new("#7A3008", "#EC9C2C", "#FFDC80", 0.1f);
    private static readonly Material Skin = new("#B85C40", "#FFDCB4", "#FFF6E4", 0.15f);
    private static readonly Material Silk = new("#A85400", "#FFD428", "#FFF8B8", 0.2f);

    public override SKSizeI Frame => new(360, 264);

    public override SKRect HitBox => new(-115, -60, 105, 60);

    public override SKRect Portrait => SKRect.Create(16, -52, 104, 104);

    protected override Hue Aura => "#E0FFC840";

    /// <summary>The cloth of his cape and sleeves.</summary>
    protected virtual Material Robe => Material.Scarlet;

    /// <summary>
    /// Built once for each instance and then kept, since painting the cloud reads it many times a
    /// frame. An override should do the same if it makes a new material.
    /// </summary>
    protected virtual Material Cloud { get; } = new("#E08C48", "#FFF6DC", "#FFFFFF", 0);

    /// <summary>
    /// Only the main colour differs from the flame material. Plume also reads the shade, which
    /// still comes from there.
    /// </summary>
    protected virtual Material Feather { get; } = Material.Flame with { Colour = "#FF9C30" };

    /// <summary>How far clockwise he holds his staff from level.</summary>
    protected virtual float StaffDegrees => -14;

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        canvas.At(0, -30, 0, 1.15f, () => Cape(canvas, pose, 104, Robe));
        canvas.At(0, 96, 0, 1, () => Nimbus(canvas, pose));
        canvas.Solid(new Limb((-10, 40, 5), (-50, 50, 4.5f), (-76, 40, 4.2f), (-78, 20, 4), (-64, 18, 4)).Waving(pose, 5), Fur);
        canvas.Pair(lag =>
        {
            // At rest the lag is dropped, so both knees bend together; in a fight the two sides
            // fall out of step. The one number shifts the knee sideways in units and turns the
            // kilt in degrees.
            var crouch = Sway(pose, 3, pose.Thrashing ? lag : 0);
            Leg(canvas, new Limb((12, 32, 12), (32 + crouch, 58, 13), (36, 88, 7)), Material.Sapphire.Dimmed() with { Gloss = 0.1f });
            canvas.At(1, 22, crouch, 1, () => Kilt(canvas));
        });
        Cuirass(canvas, pose);
        Staff(canvas, pose);
        // Plumes, head and cap share this pivot, so they nod as one. In a fight the nod is 6 x 1.6
        // = 9.6 degrees wide, against 2 at rest.
        canvas.At(0, -60, Sway(pose, pose.Thrashing ? 6 : 2, 0.2f), 1.22f, () =>
        {
            canvas.Pair(lag => Plume(canvas, pose, lag));
            Head(canvas, pose);
            Cap(canvas);
        });
    }

    /// <summary>The right half of a tiger's skin.</summary>
    private static void Kilt(SKCanvas canvas)
    {
        Form pelt = "M0 0 H21 Q34 10 40 24 L33 23 L31 32 L24 29 L19 38 L14 33 L6 40 Q0 20 0 0Z";
        canvas.Solid(pelt, Fur with { Colour = "#FF9820" }, () =>
        {
            // The trim follows the same path as the pelt, so a change to the outline carries both.
            canvas.Line(pelt, Material.Ivory.Colour, 4);
            canvas.Mark("M2 11 Q12 4 28 5 Q14 9 2 15Z M12 19 Q22 11 36 14 Q24 16 12 19Z M4 28 Q14 20 30 22 Q16 25 4 31Z", Fur.Ink);
        });
    }

    private void Nimbus(SKCanvas canvas, Pose pose)
    {
        // The trail goes under the puffs. They are then laid from the outside in, and the middle
        // one comes last to cover the gap where the two sides meet.
        var trail = new Limb((0, 18, 27), (14, 40, 14), (-8, 56, 7), (-30, 58, 3.5f), (-44, 66, 0.3f)).Waving(pose, 5 * Effort(pose));
        canvas.Solid(trail, Cloud, () => canvas.Line(trail.Seam(0.2f), Cloud.Shade.Faded(0.6f), 1.4f));
        canvas.Pair(lag =>
        {
            canvas.Puff(66, -6, 17 + pose.Swing(lag), Sway(pose, 10, lag), Cloud);
            canvas.Puff(44, 4, 23 + pose.Swing(lag + 0.3f), Sway(pose, 8, lag + 0.3f), Cloud);
            canvas.Puff(17, 16, 21, Sway(pose, 8, lag + 0.6f), Cloud);
        });
        canvas.Puff(0, 0, 24, Sway(pose, 8), Cloud);
    }

    private static void Cuirass(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Mirrored("M0 -36 L26 -32 C30 -12 22 4 19 22 H0"), Gold, () =>
            canvas.Mail(new SKRect(-30, -36, 30, 24), Gold, 3.2f));
        // The sash painted next spans y 17 to 26 and hides the roots of these tassels at y 24.
        canvas.Pair(lag => canvas.At(2, 24, 170, 1, () => canvas.Lock(42, 4.5f, Sway(pose, 5, lag), Material.Jade)));
        canvas.Solid(Form.Box(-22, 17, 44, 9, 4), Material.Scarlet);
        canvas.Jewel(0, 22, 5, Material.Ruby);
        canvas.Jewel(0, -10, 7, Material.Steel);
    }

    private void Staff(SKCanvas canvas, Pose pose)
    {
        // Both the arms and the staff use this one angle. Working it out separately for either
        // would pull the hands off the shaft.
        var degrees = Sway(pose, 8) + StaffDegrees;
        canvas.Pair(lag =>
        {
            // The mirrored side sees the staff slope the other way, so its angle is negated; this
            // relies on Pair giving a lag of exactly 0 to the side that is not mirrored. At -14
            // degrees the sine is -0.24 and the cosine 0.97, which puts one hand at (48.5, -10)
            // and the other, before mirroring, at (48.5, 14).
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lag == 0 ? degrees : -degrees));
            Arm(canvas, new Limb((26, -24, 10), (52, -16 + (sin * 24), 10), (50 * cos, 2 + (50 * sin), 7)), Robe);
            canvas.At(29, -26, 0, 0.85f, () => Pauldron(canvas, Gold, Material.Jade));
        });
        // The staff is painted over the arms, and the fists over the staff, so that the fingers
        // close round it. The pivot at y 8 lies 6 below the 2 used for the hands.
        canvas.At(0, 8, degrees, 1, () =>
        {
            canvas.Solid(Form.Box(-100, -4, 200, 8), Gold, () =>
                canvas.Mark(Form.Box(-100, -4, 200, 8),
                    Brush.Linear(0, -4, 0, 4, Gold.Colour, Hue.White, Gold.Colour, Gold.Shade)));
            canvas.Pair(lag =>
            {
                canvas.Solid(Form.Box(84, -6, 32, 12), Material.Ruby, () =>
                    canvas.Line("M92 2 q2 -7 5 -2 t5 0 t5 -2", Gold.Colour, 1.5f));
                canvas.Solid(Form.Box(82, -7.5f, 5, 15), Gold);
                canvas.Solid(Form.Box(112, -7.5f, 6, 15), Gold);
                canvas.Twinkle(pose, 106, -5, lag);
                // The 50 must match the 50 that places the end of the arm above, or fist and wrist
                // come apart.
                canvas.At(50, 0, -90, 0.95f, () => Fist(canvas, Fur));
            });
        });
    }

    private void Plume(SKCanvas canvas, Pose pose, float lag)
    {
        var plume = new Limb((4, -32, 1.5f), (15, -58, 3), (40, -73, 4.2f), (68, -60, 4.2f), (81, -28, 3), (84, 12, 0.3f))
            .Waving(pose, 7 * Effort(pose), 0.8f, lag);
        canvas.Solid(plume, Feather, () =>
        {
            // The barbs run from 0.08 to 0.96 of the plume, which leaves its thin ends bare. They
            // sit on the waved limb and so bend with it.
            plume.Repeat(canvas, 0.08f, 0.96f, 20, _ => canvas.Line("M-5 -3 L0 1 L5 -3", Feather.Shade.Darker(0.3f), 2.2f));
            canvas.Line(plume.Seam(), Silk.Light, 0.7f);
        });
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag => canvas.At(1, 28, 128, 1, () => canvas.Lock(22, 5, Sway(pose, 3, lag), Material.Scarlet)));
        canvas.Solid(Form.Mirrored("M0 -26 C16 -26 25 -14 25 0 C27 14 14 26 0 27").Shaggy(7, 0.5f), Fur);
        canvas.Pair(() => canvas.Solid(Form.Oval(27, -1, 6.5f, 8.5f), Skin, () => canvas.Glow(27, 0, 6, Skin.Shade)));
        canvas.Solid(Form.Mirrored("M0 -8 C6 -20 22 -16 21 -1 Q20 7 14 10 C17 20 8 25 0 25"), Skin, () =>
            canvas.Mark(Form.Mirrored("M0 -4 C6 -16 20 -14 19 -2 Q16 8 0 9"),
                Brush.Linear(0, -14, 0, 10, "#D81828", "#F04838", "#FFB090")));
        canvas.Swell(Form.Oval(0, 15, 13, 9.5f), Skin);
        // An open oval when he fights, otherwise a grin. The string turns into a Form here, and
        // the teeth are painted inside whichever shape is chosen.
        canvas.Solid(pose.Thrashing ? Form.Oval(0, 18, 7, 5.5f) : "M-10 13 Q0 17 10 13 Q7 22 0 22 Q-7 22 -10 13Z", Material.Maw, () =>
            canvas.Mark("M-10 11 H10 L7 19.5 L5 17 H-5 L-7 19.5Z", Hue.White));
        canvas.Mark("M-3.4 7.5 Q0 6 3.4 7.5 L0 11Z", Skin.Ink);
        canvas.Pair(() =>
        {
            canvas.Glare(pose, 9.5f, -1, 6.2f, "#FFB800");
            canvas.Solid(Form.Tube((2, -3, 1), (9, -8.5f, 2.2f), (21, -13, 0.3f)), Silk);
        });
    }

    private static void Cap(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -45 L6 -36 L14 -40 L13 -24 H0"), Gold);
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Circle(18, -30, 4.4f), Material.Scarlet);
            // The tube doubles back on itself at (4, -17), which makes the curl at the front of
            // the cap's band.
            canvas.Solid(Form.Tube((25, -13, 2.4f), (15, -19, 2.6f), (4, -17, 2.5f), (3, -23, 2.2f), (8, -24, 1.6f)), Gold);
        });
        canvas.Jewel(0, -32, 3.8f, Material.Ruby);
    }
}
