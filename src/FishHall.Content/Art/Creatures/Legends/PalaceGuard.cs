/*
 * Paints the palace guard from back to front: banners, cape, legs and arms, cuirass, pauldrons,
 * head, then the halberd and the shield in front of it all. The hands stay in fixed places, and
 * the halberd and shield turn about points close to them, so arms and weapons need no shared
 * angle. Sway drives the limbs, weapons and cloth, with different lags so that they don't all move
 * at once. The painters are static and keep nothing between frames.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A general of the drowned palace, in scale armour, with banners at his back, a halberd and a shield.</summary>
public sealed class PalaceGuard : Warrior
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Lacquer = new("#081C40", "#1C68A8", "#90E0F0", 0.8f);
    private static readonly Material Skin = new("#8A3420", "#F0A878", "#FFE0C0", 0.15f);
    private static readonly Material Beard = new("#06060E", "#242438", "#70789C", 0.3f);

    public override SKSizeI Frame => new(334, 276);

    public override SKRect HitBox => new(-110, -58, 115, 58);

    public override SKRect Portrait => SKRect.Create(20, -56, 112, 112);

    protected override Hue Aura => "#A0FFC850";

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        // Two banners a side, and the second flutters 0.3 later than the first.
        canvas.Pair(lag => canvas.Fan(6, -46, 44, 20, 2, i => Banner(canvas, Sway(pose, 4, lag + (i * 0.3f)))));
        canvas.At(0, -40, 0, 1, () => Cape(canvas, pose, 184, Material.Scarlet));
        canvas.Pair(lag =>
        {
            var step = Sway(pose, 8, lag);
            // The foot takes the whole step and the knee half of it, so the leg bends as it
            // stretches. In a fight the reach is 8 x 1.6 = 12.8 for the foot and 6.4 for the knee.
            Leg(canvas, new Limb((14, 30, 16), (24, 66 + (step / 2), 15), (24, 104 + step, 8)), Lacquer.Dimmed());
            canvas.At(4, 16, Sway(pose, 3, lag) - 6, 1, () =>
                canvas.Rimmed("M0 0 H25 Q38 26 40 52 Q20 64 2 60Z", Gold, Gold, () =>
                    canvas.Mail(new SKRect(0, 0, 42, 64), Lacquer, 3.6f)));
            // The arm ends at (70, -4) and doesn't sway. The origins of the halberd, at x 77, and
            // of the shield, at x -70, are set to meet it on either side, so move all three
            // together.
            Arm(canvas, new Limb((34, -34, 13), (52, -4, 12), (70, -4, 8)), Material.Scarlet);
        });
        Cuirass(canvas, pose);
        canvas.Pair(() => canvas.At(38, -38, 0, 1.1f, () => Pauldron(canvas, Lacquer, Material.Ruby)));
        canvas.At(0, -68, Sway(pose, pose.Thrashing ? 6 : 1.5f), 1.12f, () => Head(canvas, pose));
        canvas.At(77, -4, Sway(pose, 4.5f, 0.2f) + 3, 1, () => Halberd(canvas, pose));
        canvas.At(-70, 2 + Sway(pose, 6), Sway(pose, 10), 1, () => Shield(canvas));
    }

    private static void Banner(SKCanvas canvas, float flutter)
    {
        // The flutter turns the cloth alone, about its upper corner. The pole is painted
        // afterwards and stands still over the cloth's edge.
        canvas.At(0, -96, flutter, 1, () =>
            canvas.Rimmed("M0 0 Q14 14 34 18 Q26 24 28 32 Q16 32 14 42 Q6 40 0 48Z", Material.Jade with { Gloss = 0 }, Gold));
        canvas.Solid(Form.Tube((0, 0, 1.6f), (0, -98, 1.6f)), Gold);
        canvas.Spike(0, -98, 0, 11, Gold);
    }

    private static void Cuirass(SKCanvas canvas, Pose pose)
    {
        // The hanging cloth starts at y 20 and swings under the cuirass and the belt, which
        // reaches down to 21 and hides its top edge.
        canvas.At(0, 20, Sway(pose, 4, 0.3f), 1, () =>
            canvas.Rimmed(Form.Mirrored("M0 0 H12 L14 54 L0 70"), Material.Scarlet, Gold, () =>
                canvas.Line("M0 22 L5 29 L0 36 L-5 29Z M0 40 L5 47 L0 54 L-5 47Z", Gold.Colour, 1.4f)));
        canvas.Solid(Form.Mirrored("M0 -52 L32 -48 C38 -24 30 -4 26 16 H0"), Gold, () =>
            canvas.Mail(new SKRect(-38, -52, 38, 18), Gold, 3.6f));
        canvas.Rimmed(Form.Mirrored("M0 -50 L30 -48 Q35 -30 27 -19 Q12 -18 0 -6"), Lacquer, Gold);
        canvas.Pair(() => canvas.Jewel(18, -27, 5, Material.Steel));
        canvas.Solid(Form.Box(-30, 8, 60, 13, 5), Material.Scarlet);
        // Ten studs, 36 degrees apart. The fan stops at 324 because 360 would put a stud on top of
        // the first.
        canvas.Fan(0, 14, 0, 324, 10, _ => canvas.Solid(Form.Circle(0, -10, 4), Gold));
        // Jewel adds a gold setting of 7 x 1.2 + 1 = 9.4, which covers the inner part of the
        // studs.
        canvas.Jewel(0, 14, 7, Material.Jade);
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        // Plume and cheek guards come before the face, so that the face and helmet overlap their
        // inner edges.
        canvas.Pair(() =>
        {
            canvas.Mane(pose, (0, -42), (100, 14), 5, 28, Material.Scarlet);
            canvas.Rimmed("M14 -14 H24 Q26 6 35 16 Q24 26 12 22Z", Lacquer, Gold);
        });
        canvas.Solid(Form.Mirrored("M0 -16 H17 C20 4 16 20 0 24"), Skin);
        canvas.Mane(pose, (0, 14), (150, 210), 5, 27, Beard);
        // The mouth is painted on top of the beard. Its half height follows the jaws: about 2.1 at
        // rest and 3.9 in a fight, give or take the swing.
        canvas.Solid(Form.Oval(0, 15, 5, 1.5f + (Gape(pose) * 3)), Material.Scarlet.Dimmed());
        canvas.Pair(() =>
        {
            canvas.Glare(pose, 8.5f, 0, 4.8f, "#B06010");
            canvas.Solid(Form.Tube((2.5f, -1.5f, 1), (9, -6, 2.2f), (18, -10, 0.3f)), Beard);
            canvas.Solid(Form.Tube((1, 10.5f, 1.6f), (8, 12, 2.6f), (14, 17, 1.8f), (21, 16, 0.2f)), Beard);
        });
        canvas.Swell(Form.Mirrored("M0 -2 H1.6 L4.4 7.5 L0 10"), Skin);
        canvas.Solid(Form.Mirrored("M0 -60 L4 -49 L2 -44 L4 -36 H0"), Material.Steel);
        canvas.Solid(Form.Mirrored("M0 -39 C14 -38 23 -28 23 -12 H0"), Gold, () =>
            canvas.Line("M-4 -39 Q-13 -28 -13 -12 M4 -39 Q13 -28 13 -12", Gold.Shade));
        // The guard at the neck is made of three locks that grow with the index: 17, 22 and 27
        // long.
        canvas.Pair(() => canvas.Fan(20, -10, 75, 25, 3, i => canvas.Lock(17 + (i * 5), 3.4f, -3, Gold)));
        canvas.Solid(Form.Mirrored("M0 -29 L8 -18 L25 -18 L23 -10 Q10 -13 0 -6"), Gold.Plate());
        canvas.Jewel(0, -17, 3.6f, Material.Ruby);
    }

    /// <summary>
    /// The origin is the grip, not the middle or an end, so the whole weapon turns in the hand. The
    /// fist is painted last to close over the shaft.
    /// </summary>
    private static void Halberd(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Tube((0, 116, 3), (0, -100, 3)), Material.Scarlet.Dimmed() with { Gloss = 1 });
        canvas.Spike(0, 114, 180, 19, Gold);
        canvas.Mane(pose, (0, -80), (155, 205), 4, 32, Material.Scarlet);
        canvas.Solid(Form.Box(-12, -106, 28, 5), Gold);
        canvas.Solid("M22 -134 C4 -118 4 -90 22 -74 C16 -94 16 -114 22 -134Z", Material.Steel);
        canvas.Solid("M-12 -130 C-34 -118 -34 -90 -12 -76 Q-17 -92 -8 -99 V-108 Q-17 -116 -12 -130Z", Material.Steel.Plate(3));
        canvas.Solid(Form.Mirrored("M0 -152 L7.5 -126 L3 -110 H0"), Material.Steel);
        canvas.Solid(Form.Tube((0, -112, 3.6f), (0, -82, 4.4f)), Gold);
        canvas.Jewel(0, -103, 4, Material.Jade);
        canvas.Twinkle(pose, -25, -112, 0);
        Fist(canvas, Skin);
    }

    private static void Shield(SKCanvas canvas)
    {
        canvas.Solid(Form.Circle(0, 0, 31), Gold.Plate());
        canvas.Solid(Form.Circle(0, 0, 24), Lacquer);
        // The rivets sit at 27.5, midway across the gold rim between the radii 24 and 31.
        canvas.AllRound(12, () => canvas.Solid(Form.Circle(0, -27.5f, 1.5f), Material.Steel));
        canvas.AllRound(8, () => canvas.Lock(23, 3.6f, 5, Gold));
        canvas.Jewel(0, 0, 7, Material.Ruby);
    }
}
