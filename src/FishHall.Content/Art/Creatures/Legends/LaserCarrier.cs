/*
 * Paints a violet horseshoe crab with a ray gun on its back, adding its own shields, tail and gun
 * to the legs that Carrier provides. Model works from the back layers up: legs, swaying rear
 * plate, front shield, eyes, then the gun. Gun is static and depends on the pose and on Plasma,
 * which also colours the lines on the shell, so a change to Plasma alters both.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A violet horseshoe crab with a humming ray gun on its shield.</summary>
public sealed class LaserCarrier : Carrier
{
    private static readonly Material Plasma = new("#0080C8", "#30F4FF", "#FFFFFF", 1);

    public override SKSizeI Frame => new(226, 166);

    public override SKRect HitBox => new(-62, -50, 80, 50);

    public override SKRect Portrait => SKRect.Create(-69, -85, 170, 170);

    protected override Hue Aura => "#C0C060FF";

    protected override Material Shell { get; } = new("#260A5C", "#8840E0", "#F0C0FF", 0.9f);

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        Legs(canvas, pose, 4, (58, 118), 4, 0.8f);
        // The tail, side spikes and rear plate turn together about (0, -22). The front shield is
        // painted afterwards and starts at y -20, so it covers the hinge, since the plate reaches
        // forward to about y -10.
        canvas.At(0, -22, Sway(pose, 5), 1, () =>
        {
            canvas.Solid(new Limb((0, -26, 7), (0, -52, 4), (0, -82, 0.5f)).Waving(pose, 7 * Effort(pose), 0.5f), Material.Gold);
            // This limb has a radius of 0 and is merely the path along the plate's edge on which
            // four spikes stand.
            canvas.Pair(() =>
                new Limb((29, -4, 0), (13, -34, 0)).Repeat(canvas, 0, 1, 4, _ => canvas.Spike(0, 0, 72, 16, Material.Gold)));
            canvas.Solid(Form.Mirrored("M0 -34 L14 -40 L32 -2 L28 12 H0"), Shell, () =>
                canvas.Line("M-20 -24 Q0 -16 20 -24 M-26 -12 Q0 -4 26 -12", Plasma.Colour, 1.8f));
        });
        canvas.Rimmed(Form.Mirrored("M0 -20 Q30 -12 54 -40 C66 10 44 54 0 56"), Shell, Material.Gold, () =>
            canvas.Pair(() => canvas.Line("M49 -20 Q51 0 44 16 M41 -14 Q42 -2 39 6", Plasma.Colour, 2)));
        canvas.Pair(() =>
        {
            canvas.Glare(pose, 28, 28, 9, "#FFD000");
            canvas.Solid(Form.Tube((17, 29, 1.5f), (27, 20, 3.4f), (42, 16, 0.6f)), Shell);
        });
        Gun(canvas, pose);
    }

    /// <summary>Paints the gun, pointing down from the origin.</summary>
    internal static void Gun(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Box(-8, 10, 16, 68), Material.Iron, () => canvas.Line("M0 10 V78", Plasma.Colour, 4));
        // Coils sit at y 25, 35, 45 and 55. A further 0.2 of lag for each makes the glow travel
        // along the barrel instead of flashing all at once.
        for (var coil = 0; coil < 4; coil++)
        {
            var y = 25 + (coil * 10);
            canvas.Solid(Form.Box(-12, y, 24, 5.5f), Plasma);
            canvas.Glow(0, y + 3, 15, Plasma.Light.Faded(0.6f * pose.Swing(coil * 0.2f)));
        }

        canvas.Pair(() =>
        {
            // The prongs run on to y 98, past the barrel's end at 78, and so frame the muzzle
            // light at 86.
            canvas.Solid("M5 64 L15 62 L20 76 L12 98 L10 80 L5 76Z", Material.Steel.Plate());
            canvas.Solid(Form.Tube((23, -12, 5.5f), (21, 6, 5.5f)), Material.Steel);
        });
        // The round housing goes over the barrel's start at y 10. Its eight studs stand 18 out,
        // between the jewel's edge at 11.5 and the rim at 21.
        canvas.Solid(Form.Circle(0, 0, 21), Material.Steel.Plate());
        canvas.AllRound(8, () => canvas.Solid(Form.Circle(0, -18, 1.4f), Material.Gold));
        canvas.Jewel(0, 0, 11.5f, Plasma);
        // The outer glow breathes with the pose, from 16 to 22 for swings of -1 and 1, while the
        // white core keeps its size.
        canvas.Glow(0, 86, 19 + (3 * pose.Swing()), Plasma.Colour);
        canvas.Glow(0, 86, 9, Hue.White);
        canvas.Twinkle(pose, 0, 86, 0);
    }
}
