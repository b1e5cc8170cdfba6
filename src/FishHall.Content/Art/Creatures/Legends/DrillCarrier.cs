/*
 * Paints a blue lobster with a drill at the front, using Carrier's legs, pincers and eyes around
 * its own tail, motor and drill. Model works from the tail forwards and sets the drill down at y
 * 34, over the front edge of the shell. Motor and Drill both turn with Phase, by amounts chosen so
 * that the end of a stroke matches its start.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A blue lobster with a spinning drill for a nose.</summary>
public sealed class DrillCarrier : Carrier
{
    public override SKSizeI Frame => new(232, 176);

    public override SKRect HitBox => new(-80, -42, 85, 42);

    /// <summary>
    /// Create takes a width and a height, so this square ends at x 108, which is where the drill's
    /// point lies: 34 for its place on the body plus 74 for its length.
    /// </summary>
    public override SKRect Portrait => SKRect.Create(-52, -80, 160, 160);

    protected override Hue Aura => "#C040C0FF";

    protected override Material Shell { get; } = new("#0A1C68", "#2078E8", "#A0F0FF", 0.9f);

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        Legs(canvas, pose, -12, (48, 88), 3, 0.66f);
        var tail = new Limb((0, -20, 22), (0, -48, 19), (0, -76, 13)).Waving(pose, 7 * Effort(pose), 0.4f);
        tail.On(canvas, 1, _ => canvas.Fan(0, 2, -56, 56, 5, _ =>
            canvas.Solid(Form.Tube((0, 0, 3), (0, -20, 7.5f)), Shell, () => canvas.Glow(0, -28, 14, "#FFA030"))));
        // Plates are laid from the tail's end towards the body, so the nearer ones overlap.
        // Dividing by 20 fits them to the taper: a radius of 22 gives a scale of 1.1 and one of 13
        // gives 0.65.
        tail.Repeat(canvas, 0.95f, 0.1f, 5, radius => canvas.At(0, 0, 0, radius / 20, () =>
            canvas.Rimmed(Form.Mirrored("M0 -11 Q12 -11 18 -7 L26 -11 Q24 10 0 12"), Shell, Material.Gold)));
        canvas.Pair(lag => Pincer(canvas, pose, new Limb((18, 4, 7), (42, 10, 6.5f), (49, 28, 6)), 0.9f, lag));
        canvas.Solid(Form.Mirrored("M0 -30 C18 -31 28 -20 28 -2 C28 14 24 24 18 32 H0"), Shell);
        Motor(canvas, pose);
        canvas.At(0, 34, 0, 1, () => Drill(canvas, pose));
        Eyes(canvas, pose, 16, 16);
    }

    private static void Motor(SKCanvas canvas, Pose pose)
    {
        // Nine teeth over 320 degrees stand 40 apart. A stroke turns them by 80, exactly two
        // teeth, so the wheel looks the same when Phase starts again.
        canvas.Fan(0, -10, pose.Phase * 80, (pose.Phase * 80) + 320, 9, _ =>
            canvas.Solid(Form.Box(-3.2f, -18, 6.4f, 8, 1), Material.Gold));
        canvas.Solid(Form.Circle(0, -10, 13), Material.Steel.Plate());
        canvas.Jewel(0, -10, 6, Material.Flame with { Gloss = 1 });
    }

    /// <summary>Paints the drill, pointing down from the origin. It turns twice in a stroke.</summary>
    internal static void Drill(SKCanvas canvas, Pose pose)
    {
        var thread = new Limb((0, 2, 23), (0, 72, 1));
        canvas.Solid(Form.Mirrored("M0 0 H21 L0 74"), Material.Steel, () =>
            canvas.Mark(Form.Box(-22, 0, 44, 74),
                Brush.Linear(-18, 0, 18, 0, "#38486C", "#FFFFFF", "#A8BCD8", "#485880", "#D0E0F4")));
        for (var turn = 0; turn < 6; turn++)
        {
            // The fraction slides a ridge towards the point until it reaches the place where the
            // next one began, then drops back to 0, so the thread seems to run on endlessly. The
            // radius shrinks from 23 at the base, and the slant, a quarter of it, shrinks too.
            var (_, y, radius) = thread.At((turn + (pose.Phase * 2 % 1)) / 6.6f);
            var pitch = radius / 4;
            var ridge = new Limb((-radius - 1, y - pitch, 0.6f), (0, y + 3, 1.2f + (pitch / 3)), (radius - 1, y + pitch, 0.6f));
            canvas.Solid(ridge, Material.Gold);
        }

        // The collar is painted last because it covers y -7 to 5, where a new ridge appears at the
        // base.
        canvas.Solid(Form.Box(-25, -7, 50, 12, 4), Material.Gold.Plate(), () => Hazard(canvas));
        canvas.Twinkle(pose, 9, 24, 0);
    }
}
