/*
 * Paints the loading screen's two pearl rings and the sunlit water behind them. Both rings come
 * from PaintRing, which differs only in size, colour and direction, so their pearls grow opposite
 * ways round. PaintWater lays light shafts and bubbles over a gradient, placed by a seeded random
 * sequence.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Login;

/// <summary>The spinner of the loading screens, and the open water behind the first of them.</summary>
public sealed class LoadingArt : ArtSet
{
    public const string Water = "loading_water";
    public const string OuterRing = "loading_outer";
    public const string InnerRing = "loading_inner";

    public override IEnumerable<Drawing> Drawings() =>
    [
        new(Water, 1280, 720, PaintWater) { Opaque = true },
        Drawing.Centred(OuterRing, 112, 112, canvas => PaintRing(canvas, 46, 5.5f, 1, "#FFC93A")) with { Density = 2 },
        Drawing.Centred(InnerRing, 80, 80, canvas => PaintRing(canvas, 32, 3.5f, -1, "#6FE0FF")) with { Density = 2 },
    ];

    /// <summary>A ring of pearls that grow towards the one in front.</summary>
    private static void PaintRing(SKCanvas canvas, float radius, float largest, int direction, Hue hue)
    {
        const int Pearls = 14;
        // Starts at 1 so that the first pearl has some size: with a largest of 5.5 they grow from
        // about 2.2 to 5.5. Spread over 330 degrees they stand about 23.6 apart, leaving a gap of
        // about 53.6 between the largest and the smallest.
        for (var i = 1; i <= Pearls; i++)
        {
            var share = (float)i / Pearls;
            var size = largest * (0.35f + (0.65f * share));
            canvas.At(0, 0, direction * share * 330, 1, () =>
            {
                canvas.Fill(Shape.Circle(0, -radius, size + 1), ((Brush)hue.Faded(share * 0.7f)).Blurred(1.5f));
                canvas.Fill(Shape.Circle(0, -radius, size), Brush.Radial(0, -radius, size, Hue.White, hue).Faded(0.3f + (0.7f * share)));
            });
        }
    }

    private static void PaintWater(SKCanvas canvas)
    {
        var whole = Shape.Box(0, 0, 1280, 720);
        // The fixed seed gives the same picture on each run. Shafts and bubbles draw from one
        // sequence, so an extra draw anywhere shifts what follows.
        var dice = new Random(11);

        canvas.Fill(whole, Brush.Linear(0, 0, 0, 720, "#1592D2", "#0A58A4", "#062E6A", "#03143A"));
        canvas.Fill(whole, Brush.Radial(640, -120, 640, "#B0C8F8FF", "#3060D8FF", "#0060D8FF"));
        for (var degrees = -42f; degrees < 42; degrees += dice.Between(4, 10))
        {
            var (width, length) = (dice.Between(18, 60), dice.Between(800, 1100));
            var light = Brush.Linear(0, -300, 0, -length, "#48DFFAFF", "#00DFFAFF").Blurred(7);
            // The shafts start above the picture, and the half turn points them down, since a ray
            // and its gradient run towards negative y.
            canvas.At(640, -380, degrees + 180, 1, () => canvas.Ray(width, length, light));
        }

        for (var i = 0; i < 70; i++)
        {
            // Bubbles alternate between right and left, 380 to 630 from the middle, which keeps
            // the centre clear for the spinner.
            var (x, y) = (640 + ((i % 2 == 0 ? 1 : -1) * dice.Between(380, 630)), dice.Between(60, 710));
            // The fourth power makes large bubbles rare: a draw of 0.5 gives a size of about 2.9,
            // and only draws near 1 approach 16.
            canvas.Bubble(x, y, 2 + (14 * MathF.Pow(dice.NextSingle(), 4)));
        }
    }
}
