using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>Precious things to wear and carry.</summary>
public static class Treasures
{
    /// <summary>A polished stone in a gold setting.</summary>
    public static void Jewel(this SKCanvas canvas, float x, float y, float radius, Material stone)
    {
        canvas.Solid(Form.Circle(x, y, (radius * 1.2f) + 1), Material.Gold);
        canvas.Solid(Form.Circle(x, y, radius), stone, () => canvas.Glow(x, y + (radius * 0.4f), radius * 0.8f, stone.Light));
    }

    /// <summary>A string of beads along a limb, as thick as the limb.</summary>
    public static void Beads(this SKCanvas canvas, Limb thread, int count, Material material) =>
        thread.Repeat(canvas, 0, 1, count, radius => canvas.Solid(Form.Circle(0, 0, radius), material));
}
