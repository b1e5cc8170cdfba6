/*
 * Draws two pieces of water scenery: a bubble made of vector shapes, and a patch of rippling light
 * worked out pixel by pixel by multiplying a noise pattern by a fade towards the edge.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Maths;

namespace FishHall.Content.Art.Scenery;

/// <summary>What moves in the water over a seabed: a bubble, and a patch of the light that the waves throw down.</summary>
public sealed class WaterArt : ArtSet
{
    public const string Bubble = "water_bubble";
    public const string Dapple = "water_dapple";

    private const int DappleWidth = 320;
    private const int DappleHeight = 220;

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Bubble, 28, 28, canvas => canvas.Bubble(0, 0, 12)),
        new(Dapple, DappleWidth, DappleHeight, canvas =>
            canvas.FillPixels(SKRect.Create(DappleWidth, DappleHeight), DappleWidth, DappleHeight, (x, y) => Light(new(x, y))))
        {
            Density = 0.75f,
        },
    ];

    private static Vector4 Light(Vector2 at)
    {
        // 0 in the middle, 1 at the middle of each side and about 1.41 in the corners, so the fade
        // follows an ellipse and leaves the corners dark.
        var outward = ((at / new Vector2(DappleWidth, DappleHeight) * 2) - Vector2.One).Length();
        return new Vector4(Math.Min(1, Noise.Caustics(at / new Vector2(620, 480))) * Ease(1, 0.35f, outward));
    }
}
