/*
 * Gathers the weapons' pictures into one list: cards and banners from Emblem, models of the bomb
 * and the drill, and effects of light. The range mark, chevron and bolts are painted as vector
 * shapes, while the shaft and streak come from Field, which asks a function for the opacity of
 * each pixel. In the drill and bolt sets a name's place in its array also picks the pose or the
 * random seed, so the order of names is the order of frames.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Skills;

/// <summary>The three weapons, their cards and banners, and the shapes of white light that only they use.</summary>
public sealed class WeaponArt : ArtSet
{
    public const string Bomb = "weaponBomb";

    /// <summary>A piece of the striped ring around a bomb's reach, as wide as <see cref="RangeMarkWidth"/>.</summary>
    public const string RangeMark = "weaponRangeMark";

    public const int RangeMarkWidth = 36;

    public const string Chevron = "weaponChevron";

    /// <summary>A shaft of light that swells from its foot and has soft sides.</summary>
    public const string Shaft = "weaponShaft";

    /// <summary>A comet's tail, which hangs from its head.</summary>
    public const string Streak = "weaponStreak";

    /// <summary>
    /// Both the height of the drawing and the span of the strands, so a bolt runs from edge to
    /// edge.
    /// </summary>
    private const int BoltLength = 400;

    /// <summary>One turn of the drill, which points up.</summary>
    public static string[] Drill => [.. Enumerable.Range(0, 4).Select(frame => $"weaponDrill{frame}")];

    /// <summary>Forks of lightning that stand on their foot, and join when stacked.</summary>
    public static string[] Bolts => [.. Enumerable.Range(0, 4).Select(frame => $"weaponBolt{frame}")];

    /// <summary>
    /// The drill's poses go up by an eighth, 0, 0.125, 0.25 and 0.375, and stop one step short of
    /// 0.5. Bolts and the shaft have their pivot at the foot, so they can be placed by where they
    /// start and stretched from there.
    /// </summary>
    public override IEnumerable<Drawing> Drawings() =>
    [
        .. new[] { Emblem.Drill, Emblem.Laser }.Select(emblem => emblem.CardDrawing()),
        .. new[] { Emblem.Bomb, Emblem.Drill, Emblem.Laser }.Select(emblem => emblem.BannerDrawing() with { Density = 1.25f }),
        Drawing.Centred(Bomb, 76, 180, canvas => BombCarrier.Bomb(canvas, new Pose(0.1f))) with { Density = 2 },
        Drawing.Centred(RangeMark, RangeMarkWidth, 16, PaintRangeMark) with { Density = 2 },
        Drawing.Centred(Chevron, 44, 34, PaintChevron),
        .. Drill.Select((name, frame) => Drawing.Centred(name, 96, 176, canvas => PaintDrill(canvas, new Pose(frame / 8f)))),
        .. Bolts.Select((name, frame) => new Drawing(name, 96, BoltLength, canvas => PaintBolt(canvas, frame)) { Pivot = new(0.5f, 0) }),
        Field(Shaft, 64, 512, ShaftAt) with { Pivot = new(0.5f, 0) },
        Field(Streak, 32, 96, StreakAt) with { Pivot = new(0.5f, 0.9f) },
    ];

    /// <param name="light">The opacity at a place: from -1 to 1 across, and from 0 to 1 upwards.</param>
    private static Drawing Field(string name, int width, int height, Func<float, float, float> light) =>
        new(name, width, height, canvas => canvas.FillPixels(SKRect.Create(width, height), width, height, (x, y) =>
            new Vector4(light((2f * x / (width - 1)) - 1, 1 - ((float)y / (height - 1))))));

    private static float ShaftAt(float across, float along)
    {
        // 0.15 at the foot and already about 0.94 a tenth of the way up. It stays above zero from
        // foot to top, so the division below holds.
        var halfWidth = 1 - (0.85f * MathF.Exp(-along * 26));
        // The first factor softens the sides, and the second fades in the lowest hundredth, about
        // 5 of the 512 pixels. The top is not faded.
        return Maths.Ease(1, 0.35f, MathF.Abs(across) / halfWidth) * Maths.Ease(0, 0.01f, along);
    }

    /// <summary>
    /// The half-width shrinks from 1 at the head to 0.2 at the tail's end, where the brightness
    /// also falls to nothing. The last factor rounds off the top 15 percent, and the pivot at 0.9
    /// lies within that head.
    /// </summary>
    private static float StreakAt(float across, float along) =>
        Maths.Ease(0.2f + (0.8f * along), 0, MathF.Abs(across)) * along * Maths.Ease(1, 0.85f, along);

    private static void PaintRangeMark(SKCanvas canvas)
    {
        canvas.Mark(Form.Box(-18, -6, RangeMarkWidth, 12, 0), "#B0280400");
        // The second stripe is the first moved by 18, half the mark's width, so the pattern runs
        // on unbroken when marks are set side by side.
        canvas.Mark("M-17 5 L-11 -5 H-2 L-8 5Z M1 5 L7 -5 H16 L10 5Z", Brush.Linear(0, -5, 0, 5, "#FFF078", "#FFA010"));
        // The lines overshoot both ends by 1, so that no gap shows where two marks meet.
        canvas.Line("M-19 -6 H19 M-19 6 H19", "#FF5020", 1.4f);
    }

    private static void PaintChevron(SKCanvas canvas)
    {
        Form arrow = "M0 -12 L17 4 V12 L0 -1 L-17 12 V4Z";
        // The blurred glow goes beneath the sharp arrow. A Form makes a new path at each use, so
        // one can be painted twice.
        canvas.Line(arrow, ((Brush)"#FF3C0A").Blurred(1.6f), 4.5f);
        canvas.Mark(arrow, Brush.Linear(0, -12, 0, 12, Hue.White, "#FFE050", "#FFA018"));
    }

    /// <summary>
    /// The parts are written pointing down and turned over here. The fins' far end at -42 lands at
    /// 26 + 42 * 1.4 = 84.8, just inside the drawing's half height of 88. Only the drill itself
    /// follows the pose, and it is painted last, over its housing.
    /// </summary>
    private static void PaintDrill(SKCanvas canvas, Pose pose) => canvas.At(0, 26, 180, 1.4f, () =>
    {
        canvas.Pair(() => canvas.Solid("M14 -8 L31 -20 L32 -42 L14 -29Z", Material.Ruby.Plate()));
        canvas.Solid("M-10 -28 H10 L14 -40 H-14Z", Material.Iron);
        canvas.Solid(Form.Box(-19, -32, 38, 30, 7), Material.Sapphire);
        canvas.Jewel(0, -19, 5.5f, Material.Flame with { Gloss = 1 });
        DrillCarrier.Drill(canvas, pose);
    });

    private static void PaintBolt(SKCanvas canvas, int seed)
    {
        const int Kinks = 26;
        // A fixed seed gives each frame a shape of its own that comes out the same at every
        // painting.
        var dice = new Random(seed + 11);
        for (var strand = 0; strand < 2; strand++)
        {
            // Two to four half waves, as the upper bound is left out. The strands swing to
            // opposite sides, the first to the left.
            var (waves, side) = (dice.Next(2, 5), (strand * 2) - 1);
            // A whole number of half waves brings the sine back to zero at both ends, and the
            // first and last points get no jitter. Each strand thus starts and ends at x 48, which
            // lets stacked bolts join. Between the ends x stays within 48 ± 40, inside the width
            // of 96.
            using var bolt = Shape.Polygon(
                Enumerable.Range(0, Kinks + 1).Select(i => new SKPoint(
                    48 + (side * 29 * MathF.Sin(i * MathF.PI * waves / Kinks)) + (i % Kinks == 0 ? 0 : dice.Between(-11, 11)),
                    (float)i * BoltLength / Kinks)),
                closed: false);
            canvas.Stroke(bolt, ((Brush)"#90FFFFFF").Blurred(2), 4);
            // A thin bright core over the soft glow, 1.2 wide on the first strand and 2.2 on the
            // second.
            canvas.Stroke(bolt, Hue.White, 1.2f + strand);
        }
    }
}
