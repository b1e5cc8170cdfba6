/*
 * Paints a tortoise from the lowest layer to the highest: legs, neck, shell, mountain, head. Model
 * places each part with At, so Leg, Shell and Head draw around an origin of their own, with the
 * head towards positive y. The pose moves the legs and head and drives the eruption through
 * Effort, while the shell stays rigid.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A giant tortoise whose shell is a volcano in eruption.</summary>
public sealed class Volcano : Legend
{
    /// <summary>
    /// Rock and Lava come from Mountain, so the shell's spikes and plates match the peak that
    /// stands on them, and a change there shows here too.
    /// </summary>
    private static readonly Material Rock = Mountain.Rock;
    private static readonly Material Skin = new("#5A180C", "#D07C3C", "#FFD890", 0.4f);
    private static readonly Material Lava = Mountain.Lava;

    public override SKSizeI Frame => new(342, 268);

    public override SKRect HitBox => new(-100, -78, 125, 78);

    public override SKRect Portrait => SKRect.Create(-99, -125, 250, 250);

    public override float StrokeSeconds => 1.4f;

    protected override Hue Aura => "#E0FF5010";

    protected override void Model(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(lag =>
        {
            // The extra 0.5 puts the hind legs half a stroke away from the forelegs.
            Leg(canvas, 54, -54, 50 + Sway(pose, 13, lag + 0.5f), 0.85f);
            Leg(canvas, 52, 40, 134 + Sway(pose, 14, lag), 1);
        });
        // The neck ends at 50, under a shell that reaches forward to 73, and the head covers its
        // other end at 100. Keep both overlaps, or gaps open when the head sways.
        var neck = new Limb((0, 100, 20), (0, 50, 27));
        canvas.Solid(neck, Skin, () => canvas.Scales(neck, Skin, 8));
        canvas.At(0, -12, 0, 1, () => Shell(canvas));
        canvas.At(0, -62, 0, 1, () => Mountain.Paint(canvas, pose, Effort(pose)));
        canvas.At(0, 100 + Sway(pose, 2), Sway(pose, pose.Thrashing ? 9 : 4, 0.2f), 1.18f, () => Head(canvas, pose));
    }

    private static void Leg(SKCanvas canvas, float x, float y, float degrees, float size) => canvas.At(x, y, degrees, size, () =>
    {
        var leg = new Limb((0, 0, 22), (-3, -28, 19), (2, -46, 16));
        // Claws go first, so that the foot covers their roots.
        canvas.Fan(2, -44, -42, 42, 4, _ => canvas.Spike(0, -16, 0, 16, Material.Ivory));
        canvas.Solid(leg, Skin, () => canvas.Scales(leg, Skin with { Shade = "#B02808" }, 6, 4));
        canvas.Spike(-14, -32, -80, 16, Rock);
    });

    private static void Shell(SKCanvas canvas)
    {
        // Sixteen spikes stand 22.5 degrees apart. Starting half a step round, at 11.25, puts them
        // in the gaps between the plates painted below.
        canvas.AllRound(16, from: 11.25f, paint: () => canvas.Spike(0, -80, 0, 19, Rock));
        // This molten disc shows only through the cracks, so its bright ring lies far out, beneath
        // the plates' band from about 58 to 91, and its middle stays dark.
        canvas.Solid(Form.Circle(0, 0, 85), Lava.Plate(1), () =>
            canvas.Mark(Form.Circle(0, 0, 85),
                Brush.Radial(0, 0, 85, Rock.Ink, Rock.Ink, Rock.Ink, Lava.Shade, "#FFE040", Lava.Shade)));
        // Two outlines alternate, and the even count keeps like plates apart where the ring
        // closes. At radius 84 a plate has 33 units of room and is 26 wide, which leaves a crack
        // of about 7.
        canvas.AllRound(16, i => canvas.Solid(
            i % 2 == 0 ? "M-13 -83 L-3 -91 L13 -84 L12 -70 L7 -58 H-8Z" : "M-13 -84 L5 -89 L13 -82 L8 -58 H-8 L-12 -72Z",
            Rock.Plate(3),
            () =>
            {
                canvas.Glow(0, -54, 20, Lava.Shade);
                canvas.Line("M-8 -80 L0 -84 L8 -80 L5 -69 H-5Z M0 -84 L-2 -77 L2 -73", Rock.Shade.Faded(0.7f));
            }));
    }

    private static void Head(SKCanvas canvas, Pose pose)
    {
        canvas.Pair(() => canvas.Fan(10, -4, 95, 30, 3, i => canvas.Spike(0, -13, 0, 15 + (i * 6), Rock)));
        // The jaw slides forward as the mouth opens: a gape of 0.5 moves it from 5 to 9. The
        // skull, painted afterwards, hides the hinge.
        canvas.At(0, 5 + (Gape(pose) * 8), 0, 1, () =>
        {
            canvas.Solid(Form.Mirrored("M0 0 H27 C28 22 14 35 0 36"), Skin);
            canvas.Solid(Form.Mirrored("M0 0 H23 C23 18 12 30 0 30"), Material.Maw);
            canvas.Mark(Form.Oval(0, 18, 17, 12), Brush.Linear(0, 14, 0, 30, Lava.Light, Lava.Colour, Lava.Shade));
            canvas.Pair(() => canvas.Spike(15, 25, 15, 9, Material.Ivory));
        });
        var skull = Form.Mirrored("M0 -24 C16 -25 27 -16 28 0 Q30 10 23 16 L20 15 L15 23 L11 21 Q5 24 0 30");
        canvas.Solid(skull, Skin with { Shade = "#A03010" }, () => canvas.Mail(new SKRect(-30, -26, 30, -4), Skin, 4));
        canvas.Swell(Form.Mirrored("M0 -6 C6 -4 6 6 12 11 Q14 20 0 26"), Skin);
        canvas.Pair(() =>
        {
            canvas.Line("M3 18 L6 16", Rock.Ink, 2.4f);
            canvas.Glare(pose, 17, 1, 6.6f, "#FFB000");
            canvas.Solid("M7 3 L9 -8 L21 -13 L32 -11 L26 -4 L16 -3Z", Rock.Plate());
        });
        canvas.Solid(Form.Mirrored("M0 -26 L8 -16 L0 0"), Lava);
    }
}
