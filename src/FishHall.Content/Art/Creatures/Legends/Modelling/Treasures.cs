using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends.Modelling;

/// <summary>Precious things to wear and carry.</summary>
public static class Treasures
{
    /// <summary>A polished stone in a gold setting.</summary>
    public static void Jewel(this SKCanvas canvas, float x, float y, float radius, Material stone)
    {
        canvas.Solid(Form.Circle(x, y, (radius * 1.2f) + 1), Material.Gold);
        canvas.Solid(Form.Circle(x, y, radius), stone, () => canvas.Glow(x, y + (radius * 0.4f), radius * 0.8f, stone.Light));
    }

    /// <summary>A gold coin with a square hole.</summary>
    public static void Coin(this SKCanvas canvas, float x, float y, float radius, float degrees = 0) =>
        canvas.At(x, y, degrees, radius / 10, () =>
        {
            var gold = Material.Gold;
            canvas.Solid(Form.Circle(0, 0, 10), gold.Plate(1.5f), () =>
            {
                canvas.Mark(Form.Circle(0, 0, 7.4f), Brush.Linear(-6, -6, 6, 6, "#D9800A", gold.Colour, gold.Light));
                canvas.Line(Form.Circle(0, 0, 7.4f), gold.Shade, 0.8f);
                canvas.Fan(0, 0, 0, 270, 4, _ => canvas.Line("M-2 -4.8 Q0 -6.4 2 -4.8", gold.Shade, 0.9f));
                canvas.Mark(Form.Box(-2.5f, -2.5f, 5, 5, 0.4f), gold.Ink);
            });
        });

    /// <summary>A string of beads along a limb, as thick as the limb.</summary>
    public static void Beads(this SKCanvas canvas, Limb thread, int count, Material material) =>
        thread.Repeat(canvas, 0, 1, count, radius => canvas.Solid(Form.Circle(0, 0, radius), material));

    /// <summary>A star of light that comes and goes over the stroke.</summary>
    public static void Twinkle(this SKCanvas canvas, Pose pose, float x, float y, float lag) =>
        canvas.At(x, y, 15, 0.55f + (0.5f * pose.Swing(lag)), () =>
        {
            canvas.Glow(0, 0, 9, "#C0FFF6C8");
            canvas.Mark("M0 -12 Q1 -1 12 0 Q1 1 0 12 Q-1 1 -12 0 Q-1 -1 0 -12Z", Hue.White);
        });
}
