/*
 * Paints a kraken with its mantle towards negative y and its arms spreading the other way. Model
 * paints four arms and a fin inside Pair, which makes eight arms in all, then covers their roots
 * with the mantle and the face. Arm builds its curve afresh from the pose, joint by joint, so
 * nothing carries over from one frame to the next. Mantle pulses in size, while Face opens the
 * mouth with the gape.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The crowned kraken, which jets along with eight curling arms behind it.</summary>
public sealed class Kraken : Legend
{
    private static readonly Material Skin = new("#340A58", "#A432B8", "#FFA8E8", 0.85f);
    private static readonly Material Sucker = new("#B04C70", "#FFD0C4", "#FFFFFF");
    private static readonly Material Web = new("#40106C", "#D048B8", "#FFB8E0");
    private static readonly Hue Spots = "#60FFF0";

    public override SKSizeI Frame => new(306, 286);

    public override SKRect HitBox => new(-70, -56, 125, 56);

    public override SKRect Portrait => SKRect.Create(-20, -70, 140, 140);

    public override float StrokeSeconds => 1.2f;

    protected override Hue Aura => "#A0D060FF";

    /// <summary>
    /// The leading end here is the mantle, painted up to y -138, whereas the crocodile, for one,
    /// has its snout at positive y. HitBox and Portrait reach further on the mantle's side, so this
    /// flag, those boxes and the direction of the model must stay in agreement.
    /// </summary>
    protected override bool CrownFirst => true;

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag =>
        {
            // A quarter of the lag keeps the two sides nearly in step while the kraken jets
            // calmly; thrashing uses the full lag, so they flail apart.
            var beat = pose.Thrashing ? lag : lag / 4;
            // The two dimmed arms go first, so the brighter pair lies over them and they seem
            // further away.
            canvas.At(26, -8, 110, 1, () => Arm(canvas, pose, 122, -1.25f, beat, Skin.Dimmed(0.2f)));
            canvas.At(8, 6, 175, 1, () => Arm(canvas, pose, 170, -0.6f, beat + 0.55f, Skin.Dimmed(0.3f)));
            canvas.At(22, 2, 136, 1, () => Arm(canvas, pose, 150, -1.1f, beat + 0.2f, Skin));
            canvas.At(16, 6, 156, 1, () => Arm(canvas, pose, 168, -0.7f, beat + 0.38f, Skin));
            canvas.At(18, -92, 62 + Sway(pose, 8), 1, () => canvas.Fin(110, Web, Skin, 44, 46, 46, 42, 36));
        });
        Mantle(canvas, pose);
        Face(canvas, pose);
    }

    private static void Arm(SKCanvas canvas, Pose pose, float length, float curl, float lag, Material skin)
    {
        // Twenty-one joints give twenty steps, so i / 20 runs from exactly 0 at the root to 1 at
        // the tip.
        var joints = new Joint[21];
        float x = 0, y = 0;
        for (var i = 0; i < joints.Length; i++)
        {
            var along = i / 20f;
            joints[i] = new Joint(x, y, float.Lerp(13.5f, 1.4f, along));
            // The heading is in radians, with 0 pointing to negative y. The cube keeps the root
            // almost straight and winds up the tip: a curl of -1.25 turns by about -0.8 halfway
            // and -6.5 at the tip, just over a full circle.
            var heading = (curl * 5.2f * MathF.Pow(along, 3)) + Sway(pose, 0.12f + (0.45f * along), lag + (along * 1.1f));
            // Steps shrink towards the tip, where the curl is tightest and needs closer joints.
            // With a length of 122 the first step is about 7.9 and those at the tip about 3.6.
            var step = length / 20 * (1.3f - (0.75f * along));
            (x, y) = (x + (MathF.Sin(heading) * step), y - (MathF.Cos(heading) * step));
        }

        var arm = new Limb(joints);
        canvas.Solid(arm, skin, () =>
        {
            canvas.Mark(arm, Brush.Radial(0, 0, length * 0.8f, skin.Colour, skin.Colour, "#FF6090"));
            canvas.Line(arm.Seam(-0.9f), "#FF98B8", 6);
            arm.Repeat(canvas, 0.2f, 0.7f, 8, radius =>
                canvas.Mark(Form.Circle(radius * 0.4f, 0, radius * 0.2f), skin.Shade.Faded(0.5f)));
        });
        // Suckers go on after the arm instead of among its markings, because they stick out to
        // 1.15 times the radius. Their offset is negative, like the curl, so they follow the
        // inside of the bend.
        arm.Repeat(canvas, 0.15f, 0.85f, 12, radius => canvas.Solid(Form.Circle(-radius * 0.75f, 0, radius * 0.4f), Sucker, () =>
            canvas.Mark(Form.Circle(-radius * 0.75f, 0, radius * 0.18f), Sucker.Shade)));
    }

    private static void Mantle(SKCanvas canvas, Pose pose) => canvas.At(0, -30, 0, 1 + Sway(pose, 0.025f, 0.3f), () =>
    {
        canvas.Solid(Form.Mirrored("M0 -108 C18 -100 46 -72 46 -40 C46 -18 36 -6 30 8 H0"), Skin, () => canvas.Pair(() =>
        {
            canvas.Line("M8 -100 Q26 -60 14 -10 M24 -88 Q44 -50 28 -8", Skin.Shade.Faded(0.35f), 3);
            // The limb is a path for six glowing spots, and its radius sets their size.
            new Limb((14, -82, 2), (27, -56, 4.4f), (26, -26, 3)).Repeat(canvas, 0, 1, 6, radius =>
            {
                canvas.Glow(0, 0, radius * 2.2f, Spots.Faded(0.6f + (0.3f * pose.Swing())));
                canvas.Mark(Form.Circle(0, 0, radius * 0.8f), Spots.Lighter(0.5f));
            });
        }));
    });

    private static void Face(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Mirrored("M0 -42 C20 -44 42 -38 43 -18 C44 0 28 6 22 20 Q10 28 0 24"), Skin);
        canvas.Solid(Form.Mirrored("M0 -74 L9 -52 L20 -66 L25 -49 L41 -60 L35 -35 Q16 -42 0 -33"), Material.Gold.Plate(2.5f));
        canvas.Jewel(0, -47, 5.5f, Material.Jade);
        // The mouth's half-height grows from 7 to 12 as the gape goes from 0 to 1; the beak goes
        // over it afterwards.
        canvas.Solid(Form.Oval(0, 10, 14, 7 + (Gape(pose) * 5)), Material.Maw);
        canvas.Pair(() =>
        {
            canvas.Jewel(24, -45, 2.4f, Material.Ruby);
            canvas.Spike(9, 4, 188, 11, Material.Ivory);
            canvas.Spike(3, 3, 180, 6, Material.Ivory);
            canvas.Glare(pose, 21, -13, 13, "#FFC400");
            canvas.Solid(Form.Tube((4, -11, 2.5f), (15, -23, 5), (31, -28, 4.6f), (49, -33, 0.5f)), Skin);
        });
    }
}
