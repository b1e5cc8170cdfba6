/*
 * Builds the plans of two sharks once, in static initialisers, and holds the extra painting that
 * runs later, when a plan's Above hook is called with a canvas and a pose. FinsOf and Dorsal give
 * both sharks the same tail, rear fins and crest; the pectoral outline, the hide and the tip
 * colour are what vary. Noses point to positive x, tails to negative x, and the midline is y = 0,
 * so an outline on one side can be mirrored.
 */
using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The blue shark, slim and long-finned, and the red one, a tiger-striped hammerhead.</summary>
public static class Sharks
{
    private const string BlueTip = "#e8ffff";
    private const string RedTip = "#ffe060";

    public static FishPlan Blue { get; } = new(
        "BlueShark", new(374, 224), new("M162 0 C160 18 132 40 78 40 C10 40 -62 20 -116 6 L-122 0"),
        BlueHide with { Colour = "#d0f0ff" }, new(116, 18, 7.6f, "#ffd020") { Lid = "#1450c8" })
    {
        Sway = 28,
        StrokeSeconds = 1.3f,
        Fins = FinsOf(BlueHide, BlueTip, "M84 27 C68 66 36 92 2 97 C18 74 30 54 26 25"),
        Markings =
        [
            Markings.Stripe(((Brush)"#2088ff").Blurred(2), 30, 0.22f, 158, -122),
            Markings.Stripe(((Brush)"#1058e0").Blurred(6), 24, 0, 150, -120),
            Markings.Spots("#b0c8f8ff", 2.5f, 62, -100), Markings.Gills(92, 4, 0.36f), Nostrils(141, 5),
        ],
        Crest = Dorsal(BlueHide, BlueTip),
        Above = PaintGrin,
    };

    /// <summary>
    /// The body ends in a blunt stump, 20 units to the side at x = 148, because PaintHammer lays
    /// the head over it from x = 102 to 171. The eyes at (146, 58) lie outside this body, on the
    /// hammer, so the two outlines and the eyes have to move together.
    /// </summary>
    public static FishPlan Red { get; } = new(
        "RedShark", new(378, 218), new("M150 0 L148 20 C126 20 108 42 62 43 C4 44 -62 22 -116 7 L-122 0"),
        RedHide, new(146, 58, 9, "#ffe020") { Lid = "#b81424" })
    {
        Sway = 28,
        StrokeSeconds = 1.4f,
        Fins = FinsOf(RedHide, RedTip, "M78 30 C74 62 52 86 22 92 Q30 80 24 74 Q30 64 22 58 Q28 48 18 28"),
        Markings =
        [
            Markings.Scales(10, 70, -110, 0.45f),
            Markings.Bars("#e0580818", 12, 70, -100, 9), Markings.Gills(102, 5, 0.3f),
        ],
        Crest = Dorsal(RedHide, RedTip),
        Above = PaintHammer,
    };

    /// <summary>
    /// Computed on each read, not stored: static initialisers run in the order of the text, so a
    /// field down here would still be unset while Blue is being built.
    /// </summary>
    private static Material BlueHide => new("#102888", "#2080f8", "#90e0ff");

    private static Material RedHide => new("#780c30", "#f83428", "#ff9048");

    private static Fin[] FinsOf(Material flesh, Hue tip, string pectoral)
    {
        // The outlines marked Single already cross the midline; the other fins stay on the
        // positive side of y.
        Fin Fleshy(string edge) => FleshyFin(edge, flesh, tip);
        return
        [
            Fleshy("M-100 9 C-120 6 -130 30 -152 37 Q-142 16 -141 2 Q-150 -20 -166 -46 C-136 -38 -122 -6 -100 -9") with
            {
                Single = true,
                Beat = 4,
            },
            Fleshy("M-72 8 Q-82 26 -99 29 Q-92 16 -94 3"),
            Fleshy("M-20 19 Q-36 48 -62 52 Q-52 34 -56 11") with { Lag = 0.25f },
            Fleshy(pectoral),
        ];
    }

    private static Fin Dorsal(Material flesh, Hue tip) =>
        FleshyFin("M58 7 C44 -10 14 -30 -20 -33 Q0 -12 -6 7", flesh, tip) with { Single = true, Beat = 3 };

    /// <summary>
    /// Three of the five colours are the plain hide, so the tint is left to the last two, the first
    /// of them mixed 0.6 of the way to the tip colour.
    /// </summary>
    private static Fin FleshyFin(string edge, Material flesh, Hue tip) =>
        new(edge, flesh.Colour, flesh.Colour, flesh.Colour, flesh.Colour.Mixed(tip, 0.6f), tip)
        {
            Flesh = flesh,
            Rays = 14,
            Beat = 7,
            Scallop = 0,
        };

    private static Marking Nostrils(float x, float y) => (canvas, _) =>
        canvas.BothSides(() => canvas.At(x, y, -35, 1, () => canvas.Fill(Shape.Oval(0, 0, 3.4f, 1.3f), "#b0100828")));

    private static void PaintGrin(SKCanvas canvas, Pose pose)
    {
        using var mouth =
            Shape.Svg("M98 34 C130 38 157 20 159 0 C157 -20 130 -38 98 -34 C126 -30 147 -16 149 0 C147 16 126 30 98 34Z");
        canvas.Fill(mouth, "#700c28");
        canvas.Within(mouth, () => canvas.BothSides(() =>
        {
            foreach (var root in Profile.Sample("M148 3 C144 17 128 27 110 31", 6))
            {
                // Teeth fan out from (104, 0), with y doubled to turn them sideways sooner. A root
                // at (148, 3) gives (44, 6), almost straight ahead; one at (110, 31) gives (6,
                // 62), almost straight to the side.
                var outwards = SKPoint.Normalize(new SKPoint(root.X - 104, root.Y * 2));
                canvas.Fill(Flesh.Taper([root, root + new SKPoint(outwards.X * 9, outwards.Y * 9)], 9, 0), Hue.White);
            }
        }));
        canvas.Stroke(mouth, "#180828", 1.6f);
    }

    private static void PaintHammer(SKCanvas canvas, Pose pose)
    {
        var hammer =
            new Profile("M171 0 C171 14 166 20 166 32 C166 46 160 60 150 63 C140 65 133 58 134 48 C135 34 130 26 112 24 Q104 12 102 0");
        using var head = hammer.Outline();

        // The neck has no outline, so the head fades in over the body.
        canvas.SaveLayer();
        canvas.Plump(head, RedHide, gloss: 0.3f, markings: () => canvas.BothSides(() =>
        {
            canvas.Stroke(Shape.Svg("M167 0 C167 14 162 20 162 32 Q162 44 157 52"), ((Brush)"#ffd070").Blurred(2), 6);
            string[] bars = ["M150 0 Q148 10 138 18", "M136 0 Q134 7 127 12", "M153 24 Q148 32 139 35", "M153 38 Q149 43 140 45"];
            foreach (var bar in bars)
            {
                canvas.Fill(Flesh.Taper(Profile.Sample(bar, 6), 6, 0), "#e0580818");
            }
        }));
        // DstOut removes what is already in the layer by the brush's alpha: the head is gone up to
        // x = 114, half there at 122.5 and whole from 131. This needs the layer saved above; drawn
        // straight on the canvas it would cut a hole in the body too.
        canvas.Fill(Shape.Box(90, -40, 42, 80), Brush.Linear(114, 0, 131, 0, Hue.Black, Hue.Black.Clear).Blended(SKBlendMode.DstOut));
        canvas.Restore();
        // The head has just covered the place of the eyes, so they are painted again, after
        // Restore so that the fade can't touch them.
        Red.Eyes.Paint(canvas, pose);
    }
}
