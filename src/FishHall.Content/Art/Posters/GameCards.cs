/*
 * Draws two layers for each game: a scene with the setting, boss and frame, and a trim that lies
 * over it. Both make the frame and place the boss through the same helpers, which keeps them lined
 * up. The trim does not show the boss but cuts its outline from the frame, so that the scene's
 * boss appears through the gap.
 */
using FishHall.Client.Shell.Hall.Carousel;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>The hall's card for each game: its boss bursting out of a gold frame, over its title.</summary>
public sealed class GameCards : ArtSet
{
    private const string Window =
        "M-90 -96 Q-74 -98 -72 -114 H-34 Q-12 -116 0 -128 Q12 -116 34 -114 H72 Q74 -98 90 -96 "
        + "V112 Q74 114 72 130 H-72 Q-74 114 -90 112 Z";

    public override IEnumerable<Drawing> Drawings() => Billing.All.SelectMany(billing => (Drawing[])
    [
        Layer(billing.Game.Word, canvas => PaintScene(canvas, billing)),
        Layer(GameCard.TrimOf(billing.Game.Word), canvas => PaintTrim(canvas, billing)),
    ]);

    private static Drawing Layer(string name, Action<SKCanvas> paint) =>
        Drawing.Centred(name, 210, 290, paint) with { Density = 1.5f };

    private static void PaintScene(SKCanvas canvas, Billing billing)
    {
        using var window = Shape.Svg(Window);
        canvas.At(0, 3, 0, 1, () => canvas.Stroke(window, ((Brush)"#b0000818").Blurred(3), 14));
        canvas.Within(window, () =>
        {
            canvas.At(-224, -130, 0, 0.35f, () => new Vista(billing.Setting) { Fineness = 0.5f }.Paint(canvas));
            canvas.At(0, -25, 0, 1, () => billing.PaintBurst(canvas, 140));
            canvas.Stroke(window, ((Brush)"#c0000818").Blurred(5), 16);
        });
        using var rim = Rim(window);
        Frame(canvas, rim);
        using var opening = window.Op(rim, SKPathOp.Difference);
        using var front = Front(billing);
        // Through the opening the boss shows wherever it reaches, but over the frame only inside
        // front.
        using var reach = opening.Op(front, SKPathOp.Union);
        PaintBoss(canvas, billing, reach);
        using var foot = Shape.Box(-90, 40, 180, 90);
        var shade = billing.Colour.Darker(0.65f);
        // Comes after the boss so that it is darkened too, behind the title; the frame lies
        // outside the opening and stays bright.
        canvas.Within(opening, () => canvas.Fill(foot, Brush.Linear(0, 45, 0, 98, shade.Clear, shade)));
    }

    /// <summary>What stays bright on a dimmed card: the title, and the frame but for where the boss overlaps it.</summary>
    private static void PaintTrim(SKCanvas canvas, Billing billing)
    {
        using var window = Shape.Svg(Window);
        using var rim = Rim(window);
        using var front = Front(billing);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        Frame(canvas, rim);
        // The layer collects the boss, and Restore uses its opacity to erase the frame: a
        // half-covered pixel keeps half its gold. The title comes later and so stays whole.
        canvas.SaveLayer(eraser);
        PaintBoss(canvas, billing, front);
        canvas.Restore();
        canvas.Title(billing.Game.Title, 45, 0, 88, billing.Colour);
        billing.PaintWord(canvas, 0, 129, 1);
        canvas.Glint(-76, 70, 10);
    }

    private static void PaintBoss(SKCanvas canvas, Billing billing, SKPath within) =>
        canvas.Within(within, () => canvas.At(0, -12, 0, 1, () => billing.PaintBoss(canvas, 0.85f)));

    // The boss comes out from behind the frame, and overlaps it above the title.
    private static SKPath Front(Billing billing)
    {
        // The lower top keeps a pouncing boss's hindquarters behind the frame. The bottom is 80
        // either way: -48 gives a height of 128, and -145 one of 225.
        var top = billing.Pounces ? -48 : -145;
        return Shape.Box(-105, top, 210, 80 - top);
    }

    private static SKPath Rim(SKPath window)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 9 };
        // Turns the line into a shape that Op can combine and Gild can fill, 4.5 to each side of
        // the window's edge.
        return pen.GetFillPath(window);
    }

    private static void Frame(SKCanvas canvas, SKPath rim)
    {
        canvas.Gild(rim, 2, outline: 3);
        foreach (var (x, y) in new[] { (-85, -109), (85, -109), (-85, 125), (85, 125) })
        {
            using var mount = Shape.Star(x, y, 8, 12, 9.5f);
            using var jewel = Shape.Circle(x, y, 6);
            canvas.Stroke(mount, "#401802", 2.5f);
            canvas.Gild(mount, 1.5f);
            // The highlight sits up and to the left, and a radius of 9 just spans the 8.8 to the
            // jewel's far edge.
            canvas.Fill(jewel, Brush.Radial(x - 2, y - 2, 9, "#ffffff", "#ff3848", "#b00820", "#500010"));
        }
    }
}
