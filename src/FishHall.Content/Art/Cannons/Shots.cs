using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Cannons;

/// <summary>What leaves a cannon: bullets, the nets that they open into, and the marks of lock-on.</summary>
internal static class Shots
{
    /// <summary>Paints a volley of bolts that fly up, with the foremost head at the origin.</summary>
    public static void Bullet(SKCanvas canvas, Metal stone, int bolts)
    {
        foreach (var x in bolts == 2 ? (float[])[-9, 9] : [-15, 15, 0])
        {
            canvas.At(x, MathF.Abs(x) > 10 ? 11 : 0, 0, x == 0 ? 1.15f : 0.92f, () => Bolt(canvas, stone));
        }
    }

    /// <summary>Paints the comet that every seat's grandest cannon fires.</summary>
    public static void Comet(SKCanvas canvas)
    {
        canvas.Pair(() => canvas.At(19, 14, 4, 0.8f, () => Bolt(canvas, Jewels.Ruby)));
        canvas.At(0, 0, 0, 1.6f, () => Bolt(canvas, Jewels.Topaz));
        canvas.Fill(Shape.Star(0, -2, 4, 27, 3.5f), ((Brush)Hue.White).Blurred(0.6f));
    }

    /// <summary>Paints a cast net: a diamond mesh that is drawn out to weights at its rim.</summary>
    public static void Net(SKCanvas canvas, Metal stone, float radius, int weights)
    {
        var rim = Shape.Build(path =>
        {
            path.MoveTo(Polar(radius, 0));
            for (var i = 1; i <= weights; i++)
            {
                path.QuadTo(Polar(radius * 0.84f, (i - 0.5f) / weights), Polar(radius, (float)i / weights));
            }
        });
        var cord = Shape.Curve([.. Enumerable.Range(0, 9).Select(i => Polar(radius * (i + 1) / 9, (i - 8) * 0.25f / weights))]);
        void Mesh(Brush brush, float width) => canvas.Within(rim, () =>
            canvas.Pair(() => canvas.AllRound(weights * 2, () => canvas.Stroke(cord, brush, width))));

        canvas.Fill(rim, Brush.Radial(0, 0, radius, stone.Body.Clear, stone.Body.Faded(0.04f), stone.Body.Faded(0.22f)));
        Mesh(stone.Body.Faded(0.45f), 1.8f);
        Mesh(stone.Light.Lighter(0.5f), 0.8f);
        canvas.Stroke(rim, ((Brush)stone.Body).Blurred(3), 6);
        canvas.Stroke(rim, stone.Light.Lighter(0.4f), 2);
        canvas.Glow(0, 0, radius * 0.3f, stone);
        canvas.AllRound(weights, () => Metal.Gold.Stud(canvas, 0, -radius, 3.4f));
    }

    public static void LockMark(SKCanvas canvas, Metal stone)
    {
        var arc = Shape.Svg("M11 -36 A37.6 37.6 0 0 1 36 -11");
        canvas.AllRound(4, () =>
        {
            canvas.Stroke(arc, ((Brush)stone.Body).Blurred(3.5f), 10);
            canvas.Stroke(arc, stone.Dark, 7);
            canvas.Stroke(arc, stone.Body, 4.6f);
            canvas.Stroke(arc, Hue.White, 1.6f);
            Metal.Gold.Plate(canvas, Shape.Svg("M0 -23 L-8 -48 L0 -43 L8 -48Z"), 1.4f);
        });
        canvas.Stroke(Shape.Circle(0, 0, 15), stone.Dark, 4);
        canvas.Stroke(Shape.Circle(0, 0, 15), Hue.White, 1.8f);
        stone.Stud(canvas, 0, 0, 5);
    }

    /// <summary>Paints the medallion on which the locked fish's icon shows, so that nobody takes the icon for a fish.</summary>
    public static void LockBadge(SKCanvas canvas, Metal stone)
    {
        var glass = Shape.Circle(0, 0, 39);
        Metal.Gold.Plate(canvas, Shape.Circle(0, 0, 44));
        canvas.Fill(glass, Brush.Radial(0, 0, 39, "#3C78B4", "#1A4078", "#0A1838"));
        canvas.Stroke(glass, stone.Body, 3);
        Metal.Gold.Plate(canvas, Shape.Box(-31, 30, 62, 28, 9));
        canvas.Fill(Shape.Box(-28, 32.5f, 56, 23, 7), Brush.Linear(0, 32, 0, 56, stone.Body.Darker(0.2f), stone.Dark));
        canvas.Fill(Lettering.Outline("锁定", 21, 0, 44), Hue.White);
    }

    /// <summary>Paints a row of arrowheads from the origin upwards. They still read as such when the line is stretched.</summary>
    public static void LockLine(SKCanvas canvas, Metal stone, int length)
    {
        var head = Shape.Svg("M0 -8 L12 7 L0 2 L-12 7Z");
        for (var y = 22; y < length - 30; y += 30)
        {
            canvas.At(0, -y, 0, 1, () =>
            {
                canvas.Stroke(head, ((Brush)stone.Body).Blurred(2), 5);
                canvas.Fill(head, stone.Light.Lighter(0.5f));
            });
        }
    }

    private static void Bolt(SKCanvas canvas, Metal stone)
    {
        var tail = Shape.Svg("M0 -14 Q12 -6 9 8 Q6 28 0 50 Q-6 28 -9 8 Q-12 -6 0 -14Z");
        var head = Shape.Svg("M0 -13 Q9 -5 7 5 Q5 14 0 22 Q-5 14 -7 5 Q-9 -5 0 -13Z");
        canvas.Fill(Shape.Oval(0, 3, 13, 19), ((Brush)stone.Body.Faded(0.85f)).Blurred(4));
        canvas.Fill(tail, Brush.Linear(0, 0, 0, 50, stone.Body, stone.Body.Faded(0.7f), stone.Light.Clear).Blurred(1));
        canvas.Fill(head, Brush.Radial(0, -3, 22, Hue.White, stone.Light, stone.Body));
        canvas.Fill(Shape.Oval(0, -2, 3.6f, 7.5f), ((Brush)Hue.White).Blurred(1));
    }

    private static SKPoint Polar(float radius, float turns) => new(radius * float.SinPi(2 * turns), -radius * float.CosPi(2 * turns));
}
