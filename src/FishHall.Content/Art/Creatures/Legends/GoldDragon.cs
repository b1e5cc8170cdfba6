/*
 * Gives the gold dragon its colours, its proportions and the parts that Dragon leaves open. The
 * sealed Model in Dragon bends the body and calls Tail and Flanks before painting it, then Crest
 * and Head after, so what the first two paint is tucked under the body and the rest lies on top.
 * Head in turn builds the face in layers, from mane to brow jewel.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The emperor of dragons: stout and broad-browed, with a mane of fire and heavy horns.</summary>
public sealed class GoldDragon : Dragon
{
    public override SKSizeI Frame => new(398, 192);

    protected override Hue Aura => "#FFC030";

    protected override Material Hide => Material.Gold;

    protected override Material Hair => Material.Flame;

    /// <summary>
    /// Dragon scales this along the body: about 19.6 at the neck, the full 23 a little over a
    /// quarter of the way down, near the front legs, and 4.6 at the tail tip.
    /// </summary>
    protected override float Girth => 23;

    /// <summary>
    /// Dragon multiplies this by the distance along the body to get the lag of the swing, so the
    /// tail tip runs 1.25 behind the neck.
    /// </summary>
    protected override float Coils => 1.25f;

    protected override void Tail(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() => canvas.Mane(pose, (0, 6), (62, 6), 4, 52, Hair));
        canvas.Mane(pose, (0, 6), (-26, 26), 3, 32, Hide);
    }

    /// <summary>
    /// Spikes start 3 inside the body's edge, so the body painted afterwards hides their roots.
    /// Their length follows the thickness: a radius of 23 gives about 15.
    /// </summary>
    protected override void Flanks(SKCanvas canvas, Pose pose, Limb body) => body.Repeat(canvas, 0.92f, 0.15f, 13, radius =>
        canvas.Pair(() => canvas.Spike(radius - 3, 0, 50, 7 + (radius * 0.35f), Material.Ivory)));

    protected override void Crest(SKCanvas canvas, Pose pose, Limb body)
    {
        // Locks run from tail to neck so that those nearer the head fall over the ones behind, and
        // they grow with the body's radius.
        body.Repeat(canvas, 0.94f, 0.1f, 17, radius =>
            canvas.Lock(13 + (radius * 0.7f), 1.6f + (radius * 0.15f), 4 * pose.Swing(), Hair));
        body.On(canvas, 0.42f, radius => canvas.Twinkle(pose, radius * 0.6f, 0, 0));
        body.On(canvas, 0.7f, radius => canvas.Twinkle(pose, -radius * 0.6f, 0, 0.5f));
    }

    protected override void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() =>
        {
            canvas.Mane(pose, (6, -8), (100, 4), 8, 60, Hair);
            canvas.Mane(pose, (18, 8), (125, 45), 4, 29, Hide);
        });
        // Jaws expects a muzzle that ends at the origin. The muzzle below ends near y 38, hence
        // the shift, and it must be painted after this to cover the jaws' upper part.
        canvas.At(0, 38, 0, 1.1f, () => Jaws(canvas, pose));
        canvas.Solid(Form.Mirrored("M0 -30 C12 -31 23 -25 26 -13 C33 -5 32 8 25 14 C20 19 17 24 17 30 H0"), Hide, () =>
            canvas.Mail(new SKRect(-30, -32, 30, -8), Hide, 3));
        canvas.Pair(() => Horn(canvas));
        // Whiskers go before the muzzle, which covers their roots at x 11.
        Whiskers(canvas, pose, 29, Material.Ivory);
        canvas.Solid(Form.Mirrored("M0 -10 C6 -10 6 6 10 14 C14 20 22 21 22 30 C22 39 9 41 0 37"), Hide, () =>
            canvas.Line("M-6 7 Q0 3 6 7 M-8 12 Q0 8 8 12 M-10 17 Q0 13 10 17", Hide.Shade));
        canvas.Solid(Form.Mirrored("M0 20 C4 20 6 22 9 20 C16 19 15 28 8 28 Q4 29 0 34"), Hide.Dimmed(0.25f));
        canvas.Line("M0 34 V37", Hide.Ink);
        canvas.Pair(() =>
        {
            canvas.Line("M5 27 Q7 24 10 24", Hide.Ink, 2);
            canvas.Glare(pose, 16, 3, 8, "#FF3010");
            canvas.Mane(pose, (16, -7), (68, 30), 3, 24, Material.Ivory);
            canvas.Solid(Form.Tube((5, 2, 2.6f), (14, -6, 4.4f), (24, -9, 3.4f), (33, -15, 0.3f)), Hide);
        });
        canvas.Jewel(0, -16, 5.5f, Material.Ruby);
    }

    private void Horn(SKCanvas canvas)
    {
        var horn = new Limb((13, -22, 6.5f), (25, -38, 6), (29, -57, 4.5f), (20, -78, 0.4f));
        // The side branch goes first so that the main horn covers its root; the band of hide at
        // the end then hides the seam where the horn meets the brow.
        canvas.Spike(25, -40, 62, 21, Material.Ivory);
        canvas.Solid(horn, Material.Ivory, () =>
            horn.Repeat(canvas, 0.1f, 0.8f, 8, _ => canvas.Line("M-7 0 Q0 3 7 0", "#B08850", 0.8f)));
        horn.On(canvas, 0.14f, _ => canvas.Solid(Form.Box(-7.5f, -2.5f, 15, 5), Hide));
    }
}
