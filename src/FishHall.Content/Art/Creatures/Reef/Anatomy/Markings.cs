/*
 * Builds the patterns that are painted on a fish. Each factory only captures its settings and
 * returns a Marking; the work happens when that is called with a canvas and a body, so one marking
 * can serve bodies of different shapes. Positions run along x, and places across the body go
 * through Surface, from 0 on the back to 1 at the edge of a flank. Spots and Scales both walk the
 * staggered grid that Lattice yields, from a larger x down to a smaller one.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>Paints a pattern on a body.</summary>
public delegate void Marking(SKCanvas canvas, Profile body);

/// <summary>The patterns that skins are made of. Each follows the roundness of the body.</summary>
public static class Markings
{
    /// <summary>Bands right around the body, at the given places.</summary>
    public static Marking Bands(Hue colour, Hue edge, float width, params float[] places) => (canvas, body) =>
    {
        foreach (var x in places)
        {
            // One unit beyond the outline, so that the band's ends do not show inside the body.
            var half = body.HalfWidth(x) + 1;
            using var band = Shape.Curve([new(x + (half * 0.12f), -half), new(x - (half * 0.2f), 0), new(x + (half * 0.12f), half)]);
            // The wider stroke goes first and is left showing as a border of 0.95 on each side.
            canvas.Stroke(band, edge, width + 1.9f);
            canvas.Stroke(band, colour, width);
        }
    };

    /// <summary>A stripe along each flank, or along the back when across is 0.</summary>
    public static Marking Stripe(Brush brush, float width, float across, float from, float to) => (canvas, body) =>
    {
        SKPoint[] line = [.. Enumerable.Range(0, 17).Select(i => body.Surface(float.Lerp(from, to, i / 16f), across))];
        canvas.BothSides(() => canvas.Fill(Flesh.Taper(line, width, width / 4), brush));
    };

    /// <summary>Pointed bars that run from the back down each flank.</summary>
    public static Marking Bars(Hue colour, float width, float from, float to, int count) => (canvas, body) => canvas.BothSides(() =>
    {
        for (var i = 0; i < count; i++)
        {
            // Needs a count of at least two, since the spacing divides by count - 1. Five bars
            // from 40 to -40 stand at 40, 20, 0, -20 and -40.
            var x = float.Lerp(from, to, i / (count - 1f));
            var reach = i % 2 == 0 ? 0.75f : 0.5f;
            var (tip, half) = (body.Surface(x - width, reach), width / 2);
            canvas.Fill(Shape.Build(bar =>
            {
                // Each bar starts slightly across the axis, so that it joins its mirror image
                // without a seam.
                bar.MoveTo(x + half, -0.2f);
                bar.QuadTo(x + half, tip.Y / 2, tip.X, tip.Y);
                bar.QuadTo(x - (half / 2), tip.Y / 2, x - half, -0.2f);
            }), colour);
        }
    });

    /// <summary>A colour that is full at one place and gone at another.</summary>
    public static Marking Blush(Hue colour, float full, float gone) => (canvas, body) =>
        canvas.Fill(body.Outline(), Brush.Linear(full, 0, gone, 0, colour, colour.Clear));

    /// <summary>Spots in staggered rows, smaller towards the flanks.</summary>
    public static Marking Spots(Hue colour, float radius, float from, float to) => (canvas, body) =>
    {
        // A fixed seed, renewed at each painting, keeps the spots in place from frame to frame.
        // The order of the draws below is part of the pattern.
        var random = new Random(7);
        foreach (var (point, squeeze) in Lattice(body, radius * 3.3f, radius * 3.8f, from, to))
        {
            // Chance gives 0.6 to 1.1 of the radius. The last factor starts at 0.45 at the front
            // and reaches 1 after 7.7 radii: with a radius of 2, about 15 units back.
            var size = radius * (0.6f + (0.5f * random.NextSingle())) * Math.Min(1, 0.45f + ((from - point.X) / (radius * 14)));
            canvas.Fill(Shape.Oval(point.X + (random.NextSingle() * radius), point.Y, size, size * squeeze), colour);
        }
    };

    /// <summary>
    /// Arcs in staggered columns, set closer along the body than across it. A light stroke goes
    /// slightly ahead of each dark one, and strength fades both alike.
    /// </summary>
    public static Marking Scales(float size, float from, float to, float strength = 1) => (canvas, body) =>
    {
        foreach (var (point, squeeze) in Lattice(body, size * 0.62f, size, from, to))
        {
            var (x, y, half) = (point.X, point.Y, size * squeeze / 2);
            using var edge = Shape.Curve([new(x, y - half), new(x - (size * 0.42f), y), new(x, y + half)]);
            canvas.At(size * 0.15f, 0, 0, 1, () => canvas.Stroke(edge, Hue.White.Faded(0.3f * strength), size * 0.17f));
            canvas.Stroke(edge, ((Hue)"#301040").Faded(0.26f * strength), size * 0.11f);
        }
    };

    /// <summary>Slits on each flank, one behind the other.</summary>
    public static Marking Gills(float x, int count = 1, float from = 0.2f) => (canvas, body) => canvas.BothSides(() =>
    {
        // Thickness and spacing follow the girth: at 20 a slit is 1.3 wide and the next lies 4.4
        // behind it.
        var width = 0.6f + (body.Girth * 0.035f);
        for (var slit = 0; slit < count; slit++)
        {
            var at = x - (slit * width * 3.4f);
            using var gill =
                Shape.Curve([body.Surface(at, from), body.Surface(at - (body.Girth * 0.1f), from + 0.22f), body.Surface(at, 0.9f)]);
            canvas.At(width, 0, 0, 1, () => canvas.Stroke(gill, "#60ffffff", width));
            canvas.Stroke(gill, "#90180828", width);
        }
    });

    private static IEnumerable<(SKPoint Point, float Squeeze)> Lattice(Profile body, float along, float apart, float from, float to)
    {
        // Girth × π / 2 is the arc from back to flank, taking the body as round. Girth 20 with
        // rows 5 apart gives 31.4 / 5, rounded up to 7 rows a side.
        var rows = MathF.Ceiling(body.Girth * MathF.PI / 2 / apart);
        // Yields nothing unless from is greater than to, and stops short of to itself.
        for (var column = 0; from - (column * along) > to; column++)
        {
            var x = from - (column * along);
            // Odd columns shift by half a row, which staggers the grid.
            for (var row = -rows + (column % 2 / 2f); row < rows; row++)
            {
                var across = row / rows;
                // Marks narrow as the surface turns away and as the body tapers: halfway down a
                // flank at full girth the factor is 0.71. The floor of 0.3 keeps those at the edge
                // from vanishing.
                var squeeze = MathF.Cos(across * MathF.PI / 2) * body.HalfWidth(x) / body.Girth;
                yield return (body.Surface(x, across), Math.Max(0.3f, squeeze));
            }
        }
    }
}
