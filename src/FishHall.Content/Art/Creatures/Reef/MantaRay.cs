/*
 * Paints a manta ray: tail, rear fins and head fins first, then the flapping wings, then the trunk
 * kept within them, and the eyes last. The wing outline and the ribs, edge glow and stars on it
 * all pass through Flapped with the same pose, so the pattern stays in place on the wing as it
 * moves. Wing gives one side only; PaintBody mirrors it into a closed shape.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>Beats its great starry wings.</summary>
public sealed class MantaRay : ReefCreature
{
    private static readonly Material Hide = new("#3028a0", "#6450f8", "#a898ff");
    private static readonly Profile Trunk = new("M80 0 C81 14 76 24 56 28 C24 34 -22 22 -46 6 L-50 0");
    private static readonly Eyes Eyes = new(68, 23, 7, "#30e0ff") { Lid = "#5040d8" };

    public override SKSizeI Frame => new(242, 240);

    public override SKRect HitBox => new(-44, -66, 84, 66);

    public override int SwimFrames => 12;

    public override float StrokeSeconds => 1.7f;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        var tail = Flesh.Waving("M-40 0 L-110 0", pose, 9);
        canvas.Limb(tail, 8, 1, Hide);
        canvas.Glimmer(tail[^1].X, tail[^1].Y, 2.2f, "#60f0ff");
        canvas.BothSides(() =>
        {
            canvas.Plump(Shape.Svg("M-30 4 Q-34 26 -60 22 Q-62 8 -46 2Z"), Hide, gloss: 0.3f);
            canvas.At(74, 18, 8 * pose.Swing(0.3f), 1, () =>
                canvas.Plump(Shape.Svg("M-4 -6 C8 -3 18 -4 27 -10 C32 2 16 12 -4 8Z"), Hide with { Light = "#c8f8ff" }));
        });

        // The mirrored half runs back from tail to nose; without the reversal the polygon would
        // cross itself. The outline depends on the pose, so it cannot be a static Profile like the
        // trunk.
        using var wings = Shape.Polygon(Wing(pose).Concat(Wing(pose).Reverse().Select(point => new SKPoint(point.X, -point.Y))));
        canvas.Plump(wings, Hide, gloss: 0, markings: () => canvas.BothSides(() => PaintWing(canvas, pose)));

        using var trunk = Trunk.Outline();
        canvas.Within(wings, () =>
        {
            canvas.Stroke(trunk, ((Brush)"#a0180c70").Blurred(4), 8);
            canvas.Swell(new Form(Trunk.Outline), Hide, () =>
            {
                Markings.Scales(7, 44, -44, 0.6f)(canvas, Trunk);
                Markings.Bars("#b0281890", 6, 6, -30, 4)(canvas, Trunk);
                canvas.BothSides(() => canvas.Fill(Shape.Svg("M64 3 C60 20 40 28 10 23 C32 19 44 14 48 2Z"), "#e8ffff"));
            });
            // Runs from tail to head, so each knot overlaps the smaller one behind it: knot 5 sits
            // at -36 at half size, knot 0 at 34 at full size.
            for (var knot = 5; knot >= 0; knot--)
            {
                canvas.At(34 - (knot * 14), 0, 0, 1 - (knot * 0.1f), () => canvas.Solid("M8 0 L2 6 L-10 0 L2 -6Z", Material.Gold));
            }
        });
        Eyes.Paint(canvas, pose);
    }

    private static IEnumerable<SKPoint> Wing(Pose pose) =>
        Profile.Sample("M80 0 Q82 20 68 30 C56 58 30 94 -18 110 C-6 84 -8 56 -26 32 Q-42 16 -50 0", 90)
            .Select(point => Flapped(point, pose));

    /// <summary>A raised wing looks shorter from above, and its tip trails behind.</summary>
    private static SKPoint Flapped(SKPoint point, Pose pose)
    {
        // Squared, so the wing bends mostly near its tip: 0 on the axis, 0.25 at y = 55, 1 at y =
        // 110.
        var outward = MathF.Pow(point.Y / 110, 2);
        var lag = -point.X / 260;
        // Adding 1 to the swing makes the wing only shorten: at the tip a swing of -1 leaves y at
        // 110 and a swing of 1 brings it to 88. The other offset in x keeps the two movements from
        // peaking together.
        return new(point.X + (11 * outward * pose.Swing(lag + 0.25f)), point.Y - (11 * outward * (1 + pose.Swing(lag))));
    }

    private static void PaintWing(SKCanvas canvas, Pose pose)
    {
        SKPoint[] Line(string data, int steps) => [.. Profile.Sample(data, steps).Select(point => Flapped(point, pose))];
        canvas.Fill(Shape.Box(-60, 30, 150, 90), Brush.Linear(0, 30, 0, 104, "#00c048f0", "#a0c048f0", "#ff70d8"));
        foreach (var rib in (string[])["M52 26 Q36 70 -10 102", "M36 28 Q26 60 -6 86", "M20 28 Q14 50 -8 68", "M4 26 Q0 40 -14 50"])
        {
            canvas.Fill(Flesh.Taper(Line(rib, 12), 4, 0.5f), ((Brush)"#58200c78").Blurred(1));
        }

        // Repeats the second curve of the path in Wing, so the glow lies on the wing's leading
        // edge; change both together.
        canvas.Stroke(Shape.Curve(Line("M68 30 C56 58 30 94 -18 110", 16)), ((Brush)"#80f8ff").Blurred(2), 8);
        (string, int)[] rows = [("M48 42 Q32 74 2 96", 6), ("M30 40 Q20 62 2 78", 4), ("M12 38 Q8 50 -2 58", 2)];
        // Sampling with count steps gives count + 1 stars, so 7, 5 and 3 on each wing.
        foreach (var (row, count) in rows)
        {
            foreach (var (star, i) in Line(row, count).Select((star, i) => (star, i)))
            {
                canvas.Glimmer(star.X, star.Y, 2.7f - (i * 0.2f) + (0.4f * pose.Swing(i * 0.15f)), "#80f8ff");
            }
        }
    }
}
