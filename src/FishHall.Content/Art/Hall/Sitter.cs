/*
 * Holds four cartoon characters as data and paints any of them with one shared face. A sitter is a
 * backdrop, an eye colour, a lash flag and two lists of patches; Paint lays down the patches
 * behind, then neck, ears, face, eyes, nose and mouth, and last the patches in front. Within each
 * list the order is also the painting order, so a hat must follow the hair that it covers. The
 * backdrop is left to the caller, and so is the clipping of shoulders that run past the frame.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Shape;

namespace FishHall.Content.Art.Hall;

/// <summary>Somebody's head and shoulders, about 150 across: one face between layers of hair and clothes.</summary>
internal sealed record Sitter(Hue Backdrop, Hue Eyes, bool HasLashes, Sitter.Patch[] Behind, Sitter.Patch[] InFront)
{
    /// <summary>
    /// The neckline runs from -14 to 14 and dips to y 52 in the middle, just where the neck's lower
    /// edge ends. The foot at 84 lies below the portrait window, which ends at 73, so no hem shows.
    /// </summary>
    private const string Shoulders = "M-62 84 Q-58 52 -14 46 Q0 58 14 46 Q58 52 62 84 Z";
    private const string Ink = "#3a1810";

    /// <summary>
    /// Must stay above the list of sitters: static initialisers run in the order of the text, and
    /// the patches there read this value while the list is being built. Further down it would still
    /// hold its default.
    /// </summary>
    private static readonly Material Gold = Material.Gold;
    private static readonly Material Skin = Material.Skin;

    /// <summary>A deckhand, a captain, a pearl diver and a princess of the sea.</summary>
    public static IReadOnlyList<Sitter> All { get; } =
    [
        new("#38b4f0", "#8a4a18", HasLashes: false,
        [
            new("M36 -26 Q60 -42 68 -30 Q58 -20 42 -20 Q64 -16 62 2 Q46 -4 36 -18 Z", "#e02c30"),
            new("M-42 6 Q-52 -50 0 -52 Q52 -50 42 6 Z", "#5a3018"),
            new(Shoulders, "#f0f6ff"),
            new("M-14 46 Q0 58 14 46 L40 52 L0 76 L-40 52 Z", "#1858c0"),
            new("M0 68 L-12 64 L-10 80 L0 73 L10 80 L12 64 Z", "#e02c30"),
        ],
        [
            new("M-41 0 L-42 -28 H42 L41 0 L32 -18 L24 -12 L16 -21 L4 -11 L-4 -21 L-16 -13 L-22 -20 L-32 -16 Z", "#6a3a1c"),
            new("M-44 -18 Q-46 -62 0 -62 Q46 -62 44 -18 Q0 -38 -44 -18 Z", "#e83434"),
            new(Ring(-24, -40, 4) + Ring(0, -50, 4) + Ring(24, -40, 4), "#ffffff"),
        ]),
        new("#28c0a0", "#1868c8", HasLashes: false,
        [
            new("M-43 14 Q-54 -46 0 -48 Q54 -46 43 14 Z", "#2a2c48"),
            new(Shoulders, "#1c3888"),
            new("M-14 46 Q0 58 14 46 L20 48 L0 78 L-20 48 Z", "#ffffff"),
            new("M-60 66 Q-54 48 -32 48 L-28 57 Q-46 58 -50 70 Z M60 66 Q54 48 32 48 L28 57 Q46 58 50 70 Z", Gold),
        ],
        [
            new("M-41 4 L-42 -26 H42 L41 4 L33 -16 H-33 Z", "#2a2c48"),
            new("M0 21 Q10 16 15 21 Q20 24 24 19 Q22 30 0 25 Q-22 30 -24 19 Q-20 24 -15 21 Q-10 16 0 21 Z", "#3a3450"),
            new("M-42 -32 Q-62 -44 -50 -54 Q0 -78 50 -54 Q62 -44 42 -32 Z", "#f4f8ff"),
            new("M-43 -26 L-44 -38 Q0 -46 44 -38 L43 -26 Z", Gold),
            new("M-45 -25 Q0 -38 45 -25 Q0 -9 -45 -25 Z", "#1c2858"),
            new("M0 -62 L4 -54 L13 -53 L6 -47 L8 -38 L0 -43 L-8 -38 L-6 -47 L-13 -53 L-4 -54 Z", Gold),
        ]),
        new("#ff88a8", "#a04820", HasLashes: true,
        [
            new(Ring(-39, -40, 19) + Ring(39, -40, 19), "#4a2430"),
            new("M-45 32 Q-58 -52 0 -52 Q58 -52 45 32 Q0 44 -45 32 Z", "#3c1c28"),
            new(Shoulders, "#e02838"),
            new("M-16 45 Q0 56 16 45 L17 53 Q6 62 0 56 Q-6 62 -17 53 Z", Gold),
            new(Ring(0, 66, 4), "#ffffff"),
        ],
        [
            new("M-42 14 Q-52 -52 0 -52 Q52 -52 42 14 Q34 0 32 -17 L14 -16 L10 -28 L6 -15 "
                + "L-12 -16 L-15 -26 L-18 -16 L-32 -17 Q-34 0 -42 14 Z", "#58283a"),
            new("M-34 -36 L-52 -32 L-42 -18 Z M-34 -36 L-30 -55 L-17 -44 Z "
                + "M34 -36 L52 -32 L42 -18 Z M34 -36 L30 -55 L17 -44 Z", "#f03040"),
            new(Ring(-34, -36, 5) + Ring(34, -36, 5), "#ffffff"),
        ]),
        new("#8870f0", "#10988c", HasLashes: true,
        [
            new("M-62 72 Q-72 50 -56 28 Q-50 10 -52 -10 Q-50 -54 0 -54 Q50 -54 52 -10 Q50 10 56 28 Q72 50 62 72 Z", "#e06820"),
            new("M-50 84 Q-46 54 -14 46 Q0 58 14 46 Q46 54 50 84 Z", "#20c0c8"),
            new(Ring(-16, 53, 4) + Ring(16, 53, 4) + Ring(-9, 59, 4) + Ring(9, 59, 4) + Ring(0, 62, 5), "#ffffff"),
        ],
        [
            new("M-43 26 Q-58 -52 0 -52 Q58 -52 43 26 Q40 -8 12 -32 Q-4 -14 -33 -12 Q-36 8 -43 26 Z", "#f88830"),
            new("M-28 -40 L-33 -60 L-16 -51 L0 -68 L16 -51 L33 -60 L28 -40 Q0 -48 -28 -40 Z", Gold),
            new(Ring(0, -53, 4.5f), "#28c8f0"),
            new("M-42 -36 L-37 -28 L-28 -28 L-34 -21 L-31 -12 L-40 -16 L-47 -10 L-47 -20 L-55 -25 L-45 -27 Z", "#ff70a0"),
        ]),
    ];

    /// <summary>
    /// Coordinates are centred on the face, with y growing downwards. The method draws neither
    /// backdrop nor frame, and leaves clipping to its caller.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        // Ordered from back to front: the neck is dimmed to sit in the chin's shade, and the face
        // comes last to cover the top of the neck and the inner halves of the ears.
        Patch[] head =
        [
            new("M-11 34 H11 L12 47 Q0 57 -12 47 Z", Skin.Dimmed()),
            new(Ring(-39, 8, 7) + Ring(39, 8, 7), Skin),
            new("M-39 -10 Q-39 -44 0 -44 Q39 -44 39 -10 Q41 40 0 43 Q-41 40 -39 -10 Z", Skin.Plate(6)),
        ];
        // Clothes and back hair come before the head, so the neck lies over the collar and the
        // face over the hair.
        Array.ForEach([.. Behind, .. head], patch => patch.Paint(canvas));
        PaintEye(canvas, -1);
        PaintEye(canvas, 1);
        using var nose = Svg("M-2 17 Q0 19 2 17");
        using var mouth = Svg("M-9 26 Q0 29 9 26 Q7 36 0 36 Q-7 36 -9 26 Z");
        canvas.Stroke(nose, "#c07850", 1.6f);
        canvas.Fill(mouth, Brush.Linear(0, 27, 0, 36, "#701018", "#ff7078"));
        canvas.Stroke(mouth, "#701018", 1.2f);
        // Fringes, hats and the beard come after the features because they overlap them; painted
        // earlier, they would vanish under the face.
        Array.ForEach(InFront, patch => patch.Paint(canvas));
    }

    /// <summary>
    /// Side is -1 for the left of the picture and 1 for the right. It places the eye at x -18 or 18
    /// and mirrors the parts that have an inner and an outer end; the rest are symmetrical or
    /// deliberately alike.
    /// </summary>
    private void PaintEye(SKCanvas canvas, int side) => canvas.At(side * 18, 5, 0, 1, () =>
    {
        // The blush sits outward and below: 18 + 7 puts it 25 from the middle of the face, at y
        // 21.
        using var cheek = Oval(side * 7, 16, 8, 5);
        using var white = Oval(0, 0, 9, 9.5f);
        // Moved one unit towards the nose, so the irises stand at -17 and 17 and the eyes converge
        // slightly.
        using var iris = Oval(-side, 0.5f, 6.8f, 8.5f);
        using var pupil = Oval(-side, 0, 3.4f, 4.6f);
        // Not mirrored by side, so both eyes catch the light from the same direction.
        using var glints = Svg(Ring(-3, -3.5f, 2.8f) + Ring(2.5f, 4, 1.3f));
        using var lid = Svg("M-9.5 -2 Q-7 -10 0 -10 Q7 -10 9.5 -2");
        using var lash = Line(side * 8, -5, side * 13, -8);
        using var brow = Svg("M-7 -15 Q0 -18 7 -15");
        // The blush comes first, so that its blurred edge cannot tint the white of the eye.
        canvas.Fill(cheek, ((Brush)"#80ff6868").Blurred(2.5f));
        canvas.Fill(white, Hue.White);
        canvas.Fill(iris, Brush.Linear(0, -8, 0, 9, Eyes.Darker(0.6f), Eyes, Eyes.Lighter(0.45f)));
        canvas.Fill(pupil, "#180c10");
        canvas.Fill(glints, Hue.White);
        canvas.Stroke(lid, Ink, 2.4f);
        // Sitters with lashes get a thin brow, the others one more than twice as heavy.
        canvas.Stroke(brow, Ink, HasLashes ? 1.3f : 2.8f);
        if (HasLashes)
        {
            canvas.Stroke(lash, Ink, 2);
        }
    });

    /// <summary>One rounded piece of skin, hair or clothing.</summary>
    internal sealed record Patch(string Outline, Material Stuff)
    {
        /// <summary>
        /// Lets the lists above give a plain colour, which becomes a dyed material; patches of gold
        /// pass their material straight to the main constructor.
        /// </summary>
        public Patch(string outline, Hue colour)
            : this(outline, Material.Dyed(colour))
        {
        }

        public void Paint(SKCanvas canvas) => canvas.Solid(Outline, Stuff);
    }
}
