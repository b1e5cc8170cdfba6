/*
 * Turns ten stroke skeletons into pictures of digits at any cell size. Drawings pairs each name
 * with the skeleton at the same index, and Paint fits the common 48 by 62 cell to Width and Height
 * before laying strokes of falling width over one another. The widest strokes remain visible as
 * outlines, and the bevelled metal goes on top.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>One set of fat, bevelled and outlined digits.</summary>
/// <param name="Metal">What the digits are cast in.</param>
/// <param name="Border">The colour of their outline.</param>
public sealed record Numerals(string Name, int Width, int Height, Material Metal, Hue Border)
{
    /// <summary>
    /// The stroke's width in cell units, before scaling. The outlines add up to 8 to it, so they
    /// reach 9.5 from a skeleton: the 4, whose left end is at -12, comes to -21.5 in a cell that
    /// ends at -24.
    /// </summary>
    private const float Weight = 11;

    // The strokes of 0 to 9, about the origin, in a cell of 48 by 62.
    private static readonly string[] Skeletons =
    [
        "M0 -18 C-8 -18 -10.5 -10 -10.5 0 S-8 18 0 18 S10.5 10 10.5 0 S8 -18 0 -18Z",
        "M-8 -11 L2 -18 V18 M-7 18 H10",
        "M-10 -11 C-8 -21 10 -21 10 -8.5 C10 0 -6 7 -10 18 H11",
        "M-9.5 -14 C-4 -21 9.5 -19 9.5 -9.5 C9.5 -4 4 -1.5 -1 -1.5 C6 -1.5 10.5 2 10.5 8.5 C10.5 20 -5 21 -10.5 13.5",
        "M6 18 V-18 H4 L-12 8 H12",
        "M9.5 -18 H-7 L-8.5 -2 C0 -6 10.5 -3 10.5 7 C10.5 20 -4 21 -10 14",
        "M7 -17.5 C-6 -20 -10.5 -7 -10.5 5 C-10.5 14 -6 18 0 18 C7 18 10.5 13 10.5 7.5 C10.5 -4 -6 -7 -10.5 5",
        "M-10.5 -18 H11 C4 -7 -2 4 -3 18",
        "M0 -2 C-12 -4 -12 -18.5 0 -18.5 S12 -4 0 -2 C-14 0 -14 18.5 0 18.5 S14 0 0 -2Z",
        "M-7 17.5 C6 20 10.5 7 10.5 -5 C10.5 -14 6 -18 0 -18 C-7 -18 -10.5 -13 -10.5 -7.5 C-10.5 4 6 7 10.5 -5",
    ];

    /// <summary>The pictures' names, by the digit's value.</summary>
    public string[] Pictures => [.. Enumerable.Range(0, 10).Select(digit => $"{Name}_{digit}")];

    /// <summary>
    /// Zip matches by position, so the skeletons must stay in the order 0 to 9. Sets less than 45
    /// high get more pixels to a unit, to keep small digits crisp.
    /// </summary>
    public IEnumerable<Drawing> Drawings() => Pictures.Zip(Skeletons, (name, skeleton) =>
        Drawing.Centred(name, Width, Height, canvas => Paint(canvas, skeleton)) with { Density = Height < 45 ? 2 : 1.25f });

    private void Paint(SKCanvas canvas, string skeleton)
    {
        // Width and height scale apart, so a cell of other proportions than 48 by 62 squeezes the
        // digits: 14 by 22 gives 0.29 across and 0.35 down.
        canvas.Scale(Width / 48f, Height / 62f);
        canvas.Translate(0, -1.5f);
        // Leans the digits to the right: a point at y -18 moves about 1.4 right, one at y 18 as
        // far left.
        canvas.Skew(-0.08f, 0);
        // The bevel needs a closed shape and not a line, so the pen's stroke is turned into its
        // outline here.
        var body = new Form(() =>
        {
            using var line = Shape.Svg(skeleton);
            using var pen = new SKPaint
            {
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Weight,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            return pen.GetFillPath(line, 4);
        });
        // From here the widths fall from 19 to 16.5 to 11.6, so a dark edge of 1.25 and a border
        // of about 2.5 show around the metal. This first copy is set lower, as a shadow.
        canvas.At(0.6f, 3, 0, 1, () => canvas.Line(skeleton, Border.Darker(0.7f), Weight + 8));
        canvas.Line(skeleton, Border.Darker(0.7f), Weight + 8);
        canvas.Line(skeleton, Border, Weight + 5.5f);
        canvas.At(0.3f, 1.6f, 0, 1, () => canvas.Line(skeleton, Metal.Shade, Weight + 0.6f));
        var deep = Metal.Colour.Mixed(Metal.Shade, 0.3f);
        canvas.Swell(body, Metal.Plate(1.4f), () =>
            canvas.Mark(body, Brush.Linear(0, -24, 0, 24, Hue.White, Metal.Light, Metal.Colour, deep, Metal.Colour, Metal.Light)));
    }
}
