/*
 * Paints a dragon by filling in the hooks that its base class Dragon leaves open: materials,
 * girth, coils, and the painting of tail, flanks, crest and head. Nothing here keeps state; the
 * pose alone moves the fins, and what is painted later covers what came before. Tail, Crest and
 * Head share Crystal, which paints one shard from its root in whatever space the caller has set
 * up.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The dragon of frost: wedge-headed and armoured, with horns of crystal and fins like wings.</summary>
public sealed class SilverDragon : Dragon
{
    private static readonly Material Web = new("#2A1C8C", "#5C7CF4", "#C4F4FF");
    private static readonly Material Ice = new("#1C48B8", "#6CD8FF", "#F0FFFF", 1);

    public override SKSizeI Frame => new(386, 252);

    protected override Hue Aura => "#C090D8FF";

    protected override Material Hide { get; } = Material.Steel with { Colour = "#D2DEF0", Shade = "#38467A" };

    protected override Material Hair { get; } = new("#2C1C80", "#7C6CF0", "#DCE4FF", 0.2f);

    protected override float Girth => 19;

    protected override float Coils => 1.45f;

    protected override void Tail(SKCanvas canvas, Pose pose)
    {
        canvas.At(0, 8, 0, 1, () => canvas.Fin(96 + Sway(pose, 10), Web, Hide, 46, 40, 52, 40, 46));
        Crystal(canvas, 0, 4, 0, 34);
    }

    protected override void Flanks(SKCanvas canvas, Pose pose, Limb body)
    {
        // Each root sits a few units inside the local radius, so the fins stay attached if the
        // body is made thicker or thinner.
        body.On(canvas, 0.82f, radius =>
            canvas.Pair(() => canvas.At(radius - 4, 0, 45, 1, () => canvas.Fin(50, Web, Hide, 16, 22, 28))));
        body.On(canvas, 0.36f, radius => canvas.Pair(() =>
            canvas.At(radius - 7, 0, 48 + Sway(pose, 9), 1, () => canvas.Fin(72 + Sway(pose, 8), Web, Hide, 42, 52, 61, 68, 72))));
    }

    /// <summary>
    /// Plate and crystal grow with the body under them: a radius of 13 gives a scale of 0.8, and
    /// the 0.3 keeps those near the thin end visible.
    /// </summary>
    protected override void Crest(SKCanvas canvas, Pose pose, Limb body) => body.Repeat(canvas, 0.93f, 0.12f, 13, radius =>
        canvas.At(0, 0, 0, 0.3f + (radius / 26), () =>
        {
            canvas.Solid(Form.Mirrored("M0 -10 L11 -15 L8 2 L0 9"), Hide.Plate());
            Crystal(canvas, 0, 4, 0, 23);
        }));

    protected override void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() =>
        {
            canvas.At(14, 2, 66 + Sway(pose, 5), 1, () => canvas.Fin(84, Web, Hide, 48, 46, 40, 33, 24));
            canvas.Mane(pose, (3, -14), (24, 4), 2, 44, Hair);
            Crystal(canvas, 16, -10, 40, 42);
            Crystal(canvas, 10, -16, 17, 62);
        });
        // Fins, mane, horns and jaws come before the skull, whose outline reaches down to 47 and
        // so hides where the jaws join at 42.
        canvas.At(0, 42, 0, 0.76f, () => Jaws(canvas, pose));
        Whiskers(canvas, pose, 33, Ice);
        canvas.Solid(Form.Mirrored("M0 -26 L14 -25 L23 -13 L31 -12 L25 3 L28 8 L17 18 L13 30 L14 38 L0 47"), Hide);
        canvas.Solid(Form.Mirrored("M0 16 L8 20 L10 36 L0 49"), Hide.Plate());
        canvas.Solid(Form.Mirrored("M0 0 L7 6 L8 20 L0 29"), Hide.Plate());
        canvas.Pair(() =>
        {
            canvas.Line("M4 40 L7 35", Hide.Ink, 2);
            canvas.Glare(pose, 15, 5, 7.5f, "#00B8FF");
            canvas.Solid("M3 8 L8 -8 L22 -14 L36 -24 L27 -5 L14 -1Z", Hide.Plate());
        });
        canvas.Solid(Form.Mirrored("M0 -34 L11 -14 L7 2 L0 13"), Hide.Plate());
        Crystal(canvas, 0, 3, 0, 29);
        // This point lies about 42 units up the 62-unit horn rooted at (10, -16), so move the two
        // together. Outside Pair, it glints on one side.
        canvas.Twinkle(pose, 22, -56, 0.2f);
    }

    private static void Crystal(SKCanvas canvas, float x, float y, float degrees, float length) =>
        canvas.At(x, y, degrees, length / 40, () =>
        {
            // The shard is drawn 40 units tall and scaled by length / 40, so the pen is divided by
            // the same factor: a length of 30 gives 2 × 0.75 = 1.5, as does every other length.
            // Length must not be zero. The facets then cover the inner half of this line.
            canvas.Line("M0 2 L-5 -10 L0 -40 L5 -10Z", Ice.Ink, 60 / length);
            canvas.Mark("M0 2 L-5 -10 L0 -40Z", Brush.Linear(0, 2, 0, -40, Ice.Colour, Ice.Light));
            canvas.Mark("M0 2 L5 -10 L0 -40Z", Brush.Linear(0, 2, 0, -40, Ice.Shade, Ice.Colour));
            canvas.Mark("M0 2 L-5 -10 L0 -14 L5 -10Z", Ice.Shade.Faded(0.4f));
        });
}
