/*
 * Yields the body, the head and the title as separate pictures, and tells where the head and the
 * tossed ingot belong on the body. Body and head are painted in the same small units and enlarged
 * by one Zoom, which also scales the two public places, so the parts keep fitting together. The
 * painting methods work from back to front, and the order of calls in PaintBody decides what hides
 * what. The materials declared here also colour the head.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Effects;

/// <summary>The god of wealth on his cloud. His head is a picture of its own, so that it can rock with laughter.</summary>
public sealed partial class GodOfWealthArt : ArtSet
{
    public const string Body = "wealthGodBody";
    public const string Head = "wealthGodHead";
    public const string Title = "wealthGodTitle";

    /// <summary>
    /// The sizes of the pictures do not follow this. At 1.45 the body's 500 by 450 leaves about 172
    /// units to each side and 155 up and down, which the scarf's tip at 164 and the lowest clouds
    /// nearly fill.
    /// </summary>
    private const float Zoom = 1.45f;

    private static readonly Material Skin = new("#C85A3C", "#FFCFA0", "#FFF2DC", 0.25f);
    private static readonly Material Silk = new("#6A0414", "#E61E26", "#FF7850", 0.2f);
    private static readonly Material Hair = new("#05040C", "#1E1A2C", "#686488", 0.4f);
    private static readonly Material Cloud = new("#E08CA0", "#FFF4EC", "#FFFFFF", 0.1f);

    /// <summary>Where the middle of his face lies, from the middle of the body's picture with y up.</summary>
    public static Vector2 FacePlace => new Vector2(0, 92) * Zoom;

    /// <summary>Where the ingot lies that he tosses.</summary>
    public static Vector2 PalmPlace => new Vector2(-126, 66) * Zoom;

    /// <summary>
    /// The head's origin lies 185 down a picture 330 high, and its pivot is 145 / 330 because
    /// pivots count from the bottom: 330 - 185 = 145. The head thus rocks about the middle of the
    /// face, and the two numbers must change together.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Body, 500, 450, canvas => canvas.At(0, 0, 0, Zoom, () => PaintBody(canvas))),
        new(Head, 330, 330, canvas => canvas.At(165, 185, 0, Zoom, () => PaintHead(canvas))) { Pivot = new(0.5f, 145 / 330f) },
        Drawing.Centred(Title, 290, 116, canvas => canvas.Title("财神到", 80, 0, -5, "#C01420")),
    ];

    private static void PaintBody(SKCanvas canvas)
    {
        canvas.Pair(() => canvas.Solid(
            Form.Tube((60, 10, 5), (120, 30, 8), (156, 52, 6), (140, 80, 8), (164, 100, 0)), Material.Jade with { Gloss = 0.2f }));
        // The sleeves start at x 40, inside the robe's edge, so the robe must follow to cover the
        // shoulders.
        canvas.Pair(() => Arm(canvas));
        Robe(canvas);
        // Painted once, outside Pair, so only the hand on the right holds it. The other stays free
        // for the ingot at PalmPlace.
        Sceptre(canvas);
        // The clouds come last and hide the robe's lower edge at y 112.
        canvas.Pair(() =>
        {
            canvas.Puff(112, 118, 25, 20, Cloud);
            canvas.Ingot(92, 94, 50, 14);
            canvas.Coin(122, 102, 11);
            canvas.Puff(74, 125, 26, -10, Cloud);
            canvas.Puff(28, 128, 25, 8, Cloud);
        });
    }

    /// <summary>
    /// Draws the arm on the right; Pair in PaintBody supplies the other. The sleeve goes first,
    /// then the gold cuff along its open end, then the hand over the cuff.
    /// </summary>
    private static void Arm(SKCanvas canvas)
    {
        canvas.Solid("M40 -54 C70 -50 84 -30 108 -34 L130 -14 C134 20 122 54 100 58 C80 56 62 30 50 10Z", Silk, () =>
        {
            canvas.Line("M74 -22 Q78 14 96 40 M96 -14 Q100 10 112 26", Silk.Shade.Faded(0.55f), 2);
            Brocade(canvas, (88, -14), (110, 14), (84, 26), (102, 44));
        });
        canvas.Solid(Form.Tube((106, -33, 6), (124, -12, 8), (126, 22, 6), (112, 50, 3)), Material.Gold);
        canvas.Solid(Form.Tube((116, -24, 9), (124, -36, 11)), Skin);
        canvas.Solid(Form.Tube((126, -34, 6), (138, -40, 5), (146, -47, 3.5f)), Skin);
        canvas.Solid(Form.Tube((119, -36, 5), (111, -46, 3.5f)), Skin);
    }

    private static void Robe(SKCanvas canvas)
    {
        canvas.Solid(Form.Mirrored("M0 -62 C34 -62 56 -50 62 -20 C84 10 88 60 76 112 H0"), Silk, () =>
        {
            canvas.Pair(() => Brocade(canvas, (46, -28), (60, 6), (68, 38), (52, 84)));
            canvas.Pair(() => canvas.Line("M34 64 Q40 90 36 112", Silk.Shade.Faded(0.6f), 2));
        });
        var collar = Form.Mirrored("M0 -60 H44 Q58 -44 46 -36 Q42 -20 24 -24 Q12 -10 0 -14");
        canvas.Rimmed(collar, Material.Sapphire.Plate(4), Material.Gold);
        canvas.Rimmed(Form.Mirrored("M0 60 H22 L26 104 L0 114"), Material.Sapphire.Plate(4), Material.Gold);
        // Discs of radius 31 and 25 leave a gold ring 6 wide around the silk.
        canvas.Solid(Form.Circle(0, 24, 31), Material.Gold.Plate(3));
        canvas.Solid(Form.Circle(0, 24, 25), Silk.Dimmed().Plate(2));
        // The gradient runs from y 6 to 42, which is 18 either side of the character's middle at
        // 24, so the lettering takes up its whole range.
        canvas.Mark(new Form(() => Lettering.Outline("福", 35, 0, 24)), Brush.Linear(0, 6, 0, 42, "#FFF7B0", "#FFC61E"));
        // The belt and its jade plates share one limb, so the plates follow the sag. The ruby sits
        // on the middle joint and is painted after them to lie on top.
        var belt = new Limb((-78, 46, 7), (-44, 64, 8), (0, 70, 8), (44, 64, 8), (78, 46, 7));
        canvas.Solid(belt, Material.Gold);
        belt.Repeat(canvas, 0.08f, 0.92f, 7, _ => canvas.Solid(Form.Box(-4.5f, -7, 9, 14, 3), Material.Jade));
        canvas.Jewel(0, 70, 9, Material.Ruby);
    }

    private static void Sceptre(SKCanvas canvas)
    {
        canvas.Solid(Form.Tube((132, -8, 3), (129, -36, 4), (136, -62, 4.5f), (140, -84, 4)), Material.Gold);
        canvas.Puff(141, -92, 21, 10, Material.Gold);
        canvas.Jewel(141, -92, 9, Material.Jade);
        // The fingers are painted after the staff so that they close over it. They lie 6.5 apart,
        // at y -46, -39.5 and -33 where they start.
        for (var finger = 0; finger < 3; finger++)
        {
            canvas.Solid(Form.Tube((124, -46 + (finger * 6.5f), 3.4f), (137, -44 + (finger * 6.5f), 3.6f)), Skin);
        }
    }

    /// <summary>
    /// Draws a ring with a small square in its middle at each place. The places are in the
    /// garment's own coordinates, and the callers pass this as part of painting the silk.
    /// </summary>
    private static void Brocade(SKCanvas canvas, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            canvas.Line(Form.Circle(x, y, 6.5f), Material.Gold.Colour, 1.5f);
            canvas.Line(Form.Box(x - 2.2f, y - 2.2f, 4.4f, 4.4f, 0), Material.Gold.Colour, 1.3f);
        }
    }
}
