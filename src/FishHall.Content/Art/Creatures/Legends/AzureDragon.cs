/*
 * Supplies the measures, materials and painted parts that make a Dragon into this one. The tail,
 * flanks, crest and head are separate overrides, each painting its own piece, and the pose reaches
 * the hair so that it sways with the stroke. Within each part the order of calls is the order of
 * layers, later ones covering earlier ones.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The dragon of the east: slender and long-nosed, with a stag's antlers and a streaming mane.</summary>
public sealed class AzureDragon : Dragon
{
    private static readonly Material Belly = new("#8A6410", "#FFE38A", "#FFFCE0");

    /// <summary>
    /// Every pose has to fit within this, as the frames are cut to it; being wider than 140, it is
    /// drawn at a density of 1.
    /// </summary>
    public override SKSizeI Frame => new(402, 188);

    protected override Hue Aura => "#A060FFD0";

    protected override Material Hide { get; } = new("#05467A", "#14C4D4", "#A6FFE4", 0.8f);

    protected override Material Hair { get; } = new("#1E7A66", "#B8F7C4", "#FFFFFF", 0.2f);

    protected override float Girth => 18;

    protected override float Coils => 1.6f;

    protected override void Tail(SKCanvas canvas, Pose pose)
    {
        // Locks with an even index are 0.84 as long, so the five alternate between 48.7 and 58.
        // The gold band comes next because it hides their roots at y = 6.
        canvas.Mane(pose, (0, 6), (-24, 24), 5, 58, Hair);
        canvas.Solid(Form.Box(-6, 0, 12, 7), Material.Gold);
    }

    /// <summary>
    /// Each band is 3 units wider than the body on either side: at a radius of 18 it spans 42.
    /// </summary>
    protected override void Flanks(SKCanvas canvas, Pose pose, Limb body) => body.Repeat(canvas, 0.95f, 0.05f, 34, radius =>
        canvas.Solid(Form.Box(-radius - 3, -4.5f, (radius + 3) * 2, 9, 4), Belly));

    /// <summary>
    /// The spines shrink with the body, from 1.05 of their size at a radius of 18 to 0.65 at 6.
    /// </summary>
    protected override void Crest(SKCanvas canvas, Pose pose, Limb body) => body.Repeat(canvas, 0.95f, 0.1f, 21, radius =>
        canvas.At(0, 0, 0, 0.45f + (radius / 30), () =>
            canvas.Solid(Form.Mirrored("M0 -14 Q1 -6 4.5 -1 Q4 4 0 5"), Material.Gold)));

    /// <summary>
    /// The head is built from back to front, with the nose towards +y: mane and ears, jaw, skull,
    /// antlers, whiskers, muzzle, then nostrils, eyes and brows. The jaw has to precede the muzzle,
    /// which covers its upper part.
    /// </summary>
    protected override void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() =>
        {
            canvas.Mane(pose, (6, -2), (42, 2), 5, 72, Hair);
            canvas.Mane(pose, (13, 12), (92, 42), 4, 38, Hair);
            canvas.At(17, -12, 58, 1, () => canvas.Lock(26, 5.5f, -4, Hide));
        });
        canvas.At(0, 44, 0, 0.82f, () => Jaws(canvas, pose));
        canvas.Solid(Form.Mirrored("M0 -26 C10 -27 19 -21 21 -11 C27 -3 25 8 19 15 C15 21 13 28 13 36 H0"), Hide, () =>
            canvas.Mail(new SKRect(-25, -28, 25, -4), Hide, 2.5f));
        canvas.Pair(() => Antler(canvas));
        Whiskers(canvas, pose, 35, Material.Gold);
        canvas.Solid(Form.Mirrored("M0 -8 C5 -8 5 10 8 22 C10 29 16 30 16 37 C16 45 6 46 0 44"), Hide, () =>
            canvas.Line("M-5 11 L0 14 L5 11 M-6 17 L0 20 L6 17 M-8 23 L0 26 L8 23", Hide.Shade));
        canvas.Pair(() =>
        {
            canvas.Solid(Form.Circle(6.5f, 36, 4.6f), Hide);
            canvas.Mark(Form.Oval(7, 37.5f, 2.4f, 1.8f), Hide.Ink);
            canvas.Glare(pose, 13, 4, 7, "#FFB400");
            canvas.Solid(Form.Tube((4, 3, 1.6f), (12, -5, 3.4f), (23, -8, 2.8f), (34, -21, 0.2f)), Material.Gold);
        });
        // The curl swings between -4 and 4 over a stroke. The pearl shares the lock's root and so
        // goes on last, to cover it.
        canvas.At(0, -12, 0, 1, () => canvas.Lock(28, 4.5f, 4 * pose.Swing(), Hair));
        canvas.Jewel(0, -12, 3.6f, Material.Pearl);
    }

    private static void Antler(SKCanvas canvas)
    {
        // The three tines start on the line of the main beam, which is painted last to hide their
        // roots; if the beam's points move, theirs must follow.
        canvas.Solid(Form.Tube((16, -32, 3), (29, -35, 2.4f), (39, -46, 0.5f)), Material.Gold);
        canvas.Solid(Form.Tube((21, -46, 2.8f), (14, -57, 2.2f), (14, -69, 0.5f)), Material.Gold);
        canvas.Solid(Form.Tube((27, -56, 2.4f), (38, -60, 2), (46, -69, 0.5f)), Material.Gold);
        canvas.Solid(Form.Tube((10, -19, 4.4f), (18, -39, 3.3f), (29, -60, 2.7f), (30, -84, 0.5f)), Material.Gold);
    }
}
