/*
 * Paints the mermaid boss, with nothing kept between frames. The base class turns the canvas and
 * calls Model, which lays the parts from back to front: hair, ribbons, arms, torso, tail, then the
 * head with its fringe and tiara. That order is what hides the joints, so moving a call changes
 * what overlaps what. Movement comes from the pose, through Sway, Waving and Twinkle, and Effort
 * widens the larger waves in a fight. Coordinates are upright, with y falling towards the crown.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A sea queen with streaming golden hair, a tiara of pearls and a veil for a tail.</summary>
public sealed class Mermaid : Legend
{
    private static readonly Material Skin = Material.Skin;
    private static readonly Material Hair = new("#9C4C10", "#FFC850", "#FFF8C8", 0.45f);
    private static readonly Material Tail = new("#780C58", "#FF5890", "#FFE0C8", 0.9f);
    private static readonly Material Veil = new("#C02880", "#FF90C0", "#B8F4FF", 0.3f);
    private static readonly Material Seashell = new("#0C5080", "#30C8D8", "#E0FFFF", 0.8f);

    public override SKSizeI Frame => new(296, 180);

    /// <summary>
    /// Measured in the picture as laid along x, where upright y becomes -x. The box thus covers
    /// upright y from 85 up to -118, and the tip of the tiara, near -130, sticks out of it.
    /// </summary>
    public override SKRect HitBox => new(-85, -32, 118, 32);

    /// <summary>
    /// Centred on x 92, because Model pivots the head at upright y -91. Move this square if the
    /// head moves.
    /// </summary>
    public override SKRect Portrait => SKRect.Create(50, -42, 84, 84);

    public override float StrokeSeconds => 1.2f;

    protected override Hue Aura => "#A0FFC0F0";

    /// <summary>
    /// Makes the base class turn the figure by 90 degrees instead of -90, so that the head leads
    /// towards positive x. HitBox and Portrait are both written for that turn.
    /// </summary>
    protected override bool CrownFirst => true;

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag =>
        {
            // Counts down so that the widest tress goes to the back and the innermost lands on
            // top. For i = 4 the tip is at (70, -26), for i = 0 at (22, 14).
            for (var i = 4; i >= 0; i--)
            {
                var tress = new Limb(
                    (8, -102, 10),
                    (18 + (i * 3), -78, 10),
                    (17 + (i * 8), -48 - (i * 3), 9),
                    (20 + (i * 10), -18 - (i * 6), 6),
                    (22 + (i * 12), 14 - (i * 10), 0));
                // The lag grows by 0.1 a tress, so the wave spreads through the hair instead of
                // moving it as one sheet. The dimming runs from 0.2 for the innermost to 0 for the
                // outermost.
                Tress(canvas, tress.Waving(pose, 8 * Effort(pose), 1.2f, lag + (i * 0.1f)), Hair.Dimmed(0.2f - (i * 0.05f)));
            }
        });
        canvas.Pair(lag => Ribbon(canvas, pose, lag));
        // A quarter of the lag keeps the two arms nearer in step than the ribbons, which take all
        // of it.
        canvas.Pair(lag => Arm(canvas, Sway(pose, 13, lag / 4)));
        Torso(canvas);
        // The tail starts at y -22, above the torso's hem at -16, and is painted later, so its
        // gold belt covers the join.
        canvas.At(0, -22, 0, 1, () => FishTail(canvas, pose));
        canvas.At(0, -91, Sway(pose, 3, 0.2f), 0.95f, () =>
        {
            Face(canvas, pose);
            Fringe(canvas, pose);
        });
    }

    private static void Tress(SKCanvas canvas, Limb tress, Material hair) => canvas.Solid(tress, hair, () =>
    {
        canvas.Line(tress.Seam(0.4f), hair.Shade.Faded(0.5f), 0.7f);
        canvas.Line(tress.Seam(-0.2f), hair.Light, 0.7f);
    });

    private static void Ribbon(SKCanvas canvas, Pose pose, float lag)
    {
        // The wave is applied before anything is painted, so that outline, gradient and seam bend
        // together. The widths go 2, 5, 1.5, 6.5, 0.5, which makes a flat band look twisted.
        var silk = new Limb((14, -58, 2), (42, -32, 5), (58, -4, 1.5f), (46, 26, 6.5f), (58, 64, 0.5f))
            .Waving(pose, 9 * Effort(pose), 1.2f, lag);
        canvas.Solid(silk, Seashell, () =>
        {
            canvas.Mark(silk,
                Brush.Linear(0, -54, 0, 64, Seashell.Colour, Seashell.Light, Seashell.Shade, Seashell.Light, Veil.Colour));
            canvas.Line(silk.Seam(0.3f), Hue.White, 0.7f);
        });
    }

    private static void Arm(SKCanvas canvas, float degrees) => canvas.At(15, -61, degrees, 1, () =>
    {
        var arm = new Limb((0, 0, 5), (11, 9, 4.4f), (21, 17, 3.4f), (32, 17, 3.3f), (44, 14, 2.2f));
        // The hand goes on before the arm so that the wrist covers its root. The two gold bands
        // come after the arm, to lie on top of it.
        arm.On(canvas, 1, _ => canvas.Solid("M-2 1 L-7 -6 L-6 -7 L-3 -5 L-3 -14 Q0 -17 2 -13 Q5 -7 2 1Z", Skin));
        canvas.Solid(arm, Skin);
        arm.On(canvas, 0.93f, _ => canvas.Solid(Form.Box(-3.6f, -2, 7.2f, 4, 1), Material.Gold));
        arm.On(canvas, 0.25f, _ => canvas.Solid(Form.Box(-5, -1.2f, 10, 2.4f, 1), Material.Gold));
    });

    private static void Torso(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -78 H4.5 Q4 -68 12 -67 Q20 -65 17 -57 C15 -48 10 -40 10 -33 Q11 -25 16 -16 H0"), Skin);
        // Follows the skin's outline but is one unit wider at the waist, 11 against 10, so that no
        // skin shows beside the bodice.
        canvas.Solid(Form.Mirrored("M0 -52 L16 -55 C15 -46 11 -40 11 -33 Q12 -25 16 -16 H0"), Seashell, () =>
            canvas.Mail(new SKRect(-17, -46, 17, -16), Seashell, 2.2f));
        canvas.Pair(() => canvas.Fan(5, -44, -20, 68, 5, _ => canvas.Solid(Form.Tube((0, 0, 1), (0, -10, 3)), Seashell)));
        canvas.Jewel(0, -45, 2.2f, Material.Pearl);
        canvas.Beads(new Limb((-7, -68, 1.3f), (0, -62, 2), (7, -68, 1.3f)), 7, Material.Pearl);
    }

    private static void FishTail(SKCanvas canvas, Pose pose)
    {
        var tail = new Limb((0, 10, 15), (0, 26, 19), (0, 52, 15), (0, 76, 8.5f), (0, 98, 4)).Waving(pose, 15 * Effort(pose), 0.8f);
        // The flukes ride on the end of the waved tail, and are painted before it so that the tail
        // covers their roots. Their own turn has a lag of 0.7, so they trail the stroke.
        tail.On(canvas, 1, _ =>
            canvas.At(0, 3, Sway(pose, 8, 0.7f), 1, () => canvas.Pair(lag => Fluke(canvas, Sway(pose, 3, lag)))));
        canvas.Pair(lag => canvas.At(10, 3, 84 + Sway(pose, 7, lag), 0.75f, () => Fluke(canvas, 0)));
        canvas.Solid(tail, Tail, () => canvas.Scales(tail, Tail, 20, 6));
        canvas.Solid(Form.Mirrored("M0 0 L13 -7 L17 2 L0 11"), Material.Gold);
        canvas.Jewel(0, 5, 3.4f, Material.Ruby);
        tail.On(canvas, 0.45f, _ => canvas.Twinkle(pose, 8, 0, 0));
    }

    /// <summary>
    /// The lobe's root is at the origin, so degrees turns it about the place where it is attached.
    /// The same shape serves, at 0.75 of its size, as the fins at the hips.
    /// </summary>
    private static void Fluke(SKCanvas canvas, float degrees) => canvas.At(0, 0, degrees, 1, () =>
    {
        Form lobe = "M-1 2 C22 -2 40 -18 42 -52 C34 -40 28 -44 23 -36 C16 -38 14 -30 9 -30 Q0 -24 -1 -12Z";
        canvas.Mark(lobe, Brush.Radial(0, 0, 56, Veil.Shade, Veil.Colour, Veil.Light.Faded(0.85f)));
        canvas.Line("M0 0 Q30 -14 38 -44 M0 0 Q22 -16 28 -39 M0 0 Q14 -16 18 -34 M0 0 Q6 -14 9 -28", Hue.White.Faded(0.7f), 0.8f);
        canvas.Line(lobe, Veil.Ink);
    });

    private static void Face(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Oval(0, -7, 23, 22), Hair);
        canvas.Solid(Form.Mirrored("M0 -20 C12 -20 18 -12 18 -1 C18 10 8 19 0 20"), Skin.Plate(3));
        canvas.Pair(() =>
        {
            Form eye = "M3.6 4 C4 -3 12 -4 14.5 1 C13.5 7 6 7.5 3.6 4Z";
            canvas.Glow(11, 9.5f, 6, "#90FF7080");
            canvas.Swell(eye, Material.Pearl.Plate(0.5f), () =>
            {
                canvas.Mark(Form.Oval(8.6f, 2, 3.6f, 4.4f), Brush.Linear(0, -2, 0, 6, "#082860", "#1090D0", "#80F4F0"));
                // The pupil narrows from 1.8 to 0.9 in a fight.
                canvas.Mark(Form.Circle(8.6f, 1.6f, pose.Thrashing ? 0.9f : 1.8f), "#081028");
            });
            canvas.Mark(Form.Circle(10, 0.2f, 1.2f), Hue.White);
            canvas.Mark("M3 3.6 C3 -4 11 -4.6 14 -1.4 L17.4 -2.4 L14.6 2 C11 -3 5 -2 3 3.6Z", "#30081C");
            canvas.Line("M4.5 -5.5 Q9 -8 14 -5.5", Hair.Shade, 0.8f);
        });
        canvas.Line("M-0.8 9 Q0 9.8 0.8 9", Skin.Shade, 0.8f);
        canvas.Mark(pose.Thrashing ? Form.Oval(0, 14, 2.2f, 2.8f) : "M-4 12.2 Q0 13.4 4 12.2 Q0 18.4 -4 12.2Z", "#D82848");
    }

    private static void Fringe(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag =>
        {
            Tress(canvas, new Limb((2, -21, 3), (13, -16, 6), (20, -2, 4), (20, 13, 3), (15, 28, 0)).Waving(pose, 2, 1, lag), Hair);
            Tress(canvas, new Limb((1, -22, 2), (7, -15, 4), (16, -7, 0)), Hair);
        });
        canvas.Solid(Form.Mirrored("M0 -41 L5 -30 L11 -35 L12 -27 L20 -28 L16 -19 Q8 -24 0 -21"), Material.Steel);
        canvas.Jewel(0, -27, 2.6f, Material.Sapphire);
        // The thread runs through the three points of the half tiara, so three beads put a pearl
        // on each.
        canvas.Pair(() => canvas.Beads(new Limb((0, -41, 2.4f), (11, -35, 2), (20, -28, 1.8f)), 3, Material.Pearl));
    }
}
