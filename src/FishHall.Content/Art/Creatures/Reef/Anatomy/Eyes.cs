using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>A pair of eyes, one on each side of the axis. They roll when their owner is caught.</summary>
public sealed record Eyes(float X, float Y, float Radius, Hue Iris)
{
    /// <summary>The colour of a lid that slants over each eye, for a fierce or a sleepy look.</summary>
    public Hue? Lid { get; init; }

    public void Paint(SKCanvas canvas, Pose pose) => canvas.BothSides(() => canvas.At(X, Y, 0, Radius / 10, () =>
    {
        using var ball = Shape.Oval(0, 0, 11, 9.4f);
        canvas.Overshadow(ball, 3);
        canvas.Outlined(ball, Brush.Radial(0, -2, 13, Hue.White, Hue.White, "#a9bfdf"), "#140a24", 16 / Radius);
        canvas.Within(ball, () =>
        {
            var (x, y, size) = pose.Thrashing ? (3 * pose.Swing(), 3 * pose.Swing(0.25f), 0.62f) : (2.2f, 2f, 1.12f);
            canvas.At(x, y, 0, size, () => PaintIris(canvas));
            if (Lid is { } lid && !pose.Thrashing)
            {
                using var cover = Shape.Svg("M-13 -8 Q0 -6 13 2 V-13 H-13Z");
                canvas.Fill(cover, lid);
                canvas.Stroke(cover, "#140a24", 2.4f);
            }
        });
    }));

    private void PaintIris(SKCanvas canvas)
    {
        canvas.Fill(Shape.Circle(0, 0, 7.4f), Brush.Radial(0, 0, 7.4f, Iris, Iris, Iris.Lighter(0.3f), Iris.Darker(0.5f)));
        canvas.Fill(Shape.Circle(0.3f, 0.3f, 4.7f), "#0a0616");
        canvas.Fill(Shape.Circle(-1.8f, -1.6f, 2.3f), Hue.White);
        canvas.Fill(Shape.Circle(2.8f, 2.8f, 1), "#c0ffffff");
    }
}
