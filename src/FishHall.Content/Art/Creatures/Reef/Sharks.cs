using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The blue shark, slim and long-finned, and the red one, a tiger-striped hammerhead.</summary>
public static class Sharks
{
    public static FishPlan Blue { get; } = new(
        "BlueShark", new(344, 210), new("M162 0 C160 18 132 40 78 40 C10 40 -62 20 -116 6 L-122 0"),
        new("#ffffff", "#c0ecff", "#3a68c8"), new(120, 18, 7.4f, "#ffd020") { Lid = "#1450c8" })
    {
        Sway = 28,
        StrokeSeconds = 1.3f,
        Fins = FinsOf("#48a8ff", "#2080f8", "#f0ffff", "M84 27 C68 66 36 92 2 97 C18 74 30 54 26 25"),
        Markings =
        [
            Markings.Stripe(((Brush)"#2088ff").Blurred(2), 30, 0.22f, 158, -122), Markings.Stripe(((Brush)"#1058e0").Blurred(6), 24, 0, 150, -120),
            Markings.Spots("#b0c8f8ff", 2.5f, 62, -100), Markings.Gills(92, 4, 0.36f), Nostrils(148, 6),
        ],
        Crest = Dorsal("#1058e0", "#2c8cff", "#f0ffff"),
        Above = (canvas, _) => PaintGrin(canvas, "M156 7 Q138 29 100 33 Q134 42 152 17Z", "M150 14 Q134 28 110 32"),
    };

    public static FishPlan Red { get; } = new(
        "RedShark", new(360, 210), new("M150 0 L148 20 C126 20 108 42 62 43 C4 44 -62 22 -116 7 L-122 0"),
        RedHide, new(146, 58, 9, "#ffe020") { Lid = "#b81424" })
    {
        Sway = 28,
        StrokeSeconds = 1.4f,
        Fins = FinsOf("#f03828", "#ff4a28", "#ffe060", "M78 30 C74 62 52 86 22 92 Q30 80 24 74 Q30 64 22 58 Q28 48 18 28"),
        Markings =
        [
            Markings.Scales(10, 70, -110, 0.45f),
            Markings.Bars("#e0580818", 11, 56, -100, 9), Markings.Gills(84, 4, 0.36f),
        ],
        Crest = Dorsal("#f04828", "#f03028", "#ffd848"),
        Above = PaintHammer,
    };

    private static Skin RedHide => new("#ff9048", "#f83428", "#981838");

    private static Fin[] FinsOf(Hue root, Hue main, Hue tip, string pectoral)
    {
        Fin Fleshy(string edge) => new(edge, root, main, main, main.Mixed(tip, 0.4f), tip) { Solid = true, Rays = 16, Beat = 7 };
        return
        [
            Fleshy("M-100 9 C-120 6 -130 30 -152 37 Q-142 16 -141 2 Q-150 -20 -166 -46 C-136 -38 -122 -6 -100 -9") with { Single = true, Beat = 4 },
            Fleshy("M-72 8 Q-82 26 -99 29 Q-92 16 -94 3"),
            Fleshy("M-20 19 Q-36 48 -62 52 Q-52 34 -56 11") with { Lag = 0.25f },
            Fleshy(pectoral),
        ];
    }

    private static Fin Dorsal(Hue root, Hue main, Hue tip) =>
        new("M58 7 C44 -10 14 -30 -20 -33 Q0 -12 -6 7", root, main, tip) { Single = true, Solid = true, Rays = 16, Beat = 3 };

    private static Marking Nostrils(float x, float y) => (canvas, _) =>
        canvas.BothSides(() => canvas.At(x, y, -35, 1, () => canvas.Fill(Shape.Oval(0, 0, 3.4f, 1.3f), "#b0100828")));

    private static void PaintGrin(SKCanvas canvas, string lips, string gum) => canvas.BothSides(() =>
    {
        using var mouth = Shape.Svg(lips);
        canvas.Fill(mouth, "#700c28");
        canvas.Within(mouth, () =>
        {
            foreach (var root in Profile.Sample(gum, 6))
            {
                canvas.Fill(Flesh.Taper([root - new SKPoint(1, 3), root + new SKPoint(1, 6.5f)], 10, 0), Hue.White);
            }
        });
        canvas.Stroke(mouth, "#180828", 1.6f);
    });

    private static void PaintHammer(SKCanvas canvas, Pose pose)
    {
        var hammer = new Profile("M171 0 C171 14 166 20 166 32 C166 46 160 60 150 63 C140 65 133 58 134 48 C135 34 130 26 112 24 Q104 12 102 0");
        using var head = hammer.Outline();

        // The neck has no outline, so the head fades in over the body.
        canvas.SaveLayer();
        canvas.Plump(head, RedHide, gloss: 0.3f, markings: () => canvas.BothSides(() =>
        {
            canvas.Stroke(Shape.Svg("M167 0 C167 14 162 20 162 32 Q162 44 157 52"), ((Brush)"#ffd070").Blurred(2), 6);
            foreach (var bar in (string[])["M150 0 Q148 10 138 18", "M136 0 Q134 7 127 12", "M153 24 Q148 32 139 35", "M153 38 Q149 43 140 45"])
            {
                canvas.Fill(Flesh.Taper(Profile.Sample(bar, 6), 6, 0), "#e0580818");
            }
        }));
        canvas.Fill(Shape.Box(90, -40, 42, 80), Brush.Linear(114, 0, 131, 0, Hue.Black, Hue.Black.Clear).Blended(SKBlendMode.DstOut));
        canvas.Restore();
        PaintGrin(canvas, "M132 17 Q116 25 90 27 Q112 41 133 23Z", "M126 20 Q110 26 84 29");
        Red.Eyes.Paint(canvas, pose);
    }
}
