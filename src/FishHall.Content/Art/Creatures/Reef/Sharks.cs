using FishHall.Content.Art.Creatures.Reef.Anatomy;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The blue shark, slim and long-finned, and the red one, a tiger-striped hammerhead.</summary>
public static class Sharks
{
    public static FishPlan Blue { get; } = new(
        "BlueShark", new(344, 210), new("M160 0 C158 14 128 38 70 39 C10 40 -62 20 -116 6 L-122 0"),
        new("#d0f4ff", "#8cd4ff", "#3a68c8"), new(122, 21, 7.6f, "#ffd020") { Lid = "#1450c8" })
    {
        Sway = 21,
        StrokeSeconds = 1.3f,
        Fins = FinsOf("#1c68e8", "#2c8cff", "#e0faff", "M80 32 C66 66 36 92 2 97 C18 74 28 54 28 32"),
        Markings =
        [
            Markings.Stripe(((Brush)"#1868ec").Blurred(3), 30, 0.24f, 158, -122), Markings.Stripe(((Brush)"#0c3cb4").Blurred(6), 26, 0, 150, -120),
            Markings.Spots("#b0c8f8ff", 2.5f, 62, -100), Markings.Gills(96, 5, 0.36f), Nostrils(146, 7),
        ],
        Crest = Dorsal("#1450d0", "#2c8cff", "#e0faff"),
        Beneath = (canvas, _) => PaintTeeth(canvas, "M152 9 Q138 26 108 33"),
    };

    public static FishPlan Red { get; } = new(
        "RedShark", new(360, 210), new("M150 0 L148 20 C126 20 108 42 62 43 C4 44 -62 22 -116 7 L-122 0"),
        RedHide, new(146, 58, 9, "#ffe020") { Lid = "#b81424" })
    {
        Sway = 21,
        StrokeSeconds = 1.4f,
        Fins = FinsOf("#d81c24", "#ff5a28", "#ffd848", "M76 36 C72 62 52 86 22 92 Q30 80 24 74 Q30 64 22 58 Q28 48 20 36"),
        Markings =
        [
            Markings.Stripe(((Brush)"#ffd8a0").Blurred(3), 12, 0.8f, 120, -120), Markings.Scales(10, 70, -110, 0.45f),
            Markings.Bars("#e0580818", 12, 66, -100, 9), Markings.Gills(100, 5, 0.36f),
        ],
        Crest = Dorsal("#b81424", "#ff5a28", "#ffd848"),
        Above = PaintHammer,
    };

    private static Skin RedHide => new("#ff8c50", "#f03028", "#981838");

    private static Fin[] FinsOf(Hue root, Hue main, Hue tip, string pectoral)
    {
        Fin Fleshy(string edge) => new(edge, root, root, main, main, tip) { Solid = true, Rays = 16, Beat = 7 };
        return
        [
            Fleshy("M-108 6 C-120 20 -132 32 -150 37 Q-140 16 -139 2 Q-150 -20 -166 -46 C-140 -38 -122 -22 -108 -6") with { Single = true, Beat = 4 },
            Fleshy("M-78 10 Q-88 24 -101 25 Q-96 16 -97 7"),
            Fleshy("M-26 22 Q-38 46 -62 50 Q-54 34 -56 16") with { Lag = 0.25f },
            Fleshy(pectoral),
        ];
    }

    private static Fin Dorsal(Hue root, Hue main, Hue tip) =>
        new("M52 1 C36 -12 8 -24 -22 -25 Q-6 -10 -12 4 Q20 7 50 2", root, main, tip) { Single = true, Solid = true, Rays = 16, Beat = 3 };

    private static Marking Nostrils(float x, float y) => (canvas, _) =>
        canvas.BothSides(() => canvas.At(x, y, -35, 1, () => canvas.Fill(Shape.Oval(0, 0, 3.4f, 1.3f), "#b0100828")));

    private static void PaintTeeth(SKCanvas canvas, string gum) => canvas.BothSides(() =>
    {
        foreach (var root in Profile.Sample(gum, 7))
        {
            canvas.Limb([root, root + new SKPoint(0.5f, 7)], 7, 0, new("#ffffff", "#ffffff", "#b0b8d0"));
        }
    });

    private static void PaintHammer(SKCanvas canvas, Pose pose)
    {
        var hammer = new Profile("M171 0 C171 14 166 20 166 32 C166 46 160 60 150 63 C140 65 133 58 134 48 C135 34 130 26 112 24 Q104 12 102 0");
        using var head = hammer.Outline();
        PaintTeeth(canvas, "M131 27 Q122 27 112 31");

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
        Red.Eyes.Paint(canvas, pose);
    }
}
