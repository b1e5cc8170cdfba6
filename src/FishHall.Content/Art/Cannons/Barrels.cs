/*
 * Paints the moving part of each cannon look in code, as layers in which later strokes cover
 * earlier ones. Each look is a Barrel that pairs a paint method with the points where its flashes
 * stand; Barrel then calls the method once for each of its four frames. Coordinates have the pivot
 * at the origin and y growing downwards, so the muzzles lie at negative y. Pieces handed to Pair
 * are drawn at positive x alone.
 */
using FishHall.Content.Art.Painting;
using SkiaSharp;
using static FishHall.Content.Art.Cannons.Metal;

namespace FishHall.Content.Art.Cannons;

/// <summary>The three looks that a cannon grows through, with two, three and four tubes, and the two weapons.</summary>
internal static class Barrels
{
    /// <summary>
    /// Must stay above All: static initializers run in the order of the text, and All would
    /// otherwise hold null in its first place.
    /// </summary>
    public static Barrel Twin { get; } = new("Cannon2", PaintTwin, Jewels.Topaz, new(-11, -92), new(11, -92));

    /// <summary>
    /// The muzzle points of the tubed looks repeat the x and top given to Tube in their paint
    /// methods, so moving a tube means moving its flash. A single muzzle is written as new SKPoint,
    /// because a bare new would be taken for the params array itself.
    /// </summary>
    public static IReadOnlyList<Barrel> All { get; } =
    [
        Twin,
        new("Cannon3", PaintTriple, Jewels.Topaz, new(-19, -87), new(19, -87), new(0, -100)),
        new("Cannon4", PaintWinged, Jewels.Topaz, new(-26, -90), new(26, -90), new(-9, -104), new(9, -104)),
        new("zuantouPao", PaintDrill, Jewels.Topaz, new SKPoint(0, -100)),
        new("jiguangPao", PaintLaser, Jewels.Sapphire, new SKPoint(0, -96)),
    ];

    private static void PaintTwin(SKCanvas canvas)
    {
        canvas.Pair(() => Steel.Plate(canvas, Shape.Svg("M20 -44 L35 -36 L42 -14 L40 10 L22 18Z")));
        Tube(canvas, -11, -92, 17, Steel, Gold);
        Tube(canvas, 11, -92, 17, Steel, Gold);
        // The housing spans -56 to 0 and covers the feet of the tubes, which end at -24, so it
        // comes after them.
        Gunmetal.Lathe(canvas, Shape.Svg("M-22 -56 H22 L29 -38 V0 H-29 V-38Z"));
        Gold.Lathe(canvas, Shape.Box(-25, -60, 50, 7, 3));
        Steel.Plate(canvas, Shape.Svg("M0 -68 L10 -52 L12 -24 H-12 L-10 -52Z"));
        Gold.Stud(canvas, 0, -47, 4);
        canvas.Pair(() => Gold.Stud(canvas, 20, -43, 2.4f));
    }

    private static void PaintTriple(SKCanvas canvas)
    {
        canvas.Pair(() =>
        {
            Gold.Plate(canvas, Shape.Svg("M24 -40 Q40 -50 43 -72 Q58 -42 48 -22 L56 -24 Q52 6 28 20Z"));
            Lacquer.Plate(canvas, Shape.Svg("M28 -32 Q41 -40 45 -54 Q50 -34 42 -16 L47 -15 Q42 2 30 10Z"), 1.4f);
        });
        Tube(canvas, -19, -87, 15, Steel, Gold);
        Tube(canvas, 19, -87, 15, Steel, Gold);
        // The middle tube comes after the side ones because their collars overlap: its collar
        // reaches 11.3 from the axis, while theirs begin at 9.7.
        Tube(canvas, 0, -100, 19, Steel, Gold);
        Lacquer.Lathe(canvas, Shape.Svg("M-29 -56 H29 L33 -36 V0 H-33 V-36Z"));
        Gold.Plate(canvas, Shape.Svg(
            "M0 -76 Q7 -62 18 -61 H32 V-52 H22 Q14 -50 13 -26 H-13 Q-14 -50 -22 -52 H-32 V-61 H-18 Q-7 -62 0 -76Z"));
        Jewels.Sapphire.Stud(canvas, 0, -50, 6.5f);
        canvas.Pair(() => Gold.Stud(canvas, 24, -41, 2.8f));
    }

    private static void PaintWinged(SKCanvas canvas)
    {
        // The root of the feather is at the origin, so turning it below fans it out from its root.
        var feather = Shape.Svg("M0 0 Q-11 -26 3 -52 Q13 -26 0 0Z");
        canvas.Pair(() =>
        {
            // Counts down so that the largest, uppermost feather is painted last and lies on top.
            // For i = 3 it stands at y 3, turned by 62 and scaled to 0.77; for i = 0 at y -24,
            // turned by 20 and scaled to 1.22.
            for (var i = 3; i >= 0; i--)
            {
                var metal = i % 2 == 0 ? Gold : Ivory;
                canvas.At(31, -24 + (i * 9), 20 + (i * 14), 1.22f - (i * 0.15f), () => metal.Plate(canvas, feather, 1.6f));
            }
        });
        foreach (var x in (float[])[-26, 26, -9, 9])
        {
            // The limit of 10 parts the outer tubes at 26 from the inner ones at 9, and gives each
            // the height of its muzzle in All.
            Tube(canvas, x, MathF.Abs(x) > 10 ? -90 : -104, 15, Gold, Lacquer);
        }

        Ivory.Lathe(canvas, Shape.Svg("M-35 -58 H35 L37 -34 L30 0 H-30 L-37 -34Z"));
        Gold.Plate(canvas, Shape.Svg(
            "M0 -86 L9 -68 L19 -75 L23 -63 L39 -67 L37 -52 Q20 -54 17 -24 H-17 Q-20 -54 -37 -52 L-39 -67 L-23 -63 L-19 -75 L-9 -68Z"));
        // The glow goes under the stone, which would otherwise be washed out by its white heart.
        canvas.Glow(0, -53, 20, Jewels.Ruby);
        Jewels.Ruby.Stud(canvas, 0, -53, 8.5f);
        canvas.Pair(() =>
        {
            Jewels.Emerald.Stud(canvas, 17, -61, 3.2f);
            Jewels.Sapphire.Stud(canvas, 29, -38, 4.5f);
        });
    }

    private static void PaintDrill(SKCanvas canvas)
    {
        canvas.Pair(() =>
        {
            Gunmetal.Plate(canvas, Shape.Svg("M24 -50 L40 -76 L48 -44 V4 L28 18Z"));
            Copper.Lathe(canvas, Shape.Box(34, -42, 13, 44, 5));
        });
        var cone = Shape.Svg("M0 -128 Q15 -98 26 -60 H-26 Q-15 -98 0 -128Z");
        Steel.Lathe(canvas, cone);
        canvas.Within(cone, () =>
        {
            // Gives six threads, at y from -122 to -57. Each climbs 20 from left to right and is
            // wider than the cone, so Within has to cut it to shape.
            for (var y = -122; y < -50; y += 13)
            {
                var thread = Shape.Curve([new(-28, y + 13), new(0, y + 7), new(28, y - 7)]);
                canvas.Stroke(thread, Steel.Dark.Darker(0.4f), 3.6f);
                canvas.At(0, 2.6f, 0, 1, () => canvas.Stroke(thread, Gold.Light, 1.5f));
            }
        });
        var drum = Shape.Box(-31, -58, 62, 58, 4);
        Gold.Lathe(canvas, drum);
        canvas.Within(drum, () =>
        {
            // Starts left of the drum, whose edge is at -31, so that the slanting stripes also
            // fill its upper left corner. The five stripes begin at x -44, -27, -10, 7 and 24.
            for (var x = -44; x < 32; x += 17)
            {
                canvas.Stroke(Shape.Line(x, -24, x + 22, -58), "#D0141018", 7);
            }
        });
        // Painted last to hide the seam: the collar covers -66 to -55, while the cone ends at -60
        // and the drum starts at -58.
        Copper.Lathe(canvas, Shape.Box(-34, -66, 68, 11, 4));
    }

    private static void PaintLaser(SKCanvas canvas)
    {
        var light = Jewels.Sapphire;
        // The blurred light lies behind the core, so it shows as a halo around it.
        canvas.Fill(Shape.Box(-17, -104, 34, 70, 12), ((Brush)light.Body).Blurred(7));
        light.Lathe(canvas, Shape.Svg("M0 -108 L8 -94 V-40 H-8 V-94Z"));
        // Three rings, at y -88, -77 and -66; they stand out 5 on each side of the core.
        for (var y = -88; y < -56; y += 11)
        {
            Gold.Lathe(canvas, Shape.Box(-13, y, 26, 4.5f, 2));
        }

        canvas.Pair(() =>
        {
            Gunmetal.Plate(canvas, Shape.Svg("M30 -58 L52 -50 L46 -34 L55 -24 L42 10 L24 18Z"));
            Ivory.Plate(canvas, Shape.Svg("M13 -122 Q40 -92 41 -40 L34 0 H18 V-56 Q24 -90 13 -122Z"));
            var strip = Shape.Svg("M24 -96 Q32 -70 31 -38");
            // A wide line in the body colour with a thin pale one over it makes the strip look lit
            // from within.
            canvas.Stroke(strip, light.Body, 4);
            canvas.Stroke(strip, light.Light, 1.5f);
        });
        Gunmetal.Lathe(canvas, Shape.Svg("M-15 -56 H15 L24 -24 H-24Z"));
        light.Stud(canvas, 0, -46, 6);
        canvas.Glow(0, -102, 18, light);
    }

    /// <summary>
    /// Paints one upright tube about x, with its mouth at top. The caller covers the lower end with
    /// a housing.
    /// </summary>
    private static void Tube(SKCanvas canvas, float x, float top, float width, Metal metal, Metal trim)
    {
        // A ring stands out by proud on both sides: at width 17 and proud 1.8 it is 20.6 wide.
        void Ring(Metal of, float y, float height, float proud) =>
            of.Lathe(canvas, Shape.Box(x - (width / 2) - proud, y, width + (2 * proud), height, 2));

        // The height cancels top, so the tube ends at y -24 however long it is: with top -92 it
        // runs from -86 over 62. A top of -30 or lower down would leave no height.
        Ring(metal, top + 6, -top - 30, 0);
        Ring(trim, top + 17, 3.5f, 0.8f);
        Ring(trim, top + 1, 10, 1.8f);
        // The dark mouth comes last, over the upper edge of the collar that starts at top + 1.
        var mouth = Shape.Oval(x, top + 1.5f, (width / 2) + 0.5f, 3.2f);
        canvas.Fill(mouth, "#140A08");
        canvas.Stroke(mouth, trim.Light, 1.3f);
    }
}
