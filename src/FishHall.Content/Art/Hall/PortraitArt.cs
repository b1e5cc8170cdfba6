/*
 * Draws each numbered portrait twice from the same sitter, once with slightly rounded corners and
 * once as a circle. Framed clips the backdrop, the sitter and an inner shadow to the window, then
 * gilds the rim over the cut edge.
 */
using FishHall.Client.Shell.Hall.Account;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Hall;

/// <summary>The players' portraits: in a square frame for the details, and in a round one for the top bar.</summary>
public sealed class PortraitArt : ArtSet
{
    private const int Side = 160;

    public override IEnumerable<Drawing> Drawings() => Portraits.Numbers.SelectMany(number => new[]
    {
        Framed(Portraits.Picture(number), Sitter.All[number - 1], corner: 22) with { Density = 2 },
        Framed(Portraits.OnTopBar(number), Sitter.All[number - 1], corner: 73),
    });

    private static Drawing Framed(string name, Sitter sitter, float corner) => Drawing.Centred(name, Side, Side, canvas =>
    {
        using var window = Shape.Box(-73, -73, 146, 146, corner);
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        // Turns the 8-wide stroke into a closed shape that can be gilded, reaching 4 to either
        // side of the window's edge.
        using var rim = pen.GetFillPath(window);
        canvas.Within(window, () =>
        {
            canvas.Fill(window, Brush.Radial(0, -5, 100, sitter.Backdrop.Lighter(0.75f), sitter.Backdrop, sitter.Backdrop.Darker(0.45f)));
            sitter.Paint(canvas);
            canvas.Stroke(window, ((Brush)"#90000818").Blurred(3), 12);
        });
        canvas.Gild(rim, 2, outline: 3);
    });
}
