using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>A billowing ball of fire, white at its heart and sooty red at its edge.</summary>
public sealed class FireballArt : ArtSet
{
    public const string Fireball = "fireball";

    private const int Side = 256;

    private static readonly Hue[] Heats = ["#3C0A08", "#A01408", "#F0480A", "#FF9614", "#FFD83C", "#FFF8B4", "#FFFFFF"];

    public override IEnumerable<Drawing> Drawings() => [new(Fireball, Side, Side, Paint)];

    private static void Paint(SKCanvas canvas) => canvas.FillPixels(SKRect.Create(Side, Side), Side, Side, (x, y) =>
    {
        var place = (new Vector2(x, y) * 2 / Side) - Vector2.One;

        // The pattern is drawn together towards the edge, as on a ball.
        var onBall = (place * (0.5f + (0.22f * place.LengthSquared()))) + (Noise.Drift(place * 0.6f) * 0.03f);
        var billows = (0.6f * Billow(onBall * 0.6f)) + (0.28f * Billow(onBall * 1.4f)) + (0.12f * Billow(onBall * 3.1f));
        var depth = 0.62f - place.Length() + (billows * 0.4f) + (Noise.Clouds(onBall).X * 0.05f);
        var heat = 0.16f + (depth * 0.9f) + ((billows - 0.6f) * 0.6f);
        return Heats.Ramp(heat) * Maths.Ease(0, 0.16f, depth) * Maths.Ease(1, 0.9f, place.Length());
    });

    private static float Billow(Vector2 place) => 1 - MathF.Min(MathF.Pow(Noise.Cells(place).Z * 1.3f, 2), 1);
}
