/*
 * Paints five white shapes about the centre of a square whose half side is Radius. Light sets up
 * the picture and its density, and Falling makes the radial fade that the disc, ring, rays and the
 * star's halo are built on. Colour is left out, so only opacity tells the shapes apart.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>Shapes of white light, which templates tint, stretch and add to the picture.</summary>
public sealed class LightArt : ArtSet
{
    public const string Glow = "lightGlow";
    public const string Rays = "lightRays";
    public const string Ring = "lightRing";
    public const string Spray = "lightSpray";
    public const string Star = "lightStar";

    private const int Radius = 128;

    /// <summary>
    /// The ring is a disc too: its single 1 is the fifteenth of seventeen opacities, so the light
    /// peaks near the edge, with a slow rise inside and a quick fall outside.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
    [
        Light(Glow, 0.5f, canvas => Disc(canvas, 1, 0.75f, 0.4f, 0.13f, 0)),
        Light(Rays, 1.25f, PaintRays),
        Light(Ring, 1, canvas => Disc(canvas, 0, 0, 0, 0, 0, 0, 0, 0, 0.02f, 0.05f, 0.1f, 0.16f, 0.26f, 0.42f, 1, 0.2f, 0)),
        Light(Spray, 1.25f, PaintSpray),
        Light(Star, 0.3f, PaintStar),
    ];

    private static Drawing Light(string name, float density, Action<SKCanvas> paint) =>
        Drawing.Centred(name, Radius * 2, Radius * 2, paint) with { Density = density };

    /// <summary>
    /// Opacities run from the centre out to Radius. Each list used here ends in 0, so the light
    /// dies away before the picture's edge and shows no cut.
    /// </summary>
    private static Brush Falling(params float[] opacities) => Brush.Radial(0, 0, Radius, [.. opacities.Select(Hue.White.Faded)]);

    private static void Disc(SKCanvas canvas, params float[] opacities) => canvas.Mark(Form.Circle(0, 0, Radius), Falling(opacities));

    /// <summary>
    /// Wide, far-reaching rays alternate with narrow ones that fade sooner. The count must stay
    /// even, or two wide rays would meet where the circle closes.
    /// </summary>
    private static void PaintRays(SKCanvas canvas) => canvas.AllRound(24, i => canvas.Ray(
        i % 2 == 0 ? 14 : 4,
        Radius,
        (i % 2 == 0 ? Falling(1, 0.9f, 0.6f, 0.25f, 0) : Falling(1, 0.8f, 0.4f, 0, 0)).Blurred(0.7f)));

    private static void PaintSpray(SKCanvas canvas)
    {
        // A fixed seed, so that the spray looks the same at each painting.
        var dice = new Random(3);
        canvas.AllRound(60, () =>
        {
            // A tip of 100 and a length of 30 give a streak from 70 to 100 out, clear at its inner
            // end and white at its tip. Tips stop 4 short of Radius.
            var (tip, length) = (dice.Between(55, Radius - 4), dice.Between(10, 38));
            canvas.Mark(
                Form.Tube((0, length - tip, 0), (0, -tip, dice.Between(0.6f, 1.5f))),
                Brush.Linear(0, length - tip, 0, -tip, Hue.White.Clear, Hue.White));
        });
    }

    private static void PaintStar(SKCanvas canvas)
    {
        Form star = "M0 -126 Q9 -9 126 0 Q9 9 0 126 Q-9 9 -126 0 Q-9 -9 0 -126Z";
        Disc(canvas, 1, 0.45f, 0.1f, 0);
        canvas.Mark(star, Hue.White);
        canvas.At(0, 0, 45, 0.45f, () => canvas.Mark(star, Hue.White));
    }
}
