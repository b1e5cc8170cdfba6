/*
 * Paints a golden toad with two front legs, one hind leg and a coin in its mouth. Model lays the
 * legs and coin cords first, then the jewelled back over their roots, then the head. Leg serves
 * front and hind legs alike, from a limb that Model has already bent to the pose. Calm and
 * thrashing poses differ in the timing of the front legs and in whether the head tilts.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The three-legged money toad: studded with jewels, hung with coins, and biting on one more.</summary>
public sealed class GoldenToad : Legend
{
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Web = new("#A02808", "#FF7A18", "#FFD860");

    public override SKSizeI Frame => new(242, 196);

    public override SKRect HitBox => new(-62, -54, 82, 54);

    public override SKRect Portrait => SKRect.Create(-51, -75, 150, 150);

    public override float StrokeSeconds => 1;

    protected override Hue Aura => "#FFC830";

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        var kick = Sway(pose, 5);
        // The single hind leg stays outside Pair, which would double it. A kick of 5 straightens
        // it: the knee moves in from x 14 to 9 while the foot goes back from y -76 to -81.
        var hindLeg = new Limb((0, -36, 19), (14 - kick, -56 - (kick / 2), 13), (-2, -68 - kick, 8), (0, -76 - kick, 6));
        Leg(canvas, hindLeg, 21);
        canvas.Pair(lag =>
        {
            // When calm, both front legs get the same lag of 0.4 and reach together; when
            // thrashing, each side uses its own lag.
            var reach = Sway(pose, 8, pose.Thrashing ? lag : 0.4f);
            var cord = new Limb((34, -6, 1.5f), (58, -22, 1.5f), (62, -50, 1.5f), (50, -72, 1.5f)).Waving(pose, 7, 0.7f, lag);
            cord.On(canvas, 1, _ => canvas.Mane(pose, (0, 0), (-18, 18), 3, 24, Material.Scarlet));
            // Coins run from the cord's end towards the body, so those higher up overlap the ones
            // below. The tassel is already painted and lies beneath them.
            cord.Repeat(canvas, 0.95f, 0.2f, 6, _ => canvas.Coin(0, 0, 10));
            Leg(canvas, new Limb((34, 12, 16), (62, 12 + (reach / 2), 12), (68, 32 + reach, 8), (66, 48 + reach, 6.5f)), 17);
        });
        Back(canvas, pose);
        canvas.At(0, 44, pose.Thrashing ? Sway(pose, 5) : 0, 1, () => Head(canvas, pose));
    }

    private static void Leg(SKCanvas canvas, Limb leg, float foot)
    {
        leg.On(canvas, 1, _ =>
        {
            // The web spans 110 degrees and the four toes below run from -55 to 55, so change both
            // together. Toes reach 2 past the web: for a foot of 21 they end at 23.
            canvas.Fin(110, Web, Gold, foot, foot, foot, foot);
            canvas.Fan(0, 0, -55, 55, 4, _ =>
                canvas.Solid(Form.Tube((0, 0, 4), (0, -foot * 0.7f, 2.4f), (0, -foot - 2, 3.8f)), Gold));
        });
        canvas.Solid(leg, Gold);
        leg.Repeat(canvas, 0.3f, 0.75f, 4, radius => canvas.Swell(Form.Circle(0, 0, radius * 0.32f), Web));
    }

    private static void Back(SKCanvas canvas, Pose pose)
    {
        canvas.Solid(Form.Oval(0, -2, 52 + Sway(pose, 1.2f), 53), Gold);
        // The remainder alternates the studs: even ones sit 44 out with a radius of 4.4, odd ones
        // 42 out with a radius of 3.
        canvas.Fan(0, -4, -115, 115, 15, i => canvas.Solid(Form.Circle(0, -44 + (i % 2 * 2), 4.4f - (i % 2 * 1.4f)), Gold));
        canvas.Fan(0, -8, -120, 120, 7, i => canvas.Jewel(0, -29, 4.6f, i % 2 == 0 ? Material.Jade : Material.Sapphire));
        // Ten petals stand 36 degrees apart. The fan stops at 324 because a petal at 360 would
        // fall on the first. The ruby then covers their inner ends.
        canvas.Fan(0, -8, 0, 324, 10, _ => canvas.Solid("M0 -23 Q9 -15 0 -6 Q-9 -15 0 -23Z", Web));
        canvas.Jewel(0, -8, 11, Material.Ruby);
        canvas.Twinkle(pose, 7, -15, 0);
        canvas.Twinkle(pose, -36, -30, 0.5f);
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        var gape = Gape(pose) * 8;
        // The lower jaw and the coin both move down by the gape, and the upper head goes over
        // them, so the coin looks gripped. At rest the coin spans y 18 to 48 and the upper head,
        // down to 25, hides its top; at a gape of 1 it spans 26 to 56.
        canvas.At(0, gape, 0, 1, () =>
        {
            canvas.Solid(Form.Mirrored("M0 0 H45 C46 24 24 38 0 38"), Gold);
            canvas.Solid(Form.Mirrored("M0 0 H40 C38 20 20 30 0 30"), Material.Scarlet.Dimmed(0.5f));
        });
        canvas.Coin(0, 33 + gape, 15, Sway(pose, 12));
        canvas.Solid(Form.Mirrored("M0 -24 C22 -26 44 -16 48 2 C44 16 22 24 0 25"), Gold);
        canvas.Solid(Form.Tube((-47, 0, 3.5f), (-32, 15, 3.2f), (0, 24, 3.4f), (32, 15, 3.2f), (47, 0, 3.5f)), Gold);
        canvas.Pair(() =>
        {
            canvas.Line("M5 13 L8 11", Gold.Ink, 2.6f);
            canvas.Solid(Form.Circle(26, -11, 16), Gold);
            canvas.Goggle(pose, 26, -8, 11.5f, Material.Ruby with { Colour = "#FF4A20", Light = "#FFE060" });
            canvas.Solid(Form.Tube((11, -9, 2), (20, -20, 4.4f), (34, -22, 4.2f), (47, -29, 0.5f)), Gold);
        });
        canvas.Jewel(0, -7, 4.5f, Material.Jade);
    }
}
