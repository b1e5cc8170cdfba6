/*
 * Paints the animated wave and the ice sheet pixel by pixel from noise. Drawings only describes
 * the pictures; Wave and Frost run when a picture is painted, once for each pixel. Both build up
 * layers through Over, from the bottom one to the white on top, so the order of those calls
 * matters. The wave frames form a loop because phase does nothing but move the sampling point
 * round a circle.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery;

/// <summary>What passes over a whole table: the tide that brings a new seabed, and the frost of a freeze.</summary>
public sealed class Tide : ArtSet
{
    public const int WaveFrames = 8;

    private const int WaveWidth = 420;
    private const int WaveHeight = 760;

    public override IEnumerable<Drawing> Drawings()
    {
        for (var frame = 0; frame < WaveFrames; frame++)
        {
            // Phase stops at 7/8, since 1 would repeat frame 0. Declared inside the loop, it keeps
            // its own value for each drawing that is painted later.
            var phase = (float)frame / WaveFrames;
            yield return new($"wave_{frame}", WaveWidth, WaveHeight, canvas =>
                canvas.FillPixels(SKRect.Create(WaveWidth, WaveHeight), WaveWidth, WaveHeight, (x, y) => Wave(new(x, y), phase)));
        }

        yield return new("ice", Diorama.Width, Diorama.Height, canvas => canvas.FillPixels(
            SKRect.Create(Diorama.Width, Diorama.Height), Diorama.Width, Diorama.Height, (x, y) => Frost(new(x, y))))
        {
            Density = 0.75f,
        };
    }

    // The water is solid from x = 70 to 130, since the edge of the new seabed lies under x = 90.
    private static Vector4 Wave(Vector2 at, float phase)
    {
        // The y term starts each height at another point of the circle, so the water churns
        // unevenly instead of sliding as one piece.
        var churn = Round(phase + (at.Y / 310), 7);
        var stirred = at + new Vector2(churn.X, churn.Z);
        Vector4 billow = Noise.Clouds(stirred / 380), froth = Noise.Clouds(stirred / 120);
        var warped = stirred + (Noise.Drift(at / 260) * 15);
        var lobes = Noise.Cells(warped / 330).Z;
        // Signed distance from the ragged front: negative ahead of the wave, positive in the
        // water. The layers below are all placed by it.
        var behind = at.X - 40 - (MathF.Sin(at.Y / 47) * 7) - (lobes * 20) + 6 - (billow.X * 7) - (froth.X * 4);

        var streak = Noise.Clouds(warped / new Vector2(1500, 260)).X;
        var water = Vector3.Lerp(new(0.25f, 0.85f, 0.95f), new(0.02f, 0.36f, 0.74f), Ease(30, 210, behind + (streak * 55)));
        // A faint shadow just ahead of the front. Multiplying the whole vector by 0.4 scales
        // colour and opacity together, as Over expects.
        var pixel = new Vector4(0, 0.04f, 0.12f, 1) * 0.4f * Ease(-30, 0, behind) * Ease(0, 20, at.X) * Ease(20, 0, behind);
        pixel = Over(pixel, water, Ease(0, 4, behind) * Ease(345, 150, behind + (streak * 35)));

        // Foam shows where lace falls below thickness. Thickness shrinks with distance, so dense
        // froth opens into threads, and second adds another line of it around 150 behind the
        // front.
        var lace = Math.Min(Noise.Cells(warped / new Vector2(430, 280)).X, (Noise.Cells(warped / 150).X * 0.8f) + (behind / 1500));
        var thickness = (0.42f * Ease(150, 20, behind + (billow.W * 40))) + (0.1f * Ease(330, 100, behind)) + (froth.X * 0.05f);
        var second = Ease(26, 4, MathF.Abs(behind - 150 + (billow.W * 30))) * 0.2f;
        // The second Ease keeps the first 36 or so behind the front solid white, whatever the lace
        // does.
        var foam = Math.Max(
            Ease(0.03f, -0.07f, lace - thickness - second) * Ease(340, 90, behind), Ease(62, 36, behind + (billow.X * 22)));
        var relief = (billow.Y * 0.3f) + (billow.Z * 0.2f) + (froth.Y * 0.16f) - (lobes * 0.4f);
        var white = Vector3.Lerp(new(0.62f, 0.84f, 0.96f), Vector3.One, Math.Clamp(0.95f + relief, 0, 1));
        var drop = Noise.Cells(stirred / 95);
        // Drops live ahead of the front and shrink to nothing by 36 ahead of it. The last factor
        // fades them before the picture's left edge.
        var spray = Ease(0.04f, -0.04f, drop.Z - (drop.Y * 0.42f * Ease(-36, 4, behind))) * Ease(8, 0, behind) * Ease(0, 10, at.X);
        return Over(pixel, white, Math.Max(foam * Ease(0, 3, behind), spray));
    }

    private static Vector4 Frost(Vector2 at)
    {
        var inset = Vector2.Min(at, new Vector2(Diorama.Width, Diorama.Height) - at) + Vector2.One;
        // Blends the distances to the nearest side and nearest top or bottom edge: 100 and 100
        // give 50, 100 and 500 give 83, so frost creeps further in at the corners. The added one
        // keeps both divisions from dividing by zero on the border.
        var depth = 1 / ((1 / inset.X) + (1 / inset.Y));
        Vector4 cloud = Noise.Clouds(at / 520), rime = Noise.Clouds(at / 90);
        Vector4 pane = Noise.Cells(at / 620), shard = Noise.Cells((at + new Vector2(at.Y * 0.5f, 0)) / 230);
        var reach = (depth * 1.5f) + (cloud.W * 18);
        var sheet = Ease(115, 10, reach + (pane.Y * 34));
        var pixel = Over(default, new(0.45f, 0.78f, 1), (Ease(170, 20, reach) * 0.3f) + (sheet * (0.1f + (pane.Z * 0.3f))));
        pixel = Over(pixel, new(0.82f, 0.95f, 1), Ease(70, 10, reach + (shard.Y * 36)) * (0.25f + (shard.Z * 0.6f)));
        var cracks = (Ease(0.035f, 0, pane.X) * Ease(130, 40, reach)) + (Ease(0.07f, 0, shard.X) * Ease(70, 15, reach) * 0.7f);
        return Over(pixel, Vector3.One, (cracks * 0.75f) + (Ease(26, -8, reach + (rime.X * 14)) * 0.8f));
    }

    /// <summary>
    /// Works on colour already multiplied by its opacity: the blend moves all four parts towards an
    /// opaque colour. The clamp matters because callers add up opacities that can pass 1.
    /// </summary>
    private static Vector4 Over(Vector4 under, Vector3 colour, float opacity) =>
        Vector4.Lerp(under, new Vector4(colour, 1), Math.Clamp(opacity, 0, 1));
}
