using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>The curled clouds that immortals ride.</summary>
public static class Clouds
{
    /// <summary>One scalloped puff with a scroll in it.</summary>
    public static void Puff(this SKCanvas canvas, float x, float y, float radius, float degrees, Material cloud) =>
        canvas.At(x, y, degrees, radius / 20, () => canvas.Solid(
            "M-17 7 C-27 0 -20 -14 -10 -12 C-7 -23 10 -23 13 -12 C25 -12 26 4 18 8 C18 19 4 21 0 16 C-7 22 -19 17 -17 7Z",
            cloud,
            () => canvas.Line("M-17 7 C-10 12 10 13 11 0 C11 -10 -5 -11 -6 -2 C-6 4 3 5 3 -1", cloud.Shade.Faded(0.75f), 1.7f)));
}
