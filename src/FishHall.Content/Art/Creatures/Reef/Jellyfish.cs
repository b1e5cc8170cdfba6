/*
 * Paints a jellyfish from back to front: side threads, then arms, then the bell over their roots.
 * Threads and arms wave through Flesh.Waving with their own lags, while the bell pulses by scaling
 * the canvas just before PaintBell. ReefCreature.Paint calls PaintBody inside its fringe layer, so
 * all that is drawn here gets the dark edge.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>A glowing bell that pulses and trails its arms.</summary>
public sealed class Jellyfish : ReefCreature
{
    private static readonly Profile Bell = new(
        "M50 0 C50 18 36 31 14 31 Q6 31 9 24 Q2 21 7 15 Q0 11 5 5 Q2 3 2 0");

    public override SKSizeI Frame => new(128, 96);

    /// <summary>
    /// Covers the bell, not the threads and arms that trail to -52 and -56.
    /// </summary>
    public override SKRect HitBox => new(-26, -29, 50, 29);

    public override int SwimFrames => 12;

    public override float StrokeSeconds => 1.3f;

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        canvas.BothSides(() =>
        {
            (string, float)[] threads = [("M12 25 Q-12 31 -42 27", 0), ("M10 18 Q-20 21 -52 18", 0.2f)];
            foreach (var (thread, lag) in threads)
            {
                var line = Flesh.Waving(thread, pose, 6, lag, 1.2f);
                canvas.Limb(line, 2.2f, 0.7f, new("#3888e0", "#90f4ff", "#ffffff"));
                canvas.Glimmer(line[^1].X, line[^1].Y, 1.7f, "#60f0ff");
            }
        });
        (string, float)[] arms = [("M12 10 L-44 10", 0.1f), ("M12 -10 L-44 -10", 0.3f), ("M12 0 L-56 0", 0.2f)];
        // The outer arms are listed one by one instead of mirrored, so their lags of 0.1 and 0.3
        // keep the two sides out of step.
        foreach (var (arm, lag) in arms)
        {
            var line = Flesh.Waving(arm, pose, 7, lag, 1.4f);
            canvas.Limb(
                [.. line.Select((point, i) => point + new SKPoint(0, MathF.Sin(i * 1.3f) * 1.1f))], 9, 1, new("#a040d8", "#ff84dc", "#fff0ff"));
        }

        // A swing of 1 makes the bell 0.91 times as long and 1.09 times as wide. The pivot at x =
        // 36 lies near the crown, so the crown only moves from 50 to 48.7 while the hem moves from
        // 2 to 5.1.
        var squeeze = (pose.Thrashing ? 0.16f : 0.09f) * pose.Swing();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1 - squeeze, 1 + squeeze, 36, 0);
        PaintBell(canvas);
    }

    private static void PaintBell(SKCanvas canvas)
    {
        using var bell = Bell.Outline();
        canvas.Stroke(bell, ((Brush)"#a0ff70f0").Blurred(2.6f), 6);
        canvas.Plump(bell, new("#9058f0", "#e8e070f8", "#ffd8fc"), () =>
        {
            canvas.Fill(bell, Brush.Linear(2, 0, 24, 0, "#70e8ff", "#0070e8ff"));
            canvas.BothSides(() =>
            {
                foreach (var rib in (string[])["M48 1 Q30 7 5 5", "M48 2 Q36 17 7 15", "M48 3 Q40 25 9 24"])
                {
                    canvas.Stroke(Shape.Svg(rib), "#80ffffff", 1.2f);
                }

                foreach (var light in Profile.Sample("M9 0 Q10 16 15 26", 3))
                {
                    canvas.Glimmer(light.X, light.Y, 1.7f, "#a0ffff");
                }
            });
            canvas.Fill(bell, Brush.Radial(30, 0, 17, "#fffbd0", "#00ffd0f0"));
            // Starting at 45 puts four loops on the diagonals, alike on both sides of the axis.
            for (var petal = 45; petal < 360; petal += 90)
            {
                canvas.At(30, 0, petal, 1, () => canvas.Stroke(Shape.Oval(6, 0, 4.4f, 3.6f), "#d0f830b0", 2));
            }
        });
    }
}
