/*
 * Builds the static plan from which PlannedFish paints an anglerfish, together with the painters
 * that the plan calls back. PaintJaw runs before the body, so the trunk covers the back of the
 * jaw; PaintLights runs among the markings on the skin; PaintLantern runs last, over the eyes. Jaw
 * and lantern take the same pose, which keeps them in step.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>All jaws, behind a swinging lantern.</summary>
public static class Anglerfish
{
    private const string Jaw = "M44 0 C44 18 33 31 12 29 L8 0";

    public static FishPlan Plan { get; } = new(
        nameof(Anglerfish), new(146, 108), new("M23 0 C24 12 21 27 4 28 C-14 28 -26 12 -40 5 L-41 0"),
        Hide, new(11, 14, 7.4f, "#c8f018") { Lid = "#6a24b8" })
    {
        Sway = 26,
        StrokeSeconds = 0.95f,
        Fins =
        [
            Ragged("M-38 4 C-46 21 -63 20 -62 0 C-63 -20 -46 -21 -38 -4") with { Single = true },
            Ragged("M-18 14 Q-24 31 -38 25 L-30 8") with { Rays = 6, Lag = 0.3f },
            Ragged("M4 24 C8 50 -28 50 -10 22"),
        ],
        Markings =
        [
            Markings.Scales(7, 2, -36, 0.7f), Markings.Bars("#a0501898", 6, -4, -31, 4), Markings.Gills(0), PaintLights,
        ],
        Beneath = PaintJaw,
        Above = PaintLantern,
    };

    /// <summary>
    /// Computed on each use, so Plan's initializer can read it; a static field declared here would
    /// still be unset at that moment.
    /// </summary>
    private static Material Hide => new("#4a1c9c", "#a844f8", "#e8a0ff");

    private static Fin Ragged(string edge) => new(edge, "#6a24c0", "#c040e0", "#ff88c8") { Scallop = 0.2f };

    private static void PaintLights(SKCanvas canvas, Profile body) => canvas.BothSides(() =>
    {
        for (var light = 0; light < 4; light++)
        {
            var place = body.Surface(-7 - (light * 8), 0.36f);
            canvas.Glimmer(place.X, place.Y, 2.2f - (light * 0.3f), "#60fff0");
        }
    });

    private static void PaintJaw(SKCanvas canvas, Pose pose) => canvas.At(-1.5f + (pose.Swing() * 2), 0, 0, 1, () =>
    {
        using var jaw = new Profile(Jaw).Outline();
        canvas.Plump(jaw, Hide, gloss: 0);
        // The mouth is the same outline at 0.88 scale, so the tip at 44 comes to 38.7 and a rim of
        // hide stays visible around it.
        canvas.At(0, 0, 0, 0.88f, () => canvas.Fill(jaw, Brush.Radial(16, 0, 24, "#200410", "#48061c", "#d02850")));
        canvas.BothSides(() =>
        {
            foreach (var root in Profile.Sample("M38.5 4.5 C37 15 31 22 22 25", 4))
            {
                // Each tooth leans a third of the way back towards x = 10 and inwards: a root at
                // (38.5, 4.5) gets its tip near (29.1, 3.2).
                var tip = new SKPoint(float.Lerp(root.X, 10, 0.33f), root.Y * 0.72f);
                canvas.Limb([root, tip], 5.2f, 0, new("#b8b0d0", "#ffffff", "#ffffff"));
            }
        });
    });

    private static void PaintLantern(SKCanvas canvas, Pose pose)
    {
        var rod = Flesh.Waving("M14 0 Q36 -7 53 0", pose, 6, waves: 0.4f);
        canvas.Limb(rod, 3.6f, 1.6f, Hide);
        // Knob and light take their places from the waved rod, so they stay on its ends in every
        // pose.
        canvas.Plump(Shape.Circle(rod[0].X, rod[0].Y, 3), Hide);
        canvas.Glimmer(rod[^1].X, rod[^1].Y, 4.9f + (pose.Swing() * 0.4f), "#ffe83a");
    }
}
