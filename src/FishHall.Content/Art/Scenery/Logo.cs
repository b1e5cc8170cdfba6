/*
 * Paints the logo from back to front: shell, waves, ribbon, title and glints. Each helper draws
 * around the shared centre, and Paint places the waves with At and mirrors them with Pair. The
 * first scaling applies to everything that follows, so the coordinates below are all slightly
 * larger than what appears.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Scenery;

/// <summary>The title in gold, on a scallop shell between two curling waves.</summary>
public sealed class Logo : ArtSet
{
    public override IEnumerable<Drawing> Drawings() => [Drawing.Centred("logo", 520, 220, Paint) with { Density = 1.5f }];

    private static void Paint(SKCanvas canvas)
    {
        canvas.Scale(0.96f);
        Scallop(canvas);
        canvas.Pair(() =>
        {
            canvas.At(140, -16, -14, 0.8f, () => Breaker(canvas));
            canvas.At(158, 52, 4, 0.92f, () => Breaker(canvas));
        });
        Ribbon(canvas);
        canvas.Title("捕鱼大厅", 100, 0, -4, "#1560d0");
        canvas.Glint(-172, -42, 20);
        canvas.Glint(62, -46, 15);
        canvas.Glint(160, 34, 12);
    }

    private static void Scallop(SKCanvas canvas)
    {
        using var rib = Shape.Svg("M0 0 L-19 -124 C-20 -152 20 -152 19 -124 Z");
        // Ribs fan out from (0, 44) in steps of 15 degrees, the outermost at 60 first, so that
        // each overlaps its outer neighbour and the middle one lies on top. The scale grows from 1
        // in the middle to 1.16 at the sides. The lambdas read i and rib, so they have to run
        // before the loop moves on.
        for (var i = 4; i >= 0; i--)
        {
            canvas.Pair(() => canvas.At(0, 44, i * 15, 1 + (i * i * 0.01f), () =>
            {
                canvas.Stroke(rib, "#5a2004", 9);
                canvas.Stroke(rib, Brush.Linear(0, -150, 0, -90, "#fff0a0", "#e08a10"), 6);
                canvas.Fill(rib, Brush.Linear(-20, 0, 20, 0, "#a80c28", "#ff5a50", "#ff8a70", "#e02838", "#8a0820"));
            }));
        }

        using var pearl = Shape.Circle(0, -80, 16);
        canvas.Outlined(pearl, Brush.Radial(-5, -86, 24, "#ffffff", "#f4ecff", "#b9b0ec", "#f0d8ff"), "#ffd23c", 5);
    }

    private static void Breaker(SKCanvas canvas)
    {
        using var water = Shape.Svg(
            "M-50 20 C0 44 84 36 98 -22 C108 -66 62 -92 38 -68 C24 -52 38 -32 54 -40 C44 -48 54 -60 64 -52 C82 -34 50 4 -50 -14 Z");
        using var crest = Shape.Svg("M0 22 C50 24 86 4 90 -30 C92 -66 58 -80 43 -62");
        using var swirl = Shape.Svg("M0 8 C40 6 72 -8 78 -36");
        canvas.Outlined(water, Brush.Linear(0, 30, 70, -80, "#0a4cc0", "#18a8f4", "#b8f6ff"), "#062a6a", 6);
        // Fades in from clear at the wave's root to white at its curl.
        canvas.Stroke(crest, Brush.Linear(0, 20, 60, -60, "#00ffffff", "#ffffff"), 5);
        canvas.Stroke(swirl, "#80c8f8ff", 2.5f);
        foreach (var (x, y, radius) in new[] { (96f, -74f, 5f), (80, -90, 3.5f), (104, -58, 2.5f) })
        {
            using var drop = Shape.Circle(x, y, radius);
            canvas.Fill(drop, Brush.Radial(x - 1, y - 1, radius * 1.4f, "#ffffff", "#58c8ff"));
        }
    }

    private static void Ribbon(SKCanvas canvas)
    {
        using var tail = Shape.Svg("M100 54 L162 50 L146 70 L166 88 L100 92 Z");
        using var band = Shape.Svg("M-122 54 Q0 66 122 54 L122 94 Q0 110 -122 94 Z");
        using var words = Lettering.Outline("FISH HALL", 30, 0, 83);
        // The tails go first because their inner ends, at x = 100, must vanish under the band,
        // which reaches 122.
        canvas.Pair(() =>
        {
            canvas.Outlined(tail, Brush.Linear(115, 0, 165, 0, "#500410", "#c81828"), "#e8a020", 4);
        });
        // Wider than the gold edge painted next, so a dark rim remains around it.
        canvas.Stroke(band, "#5a2004", 8);
        canvas.Outlined(band, Brush.Linear(0, 56, 0, 104, "#a00c1c", "#e82c30", "#8a0818"), "#ffd23c", 5);
        canvas.Outlined(words, Brush.Linear(0, 72, 0, 95, "#ffffff", "#ffd860"), "#500410", 5);
    }
}
