using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>A red velvet armchair with a shell-shaped back, whose feet stand at y = 108.</summary>
internal static class Sofa
{
    private static readonly Hue Velvet = "#e02848";
    private static readonly Hue Gold = "#ffc838";

    public static void Front(SKCanvas canvas)
    {
        Feet(canvas);
        Shell(canvas, top: -34, Velvet.Darker(0.1f));
        canvas.Solid(Shape.Box(-72, 72, 144, 28, 10), Velvet.Darker(0.25f));
        canvas.Solid(Shape.Box(-58, 52, 116, 32, 14), Velvet.Lighter(0.1f));
        canvas.Line("M-42 60 H30", Hue.White.Faded(0.35f), 3);
        canvas.LeftAndRight(() =>
        {
            canvas.Solid("M54 44 C50 18 92 16 92 44 C92 54 86 58 85 62 L82 94 Q68 102 56 96 Z", Velvet);
            canvas.Solid(Shape.Circle(72, 44, 8), Gold);
        });
        canvas.Line("M-56 94 H56", Gold, 3);
    }

    public static void Back(SKCanvas canvas)
    {
        Feet(canvas);
        canvas.LeftAndRight(() => canvas.Solid("M56 54 C56 32 94 34 92 58 C92 66 87 70 86 74 L82 92 H56 Z", Velvet.Darker(0.15f)));
        Shell(canvas, top: 22, Velvet);
        canvas.Solid(Shape.Box(-72, 88, 144, 13, 6), Gold);
        canvas.Solid(Shape.Circle(0, 86, 10), Gold);
        canvas.Solid(Shape.Circle(0, 86, 6), "#e8f6ff");
    }

    private static void Feet(SKCanvas canvas)
    {
        canvas.Patch(Shape.Oval(0, 104, 92, 11), ((Brush)"#a0000818").Blurred(4));
        canvas.LeftAndRight(() => canvas.Solid(Shape.Box(50, 94, 18, 15, 6), Gold));
    }

    private static void Shell(SKCanvas canvas, float top, Hue velvet)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, 96);
        canvas.Scale(1, (96 - top) / 110);
        const string Outline =
            "M-66 0 L-77 -62 Q-82 -92 -52 -92 Q-44 -110 -20 -104 Q0 -118 20 -104 Q44 -110 52 -92 Q82 -92 77 -62 L66 0 Z";
        canvas.Line(Outline, "#5a2404", 11);
        canvas.Line(Outline, Brush.Linear(0, -112, 0, 0, "#fff3a0", Gold, "#c8720a"), 8);
        canvas.Solid(Outline, velvet);
        canvas.LeftAndRight(() =>
        {
            canvas.Line("M20 -102 Q17 -50 7 -8 M52 -90 Q44 -44 22 -8", velvet.Darker(0.45f), 2.4f);
            canvas.Line("M35 -93 Q33 -76 29 -60 M66 -80 Q66 -66 60 -52", ((Brush)"#70ffffff").Blurred(2), 4);
        });
        canvas.Line("M0 -100 V-66", ((Brush)"#70ffffff").Blurred(2), 5);
    }
}
