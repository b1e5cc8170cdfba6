/*
 * Paints a volcano for other figures to use, with its fire driven by the pose and by the caller's
 * fury. Smoke goes first so that it stands behind the cone, then come the slopes and the lava
 * streams, and the crater goes last to cover the heads of the streams. Rock and Lava are public,
 * so that callers can match their own parts to it.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>An erupting cone, tilted up to the viewer, with its crater at the origin.</summary>
internal static class Mountain
{
    private static readonly Material Smoke = new("#241420", "#6C5058", "#E09870", 0);
    /// <summary>
    /// These three colours run from pale yellow to deep red, the reverse of Lava, which runs from
    /// dark to pale.
    /// </summary>
    private static readonly Material Fire = new("#FFE060", "#FFA018", "#F04010", 0);

    public static Material Rock { get; } = new("#1A0A14", "#664846", "#D0A080", 0.25f);

    public static Material Lava { get; } = new("#C81400", "#FF8A10", "#FFF490", 0.3f);

    /// <param name="fury">How much higher than usual the fire is thrown.</param>
    public static void Paint(SKCanvas canvas, Pose pose, float fury)
    {
        canvas.Pair(lag =>
        {
            canvas.Puff(16, -64, 19 + pose.Swing(lag), 14 * pose.Swing(lag), Smoke);
            canvas.Puff(38, -46, 16 + pose.Swing(lag + 0.3f), 14 * pose.Swing(lag + 0.3f), Smoke);
        });
        Slopes(canvas);
        Flow(canvas, pose, 0, new((0, 8, 9), (3, 34, 5), (-4, 60, 5.5f), (4, 86, 4.5f), (0, 108, 8)));
        canvas.Pair(lag =>
        {
            // The lags of 0.2 and 0.4 keep the bright spots of neighbouring streams from passing
            // the same height together.
            Flow(canvas, pose, lag + 0.2f, new((18, 6, 6), (24, 30, 3.5f), (38, 52, 4), (42, 74, 3), (54, 90, 5)));
            Flow(canvas, pose, lag + 0.4f, new((24, 32, 2.5f), (20, 54, 2.2f), (25, 76, 0.8f)));
        });
        Crater(canvas, pose, fury);
    }

    private static void Slopes(SKCanvas canvas)
    {
        var cone = Form.Mirrored("M0 -6 L29 -2 L35 18 L47 34 L54 50 L72 70 L66 88 L50 98 L38 110 L18 111 L0 118");
        canvas.Solid(cone, Rock, () =>
        {
            // The gradient ends at 118, the foot of the cone. Change both together.
            canvas.Mark(cone, Brush.Linear(0, 0, 0, 118, "#D87040", "#8C5C4C", Rock.Colour, Rock.Dimmed().Colour));
            canvas.Pair(() =>
            {
                Spur(canvas, "M26 8 L32 28 L46 48 L52 66 L66 88", "L76 70 L40 8Z");
                Spur(canvas, "M11 12 L15 36 L13 52 L27 78 L30 94 L38 110", "L52 98 L40 70 L22 30Z");
                Spur(canvas, "M9 62 L14 84 L12 96 L18 111", "L28 110 L22 84Z");
            });
        });
        // Four boulders stand 66 out from (0, 44). The index varies one shape: each is turned 70
        // degrees further, and the odd ones shrink to 0.7.
        canvas.Pair(() => canvas.Fan(0, 44, 110, 164, 4, i =>
            canvas.At(0, -66, i * 70, 1 - (i % 2 * 0.3f), () =>
                canvas.Solid("M-9 -3 L-2 -9 L8 -6 L9 4 L-3 8Z", Rock.Plate(1.6f)))));
    }

    /// <summary>A lit ridge, and the shadowed face that falls away from it.</summary>
    private static void Spur(SKCanvas canvas, string ridge, string face)
    {
        // The face must begin with a line command, not a move, because it carries on from the last
        // point of the ridge and closes back to its first.
        canvas.Mark($"{ridge} {face}", Rock.Shade.Faded(0.55f));
        canvas.Line(ridge, Rock.Light, 1.1f);
    }

    private static void Flow(SKCanvas canvas, Pose pose, float lag, Limb stream)
    {
        canvas.Line(stream, ((Brush)Lava.Shade).Blurred(3), 6);
        canvas.Swell(stream, Lava, () =>
        {
            canvas.Line(stream.Seam(), "#FFD838", 2.4f);
            // The remainder wraps the glow back to the top of the stream: phase 0.9 with a lag of
            // 0.2 gives 0.1.
            stream.On(canvas, (pose.Phase + lag) % 1, _ => canvas.Glow(0, 0, 13, "#FFFFD0"));
        });
    }

    private static void Crater(SKCanvas canvas, Pose pose, float fury)
    {
        canvas.Solid(Form.Mirrored("M0 -15 L12 -18 L20 -12 L30 -11 L34 1 L27 11 L17 12 L10 18 L0 14"), Rock.Plate(), () =>
            canvas.Glow(0, 0, 44, Lava.Colour));
        canvas.Mark(Form.Oval(0, 0, 26, 10), Brush.Radial(0, 0, 27, Hue.White, Lava.Light, Lava.Colour, Lava.Shade));
        canvas.Pair(lag =>
            canvas.Mane(pose with { Phase = pose.Phase + lag }, (7, 2), (42, 6), 3, 40 + (16 * fury), Material.Flame));
        // Fury of 0 gives flames of 34 and fury of 1 gives 46, with a flicker of 4 times the swing
        // on top.
        canvas.Mane(pose, (0, 4), (-26, 26), 5, 34 + (12 * fury) + (4 * pose.Swing()), Fire);
        canvas.Fan(0, 0, -66, 66, 8, i =>
        {
            // Steps of 0.37 scatter the cinders along their flight. The sine makes their width 0
            // at both ends, so the jump from the end back to the start is not seen. Halfway, a
            // cinder spans y -44 to -57 and is 4 thick at its outer end.
            var flight = (pose.Phase + (i * 0.37f)) % 1;
            var cinder = Form.Tube((0, -22 - (flight * 44), 0.2f), (0, -32 - (flight * 50), 4 * MathF.Sin(flight * MathF.PI)));
            canvas.Swell(cinder, Lava with { Colour = "#FFD030" });
        });
        canvas.Glow(0, -6, 28 + (4 * pose.Swing()), "#E0FFF090");
    }
}
