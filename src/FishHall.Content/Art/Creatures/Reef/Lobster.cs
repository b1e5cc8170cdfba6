/*
 * Paints a lobster from back to front: legs and claws, the tail, the carapace over their roots,
 * then antennae and eyes. Legs, claws and tail joints read pose.Swing at different offsets, so
 * they do not all move at once. PaintTail calls itself plate by plate, and each call draws inside
 * the canvas frame of the plate before it, so the turns add up towards the fan.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>Rows with its legs and snaps its claws.</summary>
public sealed class Lobster : ReefCreature
{
    private static readonly Material Shell = new("#c02020", "#ff5820", "#ffd080");
    private static readonly Profile Carapace = new("M30 0 C26 4 24 12 10 12.5 C2 13 -4 11 -6 8 Q-8 4 -8 0");
    private static readonly Eyes Eyes = new(25, 6, 3.7f, "#203060");

    public override SKSizeI Frame => new(128, 100);

    public override SKRect HitBox => new(-44, -22, 46, 22);

    protected override void PaintBody(SKCanvas canvas, Pose pose)
    {
        canvas.BothSides(() =>
        {
            for (var leg = 0; leg < 4; leg++)
            {
                // Legs stand at x = 11, 6, 1 and -4 and rest at -8 to 37 degrees; the offset of
                // 0.27 a leg makes them row in turn.
                canvas.At(11 - (leg * 5), 9, (leg * 15) - 8 + (13 * pose.Swing(leg * 0.27f)), 1, () =>
                    canvas.Limb(Profile.Sample("M0 0 L1 12 L-5 21", 8), 4.4f, 1.6f, Shell));
            }

            PaintClaw(canvas, pose);
        });
        PaintTail(canvas, pose, 0);

        using var carapace = Carapace.Outline();
        canvas.Overshadow(carapace, 2);
        canvas.Plump(carapace, Shell, () =>
        {
            // The marking factories return painters. A FishPlan leaves the calling to PlannedFish;
            // here they are called directly, with the profile they must follow.
            Markings.Spots("#b0ffe8b0", 1, 10, -6)(canvas, Carapace);
            Markings.Gills(14, from: 0)(canvas, Carapace);
        });
        canvas.BothSides(() =>
            canvas.Limb(Flesh.Waving("M28 2 C50 4 30 44 -22 38", pose, 3), 2.3f, 0.8f, new("#e07020", "#ffc860", "#fff8d0")));
        Eyes.Paint(canvas, pose);
    }

    private static void PaintClaw(SKCanvas canvas, Pose pose)
    {
        canvas.Limb(Profile.Sample("M16 8 Q19 20 29 20", 8), 5, 6.5f, Shell);
        canvas.At(27, 20, -8 + (7 * pose.Swing()), 1, () =>
        {
            void Tips() => canvas.Fill(Shape.Box(0, -14, 34, 28), Brush.Linear(17, 0, 29, 0, "#00ffe8a0", "#ffe8a0"));
            // The finger turns about (12, -3), from -26 degrees at a swing of 1 to 2 degrees at
            // -1. It is painted before the palm, which covers its hinge.
            canvas.At(12, -3, -12 - (14 * pose.Swing(0.2f)), 1, () =>
                canvas.Plump(Shape.Svg("M-2 -3 C5 -8 13 -5 16 1 Q8 -1 0 4Z"), Shell));
            canvas.Plump(Shape.Svg("M0 0 C0 -8 11 -9 15 -3 L16 1 L19 0 L21 2 L24 1 L30 1 C26 12 2 14 0 0Z"), Shell, Tips);
        });
    }

    /// <summary>Each plate hangs from the one before it and is painted under it.</summary>
    private static void PaintTail(SKCanvas canvas, Pose pose, int plate) =>
        canvas.At(plate == 0 ? -7 : -6.6f, 0, (pose.Thrashing ? 10 : 3.5f) * pose.Swing(plate * 0.1f), 0.95f, () =>
        {
            // Plate 5 ends the recursion with the fan. Six nested scales of 0.95 leave it at about
            // 0.74 of its drawn size. The outer blades come first, so the middle one lies on top.
            if (plate == 5)
            {
                foreach (var degrees in (int[])[-56, 56, -28, 28, 0])
                {
                    canvas.At(3, 0, degrees, 1, () =>
                        canvas.Plump(Shape.Svg("M0 0 C-8 -7 -20 -8 -20 0 C-20 8 -8 7 0 0Z"), Shell with { Light = "#ffd070" }));
                }

                return;
            }

            PaintTail(canvas, pose, plate + 1);
            using var shape = Shape.Svg("M5 -9 L-4 -12.5 Q-3 -7 -5 -4 V4 Q-3 7 -4 12.5 L5 9Z");
            canvas.Plump(shape, Shell);
        });
}
