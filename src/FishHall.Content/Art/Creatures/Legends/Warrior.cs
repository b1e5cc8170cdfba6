using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>An armoured fighter, who flies head first with his cape behind him.</summary>
public abstract class Warrior : Legend
{
    public override float StrokeSeconds => 1.1f;

    protected sealed override bool CrownFirst => true;

    /// <summary>Paints a cape that hangs from shoulders at the origin, in rippling folds.</summary>
    protected static void Cape(SKCanvas canvas, Pose pose, float length, Material cloth) => canvas.Pair(lag =>
    {
        for (var i = 3; i >= 0; i--)
        {
            var reach = length * (1 - (i * 0.07f));
            var fold = new Limb(
                (6 + (i * 6), 0, 8),
                (8 + (i * 13), reach * 0.4f, 12),
                (9 + (i * 17), reach * 0.78f, 13),
                (10 + (i * 21), reach, 0.5f));
            canvas.Solid(fold.Waving(pose, 7 * Effort(pose), 1.1f, lag + (i * 0.12f)), cloth.Dimmed(i % 2 * 0.25f));
        }
    });

    /// <summary>Paints a leg in loose trousers and a gilded boot.</summary>
    protected static void Leg(SKCanvas canvas, Limb leg, Material cloth)
    {
        canvas.Solid(leg, cloth);
        leg.On(canvas, 1, _ =>
        {
            canvas.Solid("M-9 14 H9 L8 -6 Q10 -18 -4 -22 Q-16 -22 -17 -13 Q-10 -14 -8 -6Z", Material.Iron);
            canvas.Solid(Form.Mirrored("M0 22 L12 15 L8 -2 L0 -8"), Material.Gold.Plate(2.5f));
            canvas.Jewel(0, 11, 2.6f, Material.Ruby);
        });
    }

    /// <summary>Paints a sleeve with a golden bracer.</summary>
    protected static void Arm(SKCanvas canvas, Limb arm, Material cloth)
    {
        canvas.Solid(arm, cloth, () => arm.Repeat(canvas, 0.3f, 0.55f, 3, _ => canvas.Line("M-10 2 Q0 -3 6 1", cloth.Shade)));
        arm.On(canvas, 0.85f, _ => canvas.Rimmed("M-10 8 L0 12 L10 8 L7.5 -8 H-7.5Z", Material.Gold.Dimmed(), Material.Gold));
    }

    /// <summary>Paints a fist that grips an upright pole at the origin.</summary>
    protected static void Fist(SKCanvas canvas, Material skin) =>
        canvas.Solid(Form.Box(-8, -8.5f, 16, 17, 6), skin, () => canvas.Line("M-8 -4 H3 M-8 0 H4 M-8 4 H3", skin.Ink, 0.8f));

    /// <summary>Paints three overlapping plates over the right shoulder, which is at the origin.</summary>
    protected static void Pauldron(SKCanvas canvas, Material plate, Material stone)
    {
        for (var i = 2; i >= 0; i--)
        {
            canvas.At(i * 4, i * 8, i * 9, 1 - (i * 0.1f), () =>
                canvas.Rimmed("M-14 -6 C-6 -18 12 -12 25 -17 C25 2 14 13 -6 12 Q-14 6 -14 -6Z", plate, Material.Gold));
        }

        canvas.Jewel(3, -1, 4.2f, stone);
    }
}
