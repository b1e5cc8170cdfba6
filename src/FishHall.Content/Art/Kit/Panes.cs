/*
 * Paints the kit's backgrounds: the framed panel, title plate, bar, inset, slider track, list tile
 * and plain white. Glass and Hollow are the two shared finishes, one lit from above and one sunk
 * in shadow. Where there is a gold rim, Rim.Paint draws it first and returns the opening, which
 * the finish then fills. The borders mark what must keep its shape when a picture is stretched, so
 * they have to enclose the corners and ornaments.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Kit;

/// <summary>The surfaces that things lie on.</summary>
internal static class Panes
{
    /// <summary>
    /// Borders follow the artwork: a panel's clasp reaches 15 + 36 = 51 from the edge, within 56,
    /// and the title plate's rounded end stops at 36 + 31 = 67, within 76. Ornaments that grow past
    /// these figures would be stretched.
    /// </summary>
    public static IEnumerable<Drawing> All() =>
    [
        new(KitArt.Panel, 320, 320, Panel) { Border = new(56) },
        new(KitArt.TitlePlate, 320, 72, TitlePlate) { Border = new(76, 0) },
        new(KitArt.Bar, 128, 64, canvas => Glass(canvas, new Rim(2, 1, 124, 59, 20).Paint(canvas, 3), 22)) { Border = new(24) },
        new(KitArt.Inset, 64, 52, canvas => Hollow(canvas, new Rim(1, 1, 62, 50, 12))) { Border = new(16) },
        new(KitArt.Track, 96, 40, canvas => Hollow(canvas, new Rim(2, 1, 92, 36, 18).Paint(canvas, 3))) { Border = new(20, 0) },
        new(KitArt.Tile, 64, 56, Tile) { Border = new(14) },
        new(KitArt.White, 8, 8, canvas => canvas.Clear(SKColors.White)) { Border = new(1) },
    ];

    private static void Panel(SKCanvas canvas)
    {
        // The rim takes 8 from each side, so the glass starts at 12, 11 and is 296 square.
        var glass = new Rim(4, 3, 312, 312, 28).Paint(canvas, 8);
        Glass(canvas, glass, 40);
        canvas.Within(glass.Path, () =>
        {
            canvas.Fill(glass.Path, Brush.Radial(160, 20, 210, "#382AA0FF", "#002AA0FF"));
            canvas.Fill(Shape.Svg("M70 0H130L90 320H56Z M146 0H164L134 320H122Z"), glass.Shaded("#12FFFFFF", "#00FFFFFF").Blurred(2));
        });
        canvas.Stroke(glass.Inside(7).Path, "#3377D4FF", 1);
        // One clasp serves all four corners, turned by a further quarter at each step clockwise
        // from the top left.
        foreach (var (x, y, turn) in new[] { (15, 14, 0), (305, 14, 90), (305, 304, 180), (15, 304, 270) })
        {
            canvas.At(x, y, turn, 1, () => Clasp(canvas));
        }
    }

    /// <summary>
    /// Drawn for the top left corner, its arms running right and down from the origin.
    /// </summary>
    private static void Clasp(SKCanvas canvas)
    {
        var leaf = Shape.Svg("M-8 -8Q12 -14 36 -7Q24 -4 22 4Q14 2 13 13Q2 14 4 22Q-4 24 -7 36Q-14 12 -8 -8Z");
        canvas.Outlined(leaf, Brush.Radial(0, 0, 34, "#FFF6C4", "#FFD04E", "#C57A14"), "#4A2504", 2);
        canvas.Fill(Shape.Circle(2, 2, 6.5f), "#6B3806");
        canvas.Fill(Shape.Circle(2, 2, 5.3f), Brush.Radial(1, 1, 7, "#FFFFFF", "#4FE0FF", "#0B62C9"));
    }

    private static void TitlePlate(SKCanvas canvas)
    {
        var fin = Shape.Svg("M0 -22Q-22 -30 -44 -21Q-32 -16 -28 -9Q-40 -6 -46 2Q-34 3 -27 8Q-34 13 -36 22Q-16 18 0 22Z");
        // The fin is drawn for the left end, at 160 - 112 = 48; side -1 moves it to 272 and flips
        // it for the right.
        foreach (var side in new[] { 1, -1 })
        {
            // Restores the canvas at the end of each pass, so the second fin does not inherit the
            // first one's shift and flip.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(160 - (side * 112), 35);
            canvas.Scale(side, 1);
            canvas.Outlined(fin, Brush.Linear(0, -26, 0, 24, "#FFF6C4", "#FFCF4A", "#B86E12"), "#4A2504", 2.4f);
            canvas.Stroke(Shape.Svg("M-28 -9Q-14 -10 0 -6M-27 8Q-14 5 0 7"), "#9C5A0C", 1.4f);
        }

        // Painted after the fins, to cover their roots.
        Gems.Paint(canvas, new Rim(36, 3, 248, 63, 31).Paint(canvas, 5), "#3AA6FF", "#0A3E9E", "#1C8AE8");
    }

    /// <summary>
    /// Sheen is the depth, from the top of the box, over which the light fades out. The fill is
    /// slightly translucent, so a little of what lies behind shows through.
    /// </summary>
    private static void Glass(SKCanvas canvas, Rim box, float sheen)
    {
        canvas.Fill(box.Path, box.Shaded("#FC0F4592", "#FC0A3074", "#FC07204E"));
        canvas.Within(box.Path, () =>
        {
            canvas.Fill(box.Path, Brush.Linear(0, box.Y, 0, box.Y + sheen, "#40BFEAFF", "#00BFEAFF"));
            canvas.Stroke(box.Path, ((Brush)"#9938B6FF").Blurred(3), 4);
        });
        canvas.Stroke(box.Path, "#04142F", 1.2f);
    }

    private static void Hollow(SKCanvas canvas, Rim box)
    {
        canvas.Fill(box.Path, box.Shaded("#F0031129", "#F0082450"));
        // The shadow line is lowered by 1 and clipped to the box, so more of it shows under the
        // upper edge than at the foot, and the surface looks sunken.
        canvas.Within(box.Path, () => canvas.Stroke(box.Lowered(1).Path, ((Brush)"#CC000510").Blurred(2), 4));
        canvas.Stroke(box.Path, box.Shaded("#0E3468", "#2563A8", "#58B4F0"), 1.4f);
    }

    private static void Tile(SKCanvas canvas)
    {
        var box = new Rim(1, 1, 62, 54, 10);
        canvas.Fill(box.Path, box.Shaded("#2670C0", "#17519C", "#123F82"));
        canvas.Stroke(box.Path, box.Shaded("#8AD4FF", "#2F78C4", "#0A2656"), 1.4f);
    }
}
