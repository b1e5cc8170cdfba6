/*
 * Draws the two hall buttons, a target with fish and a trophy with laurels. Both go through Card,
 * which paints the frame, the lit ground and the title, and calls back for the emblem in between.
 * The emblem is drawn around its own origin, 66 above the card's middle, and is clipped to the
 * face. Hoard adds piles of coins to both, in steel or gold.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>The two big buttons of the hall choice: framed cards whose foot is left dark for a caption.</summary>
internal static class HallEmblems
{
    public static void Practice(SKCanvas canvas) => Card(canvas, "练习厅", "#0aa0b8", "#063c78", () =>
    {
        // Largest disc first, so that the smaller ones leave rings of alternating colour.
        foreach (var (index, radius) in ((float[])[106, 84, 62, 40, 18]).Index())
        {
            canvas.Solid(Form.Circle(0, 0, radius), (index % 2 == 0 ? Material.Sapphire : Material.Pearl).Plate(4));
        }

        // An arc that ends where it starts draws nothing, hence the ends 0.1 apart. The inner
        // circle runs the opposite way round, which makes it a hole.
        using var ring = Shape.Svg("M0 -118 A118 118 0 1 0 0.1 -118 Z M0 -105 A105 105 0 1 1 -0.1 -105 Z");
        canvas.Gild(ring, 3);
        Hoard(canvas, Material.Steel);
        Fish(canvas, kind: 4, -116, -92, 30, length: 84);
        Fish(canvas, kind: 5, 120, -84, 150, length: 84);
        Fish(canvas, kind: 3, 0, 0, -24, length: 170);
        canvas.Pair(() => canvas.Solid(Form.Box(92, -5, 40, 10, 5), Material.Ruby));
        canvas.BothSides(() => canvas.Solid(Form.Box(-5, 92, 10, 40, 5), Material.Ruby));
    });

    public static void Competition(SKCanvas canvas) => Card(canvas, "竞技厅", "#e03830", "#580a48", () =>
    {
        canvas.Pair(() =>
        {
            for (var leaf = 0; leaf < 7; leaf++)
            {
                // Leaves follow an arc of radius 124 from 38 degrees below the horizontal to 46
                // above it, shrinking from 1.15 to 0.79 towards the tip.
                canvas.At(0, -8, 38 - (leaf * 14), 1, () => canvas.At(124, 0, 0, 1.15f - (leaf * 0.06f), () =>
                    canvas.Solid("M0 10 Q22 4 22 -20 Q2 -14 0 10 Z M0 10 Q-20 0 -16 -22 Q2 -14 0 10 Z", Material.Gold)));
            }

            canvas.Gild(Shape.Svg("M58 -78 C116 -92 112 -6 42 4 L46 -10 C92 -20 96 -74 58 -63 Z"), 3, outline: 4);
        });
        using var cup = Shape.Svg("M-66 -88 H66 C68 -20 44 10 12 22 Q8 50 38 60 V72 H-38 V60 Q-8 50 -12 22 C-44 10 -68 -20 -66 -88 Z");
        canvas.Gild(cup, 8, outline: 4);
        canvas.Gild(Shape.Svg("M-68 -102 H68 Q78 -93 68 -84 H-68 Q-78 -93 -68 -102 Z"), 4, outline: 4);
        canvas.Solid(Shape.Star(0, -40, 5, 33, 16), Material.Ruby);
        canvas.Solid(Form.Box(-54, 70, 108, 30, 6), Material.Dyed("#7a2c18").Plate(4));
        Hoard(canvas, Bullion.Gold);
    });

    private static void Card(SKCanvas canvas, string title, Hue light, Hue dark, Action paintEmblem)
    {
        using var face = Shape.Box(-170, -210, 340, 420, 40);
        using var outer = Shape.Box(-182, -222, 364, 444, 52);
        canvas.At(0, 6, 0, 1, () => canvas.Fill(outer, ((Brush)"#a0000818").Blurred(6)));
        canvas.Gild(outer, 5, outline: 4);
        canvas.Outlined(face, Brush.Radial(0, -66, 280, light.Lighter(0.65f), light, dark, dark.Darker(0.5f)), "#5a2404", 3);
        // The clip ends before the title and glints, which may therefore cross the edge of the
        // face.
        canvas.Within(face, () => canvas.At(0, -66, 0, 1, () =>
        {
            canvas.AllRound(18, () => canvas.Ray(26, 300, Brush.Radial(0, 0, 230, "#a0ffffff", "#00ffffff")), from: 90);
            paintEmblem();
        }));
        canvas.Title(title, 76, 0, 96, light.Darker(0.3f));
        canvas.Glint(-72, -160, 20);
        canvas.Glint(112, 64, 15);
        canvas.Glint(150, -206, 16);
    }

    private static void Fish(SKCanvas canvas, int kind, float x, float y, float degrees, float length)
    {
        // Kinds count from 1 and the list from 0. The length is that of the creature's frame: a
        // frame 340 wide shown at length 170 is scaled by 0.5.
        var fish = new ReefArt().Creatures[kind - 1];
        canvas.At(x, y, degrees, length / fish.Frame.Width, () => fish.Paint(canvas, new Pose(0.2f)));
    }

    private static void Hoard(SKCanvas canvas, Material metal) => canvas.Pair(() =>
    {
        // The piles further down come later and so stand in front of the first.
        foreach (var (x, foot, coins) in ((float, float, int)[])[(96, 104, 5), (132, 114, 3), (66, 116, 2)])
        {
            // Stacks coins upwards, 8 apart: a foot of 104 with 5 coins gives y = 104, 96, 88, 80
            // and 72. Each new coin covers the face of the one beneath and leaves its edge
            // showing.
            for (var y = foot; y > foot - (coins * 8); y -= 8)
            {
                canvas.Solid(Form.Box(x - 22, y - 6, 44, 16, 8), metal.Dimmed(0.25f));
                canvas.Solid(Form.Oval(x, y - 2, 22, 7), metal.Plate(1));
            }
        }
    });
}
