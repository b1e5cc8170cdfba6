/*
 * Paints an open red envelope full of coins and, as a separate picture, the burst of rays behind
 * it. PaintEnvelope works from back to front: shadow, back and flap, coins, front pocket, seal,
 * then glints. The pocket has to follow the coins, because it hides their lower parts and makes
 * them seem to lie inside. Shapes share coordinates around a middle at 0, 0, so the outlines of
 * back, lip and pocket must be changed together.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Login;

/// <summary>The red envelope, opened and brimming with coins, and the rays that turn behind it.</summary>
public sealed class EnvelopeArt : ArtSet
{
    public const string Envelope = "hongbao_envelope";
    public const string Rays = "hongbao_rays";

    /// <summary>
    /// Runs diagonally across the whole envelope rather than along each shape, so the separate gilt
    /// edges shine as one piece of metal.
    /// </summary>
    private static Brush Gold => Brush.Linear(-170, -200, 170, 240, "#FFF3B0", "#F2B232", "#FFE58A", "#C97F14", "#FFDB6E");

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Envelope, 400, 540, PaintEnvelope) with { Density = 2 },
        Drawing.Centred(Rays, 840, 840, PaintRays) with { Density = 0.75f },
    ];

    private static void PaintRays(SKCanvas canvas)
    {
        canvas.Fill(Shape.Circle(0, 0, 400), Brush.Radial(0, 0, 400, "#FFFFF0B0", "#70FFB030", "#00FF8020"));
        canvas.AllRound(24, i =>
        {
            // Long broad rays alternate with short narrow ones. The longest, 415, stays just
            // inside the picture's half width of 420.
            var (width, length) = i % 2 == 0 ? (34, 415) : (14, 350);
            canvas.Ray(width, length, Brush.Radial(0, 0, length, "#FFFFFFFF", "#D0FFE070", "#00FFC040").Blurred(2));
        });
    }

    private static void PaintEnvelope(SKCanvas canvas)
    {
        var back = Shape.Svg("M-170,-130 Q-170,-160 -146,-176 L-28,-250 Q0,-266 28,-250 L146,-176 Q170,-160 170,-130 V224 " +
            "Q170,250 144,250 H-144 Q-170,250 -170,224 Z");
        // The same outline, 5 lower and blurred, shows only as a soft shadow round the back
        // painted over it.
        canvas.At(0, 5, 0, 1, () => canvas.Fill(back, ((Brush)"#A0300000").Blurred(6)));
        canvas.Fill(back, Brush.Linear(0, -260, 0, -60, "#E8342A", "#A80E16", "#4E0208"));
        canvas.Stroke(back, Gold, 4);
        PaintHoard(canvas);
        PaintPocket(canvas);
        // The lip's lowest point is at y -69, halfway between its ends at -128 and its control
        // point at -10, so a seal at -66 sits on the middle of the opening.
        PaintSeal(canvas, -66);
        foreach (var (x, y, size) in new[] { (-118, -176, 17), (96, -196, 21), (150, -128, 12), (-24, -226, 12) })
        {
            canvas.Glint(x, y, size * 1.3f);
        }
    }

    /// <summary>
    /// Later coins cover earlier ones. The list runs roughly from the top of the heap down, so the
    /// lower coins lie in front; sorting it differently would change the overlaps.
    /// </summary>
    private static void PaintHoard(SKCanvas canvas)
    {
        (float X, float Y, float Turn)[] coins =
        [
            (-8, -188, 10), (-62, -168, -24), (52, -172, 30), (-108, -140, 14), (104, -142, -18), (-26, -140, 40), (30, -134, -8),
            (-74, -112, -35), (76, -110, 20), (-128, -106, 5), (128, -104, 38), (-20, -92, 15), (30, -88, -28),
        ];
        foreach (var (x, y, turn) in coins)
        {
            canvas.Coin(x, y, 32, turn);
        }
    }

    private static void PaintPocket(SKCanvas canvas)
    {
        // Used for both the shadow and the pocket, so the two edges coincide. The pocket's outline
        // carries on from the right end of this curve.
        const string Lip = "M-170,-128 Q0,-10 170,-128";
        var pocket = Shape.Svg(Lip + " V224 Q170,250 144,250 H-144 Q-170,250 -170,224 Z");
        // Drawn before the pocket, which covers the lower half of the stroke and leaves a shadow
        // on the coins above the lip.
        canvas.Stroke(Shape.Svg(Lip), ((Brush)"#90400000").Blurred(4), 12);
        canvas.Fill(pocket, Brush.Linear(0, -128, 0, 250, "#FF4A36", "#E01E22", "#A50C18"));
        canvas.Within(pocket, () =>
        {
            PaintWaves(canvas);
            canvas.Fill(pocket, Brush.Radial(-50, -40, 260, "#40FFD0A0", "#00FFD0A0"));
            canvas.Stroke(pocket, ((Brush)"#90600008").Blurred(9), 20);
        });
        canvas.Stroke(Shape.Svg("M-154,-98 Q0,2 154,-98 V218 Q154,234 138,234 H-138 Q-154,234 -154,218 Z"), Gold.Faded(0.8f), 1.6f);
        // The brown line is 7 wide and the gold over it 5, which leaves a dark edge of 1 on both
        // sides.
        canvas.Stroke(pocket, "#6A2A04", 7);
        canvas.Stroke(pocket, Gold, 5);
    }

    /// <summary>Rows of gilt waves along the foot, each lapping over the one behind.</summary>
    private static void PaintWaves(SKCanvas canvas)
    {
        // Rows go from y 214 to 256, each one nearer the viewer. Every other row is shifted by 25,
        // half the spacing, so its crests fall between those behind.
        for (var row = 0; row < 4; row++)
        {
            // Runs past the pocket's sides at -170 and 170 so that no gap shows there; the
            // caller's clip trims the excess.
            for (var x = -200 + (row % 2 * 25); x <= 200; x += 50)
            {
                var y = 214 + (row * 14);
                // The solid disc hides what is behind it before its rings are drawn; without it
                // the rows would show through each other. The rings have radii 27, 20, 13 and 6.
                canvas.Fill(Shape.Circle(x, y, 27), "#B0101A");
                for (var radius = 27; radius > 5; radius -= 7)
                {
                    canvas.Stroke(Shape.Circle(x, y, radius), "#70FFC850", 1.4f);
                }
            }
        }
    }

    private static void PaintSeal(SKCanvas canvas, float y) => canvas.At(0, y, 0, 1, () =>
    {
        canvas.Fill(Shape.Circle(0, 5, 52), ((Brush)"#A0500000").Blurred(5));
        canvas.Solid(Shape.Star(0, 0, 24, 55, 48), Bullion.Gold.Plate());
        canvas.Solid(Form.Circle(0, 0, 44), Material.Gold.Plate(3));
        // A pale copy 1.5 lower shows beneath the red character as a lit edge, so it must be drawn
        // first.
        canvas.Fill(Lettering.Outline("福", 54, 0, 1.5f), "#FFF6C4");
        canvas.Fill(Lettering.Outline("福", 54), Brush.Linear(0, -26, 0, 26, "#D81E1E", "#980A12"));
    });
}
