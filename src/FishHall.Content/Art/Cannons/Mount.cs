using FishHall.Content.Art.Painting;
using SkiaSharp;
using static FishHall.Content.Art.Cannons.Metal;

namespace FishHall.Content.Art.Cannons;

/// <summary>The parts of a cannon that keep their look: the base on the screen's edge, and the hub that carries the level.</summary>
internal static class Mount
{
    /// <summary>From the screen's edge to the pivot.</summary>
    public const float Height = 37;

    /// <summary>Paints the base, with the pivot at the origin.</summary>
    public static void Base(SKCanvas canvas, Metal stone)
    {
        canvas.Fill(Shape.Circle(0, 2, 57), ((Brush)"#A0000410").Blurred(6));
        Gold.Plate(canvas, Shape.Svg("M-66 42 V30 Q-55 26 -53 0 A53 53 0 0 1 53 0 Q55 26 66 30 V42Z"), 2.4f);
        Gunmetal.Plate(canvas, Shape.Svg("M-58 42 V33 Q-49 26 -47.5 0 A47.5 47.5 0 0 1 47.5 0 Q49 26 58 33 V42Z"));
        var lamp = Shape.Svg("M-6 -41.5 Q0 -42.5 6 -41.5");
        canvas.AllRound(14, () =>
        {
            canvas.Stroke(lamp, ((Brush)stone.Body).Blurred(2), 7);
            canvas.Stroke(lamp, stone.Light, 2.4f);
        });
        canvas.Pair(() => Gold.Stud(canvas, 44, 31, 3));
    }

    public static void Hub(SKCanvas canvas, Metal stone)
    {
        canvas.AllRound(8, () => Gold.Plate(canvas, Shape.Svg("M-7 -30 L-4 -37 H4 L7 -30Z"), 1.2f), from: 22.5f);
        Gold.Plate(canvas, Shape.Circle(0, 0, 33), 2.2f);
        stone.Stud(canvas, 0, 0, 27);

        // The digits need a calm, dark ground.
        canvas.Fill(Shape.Oval(0, 1, 24, 12), ((Brush)stone.Dark.Faded(0.6f)).Blurred(4));
    }

    public static void Digit(SKCanvas canvas, string digit)
    {
        canvas.Scale(0.92f, 1);
        var shape = Lettering.Outline(digit, 27);
        var face = Brush.Linear(0, -10, 0, 10, Hue.White, Hue.White, "#FFE070");
        canvas.Outlined(shape, face, "#1A0C18", 5, fattening: 1);
    }
}
