/*
 * Paints an octopus with its arms first and the mantle over their roots. Each of the four arm
 * paths is waved by its index, lined with suckers, covered by its own limb and drawn for both
 * sides. The mantle, its spots and rings, and the eyes share one scaled canvas, so they pulse as a
 * whole.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>Jets along mantle first, opening and closing its eight arms.</summary>
public sealed class Octopus : ReefCreature
{
    private static readonly Material Hide = new("#c02060", "#ff6450", "#ffc090");
    private static readonly Profile Mantle = new("M82 0 C82 20 66 33 48 33 C32 33 24 24 16 22 C6 24 -4 18 -6 10 Q-9 5 -9 0");
    private static readonly Eyes Eyes = new(13, 14, 8.6f, "#ffc018");

    private static readonly string[] Arms =
    [
        "M6 14 C0 40 -12 58 -30 58 C-46 58 -44 42 -34 45",
        "M2 11 C-16 30 -34 42 -54 41 C-70 40 -68 25 -58 28",
        "M0 7 C-24 16 -46 26 -68 21 C-82 17 -79 6 -71 9",
        "M0 3 C-24 8 -40 2 -58 6 Q-72 9 -84 2",
    ];

    public override SKSizeI Frame => new(192, 168);

    public override SKRect HitBox => new(-56, -38, 82, 38);

    public override int SwimFrames => 12;

    public override float StrokeSeconds => 1.4f;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        canvas.BothSides(() =>
        {
            for (var arm = 0; arm < Arms.Length; arm++)
            {
                var line = Flesh.Waving(Arms[arm], pose, 9 - arm, arm * 0.08f, 0.7f);
                // Starts past the root and ends before the tip, which also keeps line[i - 1] and
                // line[i + 1] in range.
                for (var i = 6; i < line.Length - 3; i += 2)
                {
                    var radius = 3.2f - (i * 0.07f);
                    var along = SKPoint.Normalize(line[i + 1] - line[i - 1]);
                    var reach = 6.8f - (i * 0.2f);
                    // The offset is at right angles to the arm: where it heads along -x, along is
                    // (-1, 0), so the sucker moves by +reach in y, away from the body's axis. The
                    // limb, painted afterwards, covers its inner part.
                    using var sucker = Shape.Circle(line[i].X + (along.Y * reach), line[i].Y - (along.X * reach), radius);
                    canvas.Outlined(sucker, "#fff0d0", Hide.Ink, 1.4f);
                }

                canvas.Limb(line, 14, 2, Hide);
            }
        });

        using var restore = new SKAutoCanvasRestore(canvas);
        // A swing of 1 makes the mantle 1.04 times as long and 0.94 times as wide, about the
        // origin near its rear end.
        canvas.Scale(1 + (0.04f * pose.Swing()), 1 - (0.06f * pose.Swing()));
        using var mantle = Mantle.Outline();
        canvas.Overshadow(mantle, 4);
        canvas.Plump(mantle, Hide, () =>
        {
            Markings.Spots("#50c02050", 1.5f, 78, 0)(canvas, Mantle);
            canvas.BothSides(() =>
            {
                (int, int, float)[] rings = [(68, 11, 4), (52, 21, 4.6f), (36, 15, 3.6f), (51, 0, 5.4f), (30, 0, 3)];
                foreach (var (x, y, radius) in rings)
                {
                    // For a radius of 4 the disc reaches 5.8 and the stroke spans 2.4 to 4.4,
                    // which leaves a dark border of 1.4.
                    canvas.Fill(Shape.Circle(x, y, radius + 1.8f), "#701040");
                    canvas.Stroke(Shape.Circle(x, y, radius - 0.6f), "#48f0ff", 2);
                }
            });
        });
        Eyes.Paint(canvas, pose);
    }
}
