/*
 * Paints an ingot and two kinds of coin out of solid parts, laid from back to front. The ingot and
 * the flat coin are written at a fixed size and scaled to the width or radius asked for. The
 * spinning coin has a fixed radius about the canvas's origin and leaves the canvas moved and
 * narrowed, so a caller that goes on painting must save the canvas before it and restore it after.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>Coins and ingots.</summary>
public static class Bullion
{
    /// <summary>A deeper gold than that of ornaments, which keeps its colour in front of bright light.</summary>
    public static Material Gold { get; } = Material.Gold with { Shade = "#A03C00", Colour = "#FFB400", Light = "#FFF05A" };

    /// <summary>A boat-shaped gold ingot.</summary>
    public static void Ingot(this SKCanvas canvas, float x, float y, float width, float degrees = 0) =>
        canvas.At(x, y, degrees, width / 52, () =>
        {
            var gold = Gold;
            // The dim far wall comes first, then the heap, then the front hull, which hides the
            // lower part of both. Each half reaches x 26, so the whole is 52 wide, the number that
            // the scale divides by.
            canvas.Solid(Form.Mirrored("M0 -12 C10 -12 18 -12 26 -12 C22 0 10 4 0 4"), gold.Dimmed(0.45f).Plate(1));
            canvas.Solid(Form.Oval(0, -6, 12, 12), gold);
            canvas.Solid(Form.Mirrored("M0 0 C10 0 19 -4 26 -12 C27 -1 20 14 11 15 H0"), gold, () =>
                canvas.Line("M-26 -11 C-19 -3 -10 1 0 1 S19 -3 26 -11", gold.Light, 2.4f));
        });

    /// <summary>A gold coin with a square hole.</summary>
    public static void Coin(this SKCanvas canvas, float x, float y, float radius, float degrees = 0) =>
        canvas.Solid(Form.Circle(x, y, radius), Material.Gold.Plate(radius * 0.15f), () => canvas.At(x, y, degrees, radius / 10, () =>
        {
            // Named in full, as Gold alone would mean the deeper gold of this class. The markings
            // are written for a radius of 10.
            var gold = Material.Gold;
            canvas.Mark(Form.Circle(0, 0, 7.4f), Brush.Linear(-6, -6, 6, 6, "#D9800A", gold.Colour, gold.Light));
            canvas.Line(Form.Circle(0, 0, 7.4f), gold.Shade, 0.7f);
            canvas.AllRound(4, () => canvas.Line("M-2 -4.8 Q0 -6.4 2 -4.8", gold.Shade, 0.7f));
            // The hole is dark paint and not a gap, so nothing behind the coin shows through it.
            canvas.Mark(Form.Box(-2.5f, -2.5f, 5, 5, 0.4f), gold.Ink);
        }));

    /// <summary>A thick coin of radius 20, turned about its upright axis by a part of half a turn.</summary>
    public static void SpinningCoin(this SKCanvas canvas, float turn, Material metal, Action emblem)
    {
        const float Thickness = 2.6f;
        var (sin, cos) = MathF.SinCos(turn * MathF.PI);
        // At a turn of 0.25 the face is 0.71 wide and moved 1.84 to the right; at 0.75 it is as
        // wide but moved to the left. The floor of 0.1 keeps an edge-on face 4 units wide instead
        // of letting it vanish.
        var (narrowing, shift) = (MathF.Max(MathF.Abs(cos), 0.1f), MathF.CopySign(Thickness * sin, cos));
        var edge = new Form(() =>
        {
            // The far face, moved the opposite way to the near one; the box fills the gap between
            // them. Should the union fail, the oval serves alone, copied because this one is
            // disposed on return.
            using var back = Shape.Oval(-shift, 0, 20 * narrowing, 20);
            using var middle = Shape.Box(-MathF.Abs(shift), -20, 2 * MathF.Abs(shift), 40);
            return back.Op(middle, SKPathOp.Union) ?? new SKPath(back);
        });
        canvas.Solid(edge, metal.Dimmed(0.25f).Plate(1), () =>
        {
            // Grooves round the rim. They run to 24 on both sides, past the edge's furthest reach
            // of about 20.2.
            for (var y = -18; y <= 18; y += 3)
            {
                canvas.Mark(Form.Box(-24, y, 48, 1, 0), metal.Shade.Faded(0.6f));
            }
        });

        // Moved before it is narrowed, so that the shift keeps its full length.
        canvas.Translate(shift, 0);
        canvas.Scale(narrowing, 1);
        canvas.Solid(Form.Circle(0, 0, 20), metal.Plate(1.6f), () =>
        {
            var hollow = Form.Circle(0, 0, 15.5f);
            canvas.Mark(hollow, Brush.Linear(-11, -13, 9, 13, metal.Colour.Mixed(metal.Shade, 0.55f), metal.Colour, metal.Light));
            canvas.Line(hollow, Brush.Linear(-11, -13, 9, 13, metal.Shade, metal.Shade, metal.Light), 1.2f);
            emblem();
            // A streak of shine over the emblem, which slides from x -22 at turn 0 to 48 at turn
            // 1.
            canvas.At((turn * 70) - 22, 0, 25, 1, () => canvas.Mark(Form.Box(-4, -30, 8, 60), ((Brush)"#90FFFFFF").Blurred(1.5f)));
        });
    }
}
