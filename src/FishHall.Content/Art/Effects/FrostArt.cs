/*
 * Paints two pictures of ice by code alone. The crystal is built from one shape, Shard, repeated
 * around the centre in layers, while the corner is two fading white veils overgrown by ferns that
 * branch by recursion. In both, later strokes lie over earlier ones, so the order of calls is the
 * order of depth.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The great snow crystal of a freeze, and the hoar frost that grows from the corners of the screen.</summary>
public sealed class FrostArt : ArtSet
{
    public const string Crystal = "frostCrystal";
    public const string Corner = "frostCorner";

    public override IEnumerable<Drawing> Drawings() =>
    [
        // A copy of it swells until it fills the screen.
        Drawing.Centred(Crystal, 260, 260, PaintCrystal) with { Density = 3.5f },
        new(Corner, 640, 360, PaintCorner) { Pivot = new(0, 1), Density = 0.75f },
    ];

    private static void PaintCrystal(SKCanvas canvas)
    {
        // Six shards stand 60 degrees apart, so starting at 30 puts these midway between the main
        // arms. They are painted first to lie beneath the arms, whose tips at 126 stay inside the
        // picture's half side of 130.
        canvas.AllRound(6, from: 30, paint: () => Shard(canvas, 0, 0, 76, 9));
        canvas.AllRound(6, () =>
        {
            canvas.Pair(() =>
            {
                Shard(canvas, -50, 52, 42, 6.5f);
                Shard(canvas, -78, 48, 34, 5.5f);
            });
            Shard(canvas, 0, 0, 126, 10);
        });
        canvas.AllRound(6, from: 30, paint: () => Shard(canvas, 0, 0, 38, 12));
        canvas.Glow(0, 0, 26, Hue.White);
    }

    /// <summary>A spear of ice with one facet in the light and one in shade.</summary>
    private static void Shard(SKCanvas canvas, float root, float degrees, float length, float width)
    {
        // Undoes the move and the turn below when the method ends, so that the next shard starts
        // from the caller's axes.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The move comes before the turn, so a root of -50 lies 50 up the arm whatever the angle,
        // and the shard then leans about that point.
        canvas.Translate(0, root);
        canvas.RotateDegrees(degrees);
        Form Facet(float side) => new(() => Shape.Polygon([new(0, 0), new(side * width, -length * 0.72f), new(0, -length)]));
        // The dark line goes under the facets, which cover its inner half and leave a thin outer
        // edge.
        canvas.Pair(() => canvas.Line(Facet(1), "#1456C8", 1.8f));
        canvas.Mark(Facet(-1), Brush.Linear(0, 0, 0, -length, "#8CDCFF", "#E6FAFF", Hue.White));
        canvas.Mark(Facet(1), Brush.Linear(0, 0, 0, -length, "#1E6EE6", "#46B4FF", "#A0ECFF"));
        canvas.Pair(() => canvas.Line(Facet(0.9f), "#C0FFFFFF", 0.5f));
    }

    private static void PaintCorner(SKCanvas canvas)
    {
        // The fixed seed gives the same frost at each painting. Both loops draw from these dice in
        // turn, so one more draw or fern alters all that follow.
        var dice = new Random(8);
        canvas.Mark(Form.Box(0, 0, 640, 360, 0), Brush.Linear(0, 0, 0, 130, "#90FFFFFF", "#28FFFFFF", Hue.White.Clear));
        canvas.Mark(Form.Box(0, 0, 640, 360, 0), Brush.Linear(0, 0, 170, 0, "#90FFFFFF", "#28FFFFFF", Hue.White.Clear));
        for (var x = 10; x < 620; x += 38)
        {
            // The lean fades with distance from the corner: up to about 44 degrees at x 10, almost
            // none at x 618.
            var lean = dice.Between(0, 45) * (1 - (x / 620f));
            canvas.At(x, -4, 180 - lean, 1, () => Fern(canvas, dice.Between(0.6f, 1) * (170 - (x / 6f)), 2));
        }

        for (var y = 30; y < 345; y += 38)
        {
            var lean = dice.Between(0, 45) * (1 - (y / 345f));
            canvas.At(-4, y, 90 + lean, 1, () => Fern(canvas, dice.Between(0.6f, 1) * (190 - (y / 3.2f)), 2));
        }
    }

    /// <summary>
    /// Draws a stem, then smaller ferns along it with one fork less. At 0 forks only the stem is
    /// drawn, which ends the recursion.
    /// </summary>
    private static void Fern(SKCanvas canvas, float length, int forks)
    {
        canvas.Mark(Form.Tube((0, 0, 0.5f + (forks * 0.6f)), (0, -length, 0.2f)), Hue.White.Faded(0.7f));
        // With 2 forks the twigs sit at 0.2, 0.34 and so on to 0.9 of the stem, and shrink from
        // about 0.31 to 0.05 of its length.
        for (var along = 0.2f; forks > 0 && along < 0.95f; along += forks == 2 ? 0.14f : 0.25f)
        {
            canvas.Pair(() => canvas.At(0, -length * along, 48, 1, () => Fern(canvas, length * 0.36f * (1.05f - along), forks - 1)));
        }
    }
}
