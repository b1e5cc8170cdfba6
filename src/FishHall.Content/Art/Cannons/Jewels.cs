using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Cannons;

/// <summary>The stones in the cannons, and the light that they shed.</summary>
internal static class Jewels
{
    public static Metal Sapphire { get; } = new("#06287A", "#1490FF", "#A6F2FF");

    public static Metal Ruby { get; } = new("#6A0410", "#FF3326", "#FFC08A");

    public static Metal Emerald { get; } = new("#044A22", "#1ED040", "#D6FF8A");

    public static Metal Amethyst { get; } = new("#3E0678", "#C83CFF", "#FFC2F8");

    public static Metal Topaz { get; } = new("#A83A00", "#FFB01E", "#FFF8B8");

    /// <summary>The stone by whose colour a seat's cannon, bullets, nets and lock mark are told.</summary>
    public static Metal OfSeat(int seat) => seat switch
    {
        1 => Ruby,
        2 => Emerald,
        3 => Amethyst,
        _ => Sapphire,
    };

    /// <summary>A soft light that is white at its heart.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Metal stone) => canvas.Fill(
        Shape.Circle(x, y, radius),
        Brush.Radial(x, y, radius, Hue.White, stone.Light.Faded(0.9f), stone.Body.Faded(0.5f), stone.Body.Faded(0.15f), stone.Body.Clear));
}
