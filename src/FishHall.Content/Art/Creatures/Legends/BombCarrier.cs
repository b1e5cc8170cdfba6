/*
 * Paints a red crab that carries a bomb, stacking shapes from back to front. Model uses the legs,
 * pincers, eyes and stripes inherited from Carrier, coloured by Shell, then lays the strap and the
 * bomb on top in one swaying group. Bomb is static and takes its look from the pose and the shared
 * materials, so it can be painted without a crab.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A red crab with a lit bomb strapped to its back.</summary>
public sealed class BombCarrier : Carrier
{
    public override SKSizeI Frame => new(210, 190);

    public override SKRect HitBox => new(-52, -56, 60, 56);

    public override SKRect Portrait => SKRect.Create(-90, -90, 180, 180);

    protected override Hue Aura => "#C0FF7020";

    protected override Material Shell { get; } = new("#6A0810", "#F04420", "#FFC080", 0.9f);

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        Legs(canvas, pose, -8, (36, 96), 4, 0.98f);
        canvas.Pair(lag =>
        {
            Pincer(canvas, pose, new Limb((32, 14, 8), (54, 26, 7.5f), (52, 42, 6.5f)), 0.95f, lag);
            canvas.Fan(16, -2, 48, 112, 4, _ => canvas.Spike(0, -33, 0, 15, Material.Ivory));
        });
        canvas.Solid(Form.Mirrored("M0 -44 C28 -46 52 -26 53 0 C52 22 32 42 0 44"), Shell);
        canvas.Line("M-9 38 Q0 34 9 38", Shell.Ink, 2);
        Eyes(canvas, pose, 15, 35);
        canvas.At(0, -11, Sway(pose, 4), 1, () =>
        {
            canvas.Solid(Form.Box(-50, -2, 100, 12, 4), Material.Gold.Plate(), () => Hazard(canvas));
            Bomb(canvas, pose);
        });
    }

    /// <summary>Paints the bomb about the origin, its fuse up.</summary>
    internal static void Bomb(SKCanvas canvas, Pose pose)
    {
        // Fuse, cap and ball go in this order so that the cap hides the fuse's foot at y -38, and
        // the ball, which reaches up to y -34, hides the cap's lower edge.
        canvas.Solid(Form.Tube((0, -38, 2.6f), (5, -50, 2.4f), (-3, -58, 2.2f), (0, -66, 2)), Material.Ivory);
        canvas.Solid(Form.Box(-10, -43, 20, 14, 3), Material.Gold);
        canvas.Solid(Form.Circle(0, 0, 34), Material.Iron with { Metallic = false }, () =>
            canvas.Glow(0, 2, 32, Material.Flame.Colour.Faded(0.6f + (0.4f * pose.Swing()))));
        canvas.Pair(() =>
            canvas.Solid(Form.Tube((-19, -12, 3.6f), (-13, -7, 2.2f), (13, 14, 2.2f), (19, 19, 3.6f)), Material.Ivory));
        canvas.Solid(Form.Mirrored("M0 -15 C17 -15 18 5 8 8 L7 16 H0"), Material.Ivory, () => canvas.Pair(() =>
        {
            canvas.Mark("M2 0 L11 -4 C12 6 3 6 2 0Z M0 4 L2 8 H0Z", Material.Iron.Shade);
            canvas.Line("M2.3 11 V16", Material.Iron.Shade);
        }));
        canvas.Glow(0, -68, 20, "#FF9018");
        // Eight rays over 315 degrees lie 45 apart, long and short in turn, so the pattern repeats
        // after 90 degrees. That is how far it turns while Phase goes from 0 to 1, which lets the
        // stroke loop without a jump.
        canvas.Fan(0, -68, pose.Phase * 90, (pose.Phase * 90) + 315, 8, i =>
            canvas.Mark(i % 2 == 0 ? "M-2.5 0 L0 -17 L2.5 0Z" : "M-2.5 0 L0 -10 L2.5 0Z", "#FFF080"));
        canvas.Glow(0, -68, 8, Hue.White);
    }
}
