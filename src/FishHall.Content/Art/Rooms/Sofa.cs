/*
 * Paints the empty armchair from the front or from behind, layer by layer from the furthest to the
 * nearest. Front and Back both begin with Feet, then differ in order: from the front the shell
 * lies behind the seat and arms, while from behind it covers the arms. Shapes given for the right
 * side only are completed by Pair.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>A red velvet armchair with a shell-shaped back, whose feet stand at y = 108.</summary>
internal static class Sofa
{
    private static readonly Material Velvet = new("#58041E", "#E02040", "#FF8878", 0.3f);
    private static readonly Material Gold = Material.Gold;

    public static void Front(SKCanvas canvas)
    {
        Feet(canvas);
        Shell(canvas, top: -34, Velvet.Dimmed(0.2f));
        canvas.Solid(Form.Box(-72, 72, 144, 28, 10), Velvet.Dimmed());
        canvas.Solid(Form.Box(-58, 52, 116, 32, 14), Velvet);
        canvas.Pair(() =>
        {
            canvas.Solid("M54 44 C50 18 92 16 92 44 C92 54 86 58 85 62 L82 94 Q68 102 56 96 Z", Velvet);
            canvas.Jewel(72, 44, 6, Material.Pearl);
        });
        canvas.Solid(Form.Box(-56, 92, 112, 5), Gold);
    }

    public static void Back(SKCanvas canvas)
    {
        Feet(canvas);
        canvas.Pair(() => canvas.Solid("M56 54 C56 32 94 34 92 58 C92 66 87 70 86 74 L82 92 H56 Z", Velvet.Dimmed(0.25f)));
        Shell(canvas, top: 22, Velvet);
        canvas.Solid(Form.Box(-72, 88, 144, 13, 6), Gold);
        canvas.Jewel(0, 86, 8, Material.Pearl);
    }

    private static void Feet(SKCanvas canvas)
    {
        canvas.Fill(Shape.Oval(0, 104, 92, 11), ((Brush)"#a0000818").Blurred(4));
        canvas.Pair(() => canvas.Solid(Form.Box(50, 94, 18, 15, 6), Gold));
    }

    private static void Shell(SKCanvas canvas, float top, Material velvet)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, 96);
        // The shell is drawn with its foot at 0 and its crest near -110, then stretched until the
        // crest meets top. A top of -34 gives 130 / 110, about 1.18, and 22 gives about 0.67.
        // Moving before scaling keeps the foot at 96 either way.
        canvas.Scale(1, (96 - top) / 110);
        const string Outline =
            "M-66 0 L-77 -62 Q-82 -92 -52 -92 Q-44 -110 -20 -104 Q0 -118 20 -104 Q44 -110 52 -92 Q82 -92 77 -62 L66 0 Z";
        // Strokes straddle the outline, so 1.5 units of brown show beyond the narrower gold.
        canvas.Line(Outline, "#5a2404", 11);
        canvas.Line(Outline, Brush.Linear(0, -112, 0, 0, Gold.Light, Gold.Colour, "#c8720a"), 8);
        canvas.Pair(() =>
        {
            canvas.Solid("M66 0 L77 -62 Q82 -92 52 -92 L16 0 Z", velvet);
            canvas.Solid("M24 0 Q46 -44 52 -92 Q44 -110 20 -104 L4 0 Z", velvet);
        });
        canvas.Solid("M-7 0 Q-18 -50 -20 -104 Q0 -118 20 -104 Q18 -50 7 0 Z", velvet);
    }
}
