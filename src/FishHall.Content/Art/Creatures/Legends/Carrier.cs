/*
 * Supplies the body parts that the weapon-bearing crustaceans have in common: legs, pincers, eyes
 * and warning stripes. A subclass gives Shell and calls these helpers from its own Model, in the
 * order in which the parts should overlap. Movement comes from the pose, with lag values setting
 * parts out of step, so the helpers store nothing between calls.
 */
using FishHall.Content.Art.Creatures.Legends.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A crustacean that carries a weapon for whoever catches it.</summary>
public abstract class Carrier : Legend
{
    public override float StrokeSeconds => 0.7f;

    protected abstract Material Shell { get; }

    /// <summary>Paints jointed legs that scuttle, fanned out from a point between two angles.</summary>
    protected void Legs(SKCanvas canvas, Pose pose, float y, (float From, float To) angles, int count, float size) =>
        canvas.Pair(lag =>
            canvas.Fan(14, y, angles.From, angles.To, count, i => canvas.At(0, -10, Sway(pose, 8, lag + (i * 0.35f)), size, () =>
            {
                // The leg is painted from tip to hip, so a nearer segment covers the joint of the
                // one beyond it. The i * 0.35 added to the lag makes neighbouring legs move one
                // after another.
                canvas.Solid(Form.Tube((-4, -42, 4), (-1, -52, 3), (9, -62, 0.3f)), Shell, () => canvas.Glow(9, -62, 16, Shell.Ink));
                canvas.Solid(Form.Tube((-4, -28, 4), (-5, -36, 5), (-4, -43, 3.6f)), Shell);
                canvas.Solid(Form.Tube((0, 0, 5), (-2, -16, 6.2f), (-4, -28, 4.4f)), Shell);
            })));

    /// <summary>Paints an arm that ends in a snapping pincer.</summary>
    protected void Pincer(SKCanvas canvas, Pose pose, Limb arm, float size, float lag)
    {
        canvas.Solid(arm, Shell, () => arm.Repeat(canvas, 0.3f, 0.65f, 2, _ => canvas.Line("M-9 0 Q0 -4 9 0", Shell.Ink, 1.2f)));
        arm.On(canvas, 1, _ => canvas.At(0, 0, Sway(pose, 7, lag), size, () =>
        {
            // The loose finger goes before the palm, which covers its hinge. A sway of 11 opens it
            // from 14 to 25 degrees and one of -11 closes it to 3; the extra lag of 0.2 makes it
            // trail the hand.
            canvas.At(7, -20, 14 + Sway(pose, 11, lag + 0.2f), 1, () =>
                canvas.Solid("M-5 3 L-3 -7 L-6 -10 L-3 -13 L-6 -24 C6 -19 10 -6 5 4Z", Shell, () =>
                    canvas.Glow(-5, -24, 16, Material.Ivory.Colour)));
            canvas.Spike(-14, -10, -100, 9, Material.Ivory);
            canvas.Spike(-16, -20, -75, 9, Material.Ivory);
            canvas.Solid("M0 3 C-20 0 -24 -34 -2 -48 L-5 -36 L-1 -33 L-4 -29 L0 -26 C14 -26 18 -2 0 3Z", Shell, () =>
                canvas.Glow(-2, -48, 20, Material.Ivory.Colour));
            canvas.Solid(Form.Box(-8, -1, 16, 6), Material.Gold);
        }));
    }

    /// <summary>Paints a pair of scowling eyes.</summary>
    protected void Eyes(SKCanvas canvas, Pose pose, float x, float y) => canvas.Pair(() =>
    {
        canvas.Goggle(pose, x, y, 7.5f, Material.Ivory);
        canvas.Solid(Form.Tube((x - 8, y - 2, 1.6f), (x, y - 7, 3.2f), (x + 10, y - 9, 1)), Shell);
    });

    /// <summary>Paints warning stripes over the middle of the picture, as markings.</summary>
    protected static void Hazard(SKCanvas canvas)
    {
        // Ten stripes, from x -60 to 48, each 5 wide and 12 from the next. They are 120 long, far
        // more than the height of the bomb's strap or the drill's collar, so call this as a
        // Solid's markings, as those two do.
        for (var x = -60; x < 60; x += 12)
        {
            canvas.At(x, 0, 35, 1, () => canvas.Mark(Form.Box(0, -60, 5, 120, 0), Material.Iron.Shade));
        }
    }
}
