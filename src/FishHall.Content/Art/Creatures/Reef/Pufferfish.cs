/*
 * Builds the plan from which PlannedFish paints a pufferfish. The spines around the rim and the
 * lips are painted before the body, which hides their roots; the short spines on the back come
 * last, over the markings and eyes. Both sets are turned about (6, 0), where the body is widest,
 * and lengthen with the pose's swing.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>A ball of spines with pouting lips.</summary>
public static class Pufferfish
{
    public static FishPlan Plan { get; } = new(
        nameof(Pufferfish), new(90, 78), new("M30 0 C30 13 20 23 6 23 C-7 23 -15 14 -19 6 Q-21 3 -24 3 L-24 0"),
        new("#d87410", "#ffc81c", "#fff6a0"), new(19, 12.5f, 6, "#18a070"))
    {
        Sway = 20,
        StrokeSeconds = 0.6f,
        Fins =
        [
            new("M-21 3 C-27 12 -37 11 -37 0 C-37 -11 -27 -12 -21 -3", "#e87010", "#ffb030", "#fff0a0") { Single = true, Beat = 16 },
            new("M11 20 C15 36 -7 36 3 20", "#e87010", "#fff0a0") { Rays = 8, Beat = 28 },
        ],
        Markings = [Markings.Stripe(((Brush)"#60f09010").Blurred(4), 20, 0, 14, -22), Markings.Spots("#8a3c10", 1.9f, 11, -18)],
        Beneath = PaintSpinesAndLips,
        Above = PaintBackSpines,
    };

    private static Material Horn => new("#c88838", "#fff0c8", "#ffffff");

    private static void PaintSpinesAndLips(SKCanvas canvas, Pose pose) => canvas.BothSides(() =>
    {
        // The body reaches 23 to each side, so a spine from 20 to 31 shows about 8 of its length
        // there.
        var tip = (pose.Thrashing ? 33 : 31) + pose.Swing();
        // Seven spines a side, from 38 to 158 degrees; the next step, 178, is past the limit.
        for (var degrees = 38; degrees < 165; degrees += 20)
        {
            canvas.At(6, 0, degrees, 1, () => canvas.Limb([new(20, 0), new(tip, 0)], 5.5f, 0, Horn));
        }

        canvas.Plump(Shape.Oval(31, 2.4f, 3.6f + (pose.Swing() * 0.5f), 3.2f), new("#c02040", "#ff5a58", "#ffb0a0"));
    });

    private static void PaintBackSpines(SKCanvas canvas, Pose pose) => canvas.BothSides(() =>
    {
        // From 14 these reach only 19.5 at rest, so beside the centre they end short of the flank
        // at 23.
        foreach (var (degrees, from) in (ReadOnlySpan<(int, int)>)[(88, 14), (122, 14), (156, 14), (135, 5)])
        {
            canvas.At(6, 0, degrees, 1, () =>
            {
                using var spine = Flesh.Taper([new(from, 0), new(from + 5.5f + (pose.Swing() / 2), 0)], 3.6f, 0);
                canvas.Outlined(spine, Horn.Light, "#a06a2c08", 1);
            });
        }
    });
}
