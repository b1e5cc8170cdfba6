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

    private static void Paint(SKCanvas canvas)
    {
        var dice = new Random(5);
        var puffs = Enumerable.Range(0, 110).Select(_ => (Centre: dice.Direction() * dice.Between(0.5f, 0.7f), Size: dice.Between(0.13f, 0.26f)))
            .Append((Centre: Vector3.Zero, Size: 0.62f)).ToArray();
        canvas.FillPixels(SKRect.Create(Side, Side), Side, Side, (x, y) =>
        {
            var place = (new Vector2(x, y) * 2 / Side) - Vector2.One;
            var stirred = place + (Noise.Drift(place * 1.1f) * 0.035f);
            float nearest = float.MinValue, bulge = 0, cover = 0;
            foreach (var (centre, size) in puffs)
            {
                var inside = 1 - (Vector2.DistanceSquared(stirred, new(centre.X, centre.Y)) / (size * size));
                cover = MathF.Max(cover, inside);
                if (inside > 0 && centre.Z + (MathF.Sqrt(inside) * size) is var height && height > nearest)
                {
                    (nearest, bulge) = (height, MathF.Sqrt(inside));
                }
            }

            var heat = 0.62f - (place.LengthSquared() * 0.78f) + (bulge * bulge * 0.36f) + (Noise.Clouds(place * 0.9f).X * 0.11f);
            return Tone(heat) * Maths.Ease(0, 0.4f, cover);
        });
    }

    private static Vector4 Tone(float heat)
    {
        var step = Math.Clamp(heat, 0, 0.999f) * (Heats.Length - 1);
        var colour = Heats[(int)step].Mixed(Heats[(int)step + 1], step % 1).Colour;
        return new Vector4(colour.Red, colour.Green, colour.Blue, 255) / 255;
    }
}
