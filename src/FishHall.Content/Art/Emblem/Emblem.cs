using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Painting;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Shape;

namespace FishHall.Content.Art.Emblem;

/// <summary>
/// The game's own icon, as the desktop shows it: a gold fish leaping over deep-blue glass in a gold rim. It is painted on
/// 64 units at any size in pixels.
/// </summary>
public static class Emblem
{
    public const int Side = 64;

    private const string Fish = "M22 0Q14 -12 3 -12L-5 -18L-4 -10Q-9 -7 -12 -3L-22 -11L-19 0L-22 11L-12 3Q5 21 22 0Z";

    /// <summary>The icon filling its square, as Windows and the window's title bar show it.</summary>
    public static Drawing Full { get; } = new("emblem", Side, Side, canvas => Paint(canvas, 1));

    /// <summary>The icon within the margin that a Mac leaves around an application's icon.</summary>
    public static Drawing Framed { get; } = new("emblem_framed", Side, Side, canvas => Paint(canvas, 0.8f));

    /// <summary>The picture at a side in pixels. The caller owns the bitmap.</summary>
    public static SKBitmap Render(this Drawing emblem, int pixels) => (emblem with { Density = (float)pixels / Side }).Render();

    private static void Paint(SKCanvas canvas, float scale)
    {
        var margin = Side * (1 - scale) / 2;
        canvas.Translate(margin, margin);
        canvas.Scale(scale);

        var rim = new Rim(1, 1, Side - 2, Side - 3, 15);
        var glass = rim.Paint(canvas, 5);
        Gems.Paint(canvas, glass, "#2A7AE8", "#041650", "#1454C8");
        canvas.Within(glass.Path, () =>
        {
            canvas.Fill(Circle(32, 47, 24), Brush.Radial(32, 47, 24, "#6650D0FF", "#0050D0FF"));
            foreach (var (x, y, radius) in new[] { (47f, 18f, 3.2f), (52f, 11f, 2f), (43f, 11.5f, 1.4f) })
            {
                canvas.Fill(Circle(x, y, radius), "#40E8F8FF");
                canvas.Stroke(Circle(x, y, radius), "#C8F0FCFF", 0.9f);
            }
        });

        canvas.At(30, 35, -24, 1, () =>
        {
            var fish = Svg(Fish);
            canvas.Fill(fish, ((Brush)"#A0000818").Blurred(1.6f));
            canvas.At(0, -1.5f, 0, 1, () =>
            {
                canvas.Gild(fish, 2.4f, 2.6f);
                canvas.Fill(Circle(12, -2.5f, 2.4f), "#301002");
                canvas.Fill(Circle(12.6f, -3.1f, 0.8f), Hue.White);
                canvas.Stroke(Svg("M5 -6Q2 0 5 6"), "#8C4A06", 1.2f);
            });
        });
    }
}
