/*
 * Builds halls and ornaments from blocks, prisms, rods, sheets and limbs, with y as height and the
 * front at positive z. Hall and Pagoda stack Storey, which adds a wall block, front posts, lit
 * panes and a Roof; Gate and Lantern use the same Roof, and Column and Ruin the same Shaft.
 * Storey, like Roof, takes half sizes. Heights are fixed numbers that must agree between pieces,
 * so changing one part means checking what stands on it.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Halls, gates and their furniture. Each faces the viewer.</summary>
public static class Palace
{
    private static readonly Hue Marble = "#c5c9c4";
    private static readonly Hue Lacquer = "#c9281c";
    private static readonly Hue Beam = "#127a8a";

    public static void Hall(Model model, Palette palette)
    {
        for (var step = 0; step < 4; step++)
        {
            model.Block(new(0, step * 6, 0), new(350 - (step * 18), 6, 240 - (step * 20)), Marble, Finish.Hewn);
        }

        model.At(new(0, 24, 0), 0, 1, () => Storey(model, palette, 120, 62, 6));
        // The lower ridge is at 24 + 68 + 56 = 148, so from 122 the upper storey rises out of the
        // roof.
        model.At(new(0, 122, 0), 0, 0.72f, () => Storey(model, palette, 120, 58, 6));
    }

    public static void Pagoda(Model model, Palette palette)
    {
        model.Block(default, new(140, 14, 140), Marble, Finish.Hewn);
        var height = 14f;
        // Sizes 1, 0.83 and 0.66 give three storeys, as 0.49 fails the test. Their feet are at 14,
        // 108 and 186; the step of 94 is less than a storey's full 124, so the upper ones stand in
        // the roof below.
        for (var size = 1f; size > 0.6f; size -= 0.17f)
        {
            model.At(new(0, height, 0), 0, size, () => Storey(model, palette, 44, 44, 3));
            height += 94 * size;
        }

        model.Ball(new(0, height + 26, 0), 11, palette.Glow, Finish.Luminous);
    }

    public static void Gate(Model model, Palette palette)
    {
        for (var bay = -1; bay <= 1; bay++)
        {
            float x = bay * 92, height = bay == 0 ? 160 : 118;
            Post(model, new(x - 46, 0, 0), height, 8);
            Post(model, new(x + 46, 0, 0), height, 8);
            model.Block(new(x, height - 30, 0), new(104, 26, 16), Beam, Finish.Hewn);
            model.Block(new(x, height - 25, 8), new(44, 16, 4), Palette.Gold, Finish.Metal);
            model.At(new(x, height, 0), 0, 1, () => Roof(model, palette, 68, 32, 26));
        }
    }

    /// <summary>A marble column with a gold coil round it and a pearl on top.</summary>
    public static void Column(Model model, Palette palette)
    {
        model.Prism(8, 32, 14, Marble, Finish.Hewn);
        Shaft(model, 140);
        // Three turns at radius 18, just outside the shaft's mean of 17, from 16 above the floor
        // up to 132, short of the cap at 140.
        model.Limb(t => Round(t * 3, 18, 16 + (t * 116)), (2, 5), (Palette.Gold, Palette.Gold), Finish.Metal, 60);
        model.At(new(0, 140, 0), 0, 1, () => model.Prism(8, 26, 10, Marble, Finish.Hewn));
        model.Ball(new(0, 162, 0), 13, palette.Glow, Finish.Luminous);
    }

    /// <summary>A column's stump, with its drums lying beside it.</summary>
    public static void Ruin(Model model, Palette palette)
    {
        model.Block(default, new(58, 14, 58), Marble, Finish.Hewn);
        Shaft(model, 60);
        for (var i = 0; i < 3; i++)
        {
            model.At(new(45 + (i * 58), 14, 20 + (i * i * 5)), model.Dice.Between(65, 105), 1, () =>
                model.Leaning(88, 0, () => Shaft(model, 50)));
        }
    }

    public static void Lantern(Model model, Palette palette)
    {
        model.Lathe(6, Finish.Hewn, (24, 0, Marble), (22, 8, Marble), (8, 14, Marble), (7, 42, Marble), (21, 50, Marble),
            (0, 52, Marble));
        model.Ball(new(0, 64, 0), 14, "#ffc050", Finish.Luminous with { Glow = 2.5f });
        model.Around(4, () => model.Rod(new(12, 50, 12), new(12, 80, 12), 2.5f, Lacquer, Finish.Glazed));
        model.At(new(0, 80, 0), 0, 0.45f, () => Roof(model, palette, 52, 52, 40));
    }

    /// <summary>A round terrace inlaid with gold.</summary>
    public static void Dais(Model model, Palette palette)
    {
        for (var step = 0; step < 3; step++)
        {
            // Each step starts at the floor and is 8 taller than the one before, so the top is at
            // 24, where the inlays lie.
            model.Prism(8, 170 - (step * 20), 8 + (step * 8), Marble.Mixed(palette.Rock, 0.6f - (step * 0.2f)), Finish.Hewn);
        }

        model.Hoop(24, 108, 3, Palette.Gold, Finish.Metal);
        model.Hoop(24, 56, 3, Palette.Gold, Finish.Metal);
        // Centred at 82, midway between the hoops at 56 and 108, and growing to radius 22, so the
        // spiral stays between them.
        model.Around(10, () => model.Limb(
            t => new Vector3(82, 24, 0) + Round(t * 1.8f, 3 + (t * 19)), (2.4f, 2.4f), (Palette.Gold, Palette.Gold),
            Finish.Metal, 24));
        model.At(new(0, 24, 0), 0, 1, () => model.Hoop(4, 28, 7, Palette.Gold, Finish.Metal));
        model.Ball(new(0, 48, 0), 28, palette.Glow, Finish.Glazed with { Glow = 0.6f, Mirror = 0.7f });
    }

    /// <summary>A hipped roof of glazed tiles with upturned corners, given half its width and depth.</summary>
    public static void Roof(Model model, Palette palette, float width, float depth, float height)
    {
        // The ridge is shortened so that the hips run at 45 degrees in plan; a square roof comes
        // to a point. In Slope, down is 0 at the ridge and 1 at the eaves. MathF.Abs is needed
        // because the hip line runs on to 1.06, and a negative base under the power 1.6 gives NaN.
        var ridge = Math.Max(0, width - depth);
        Vector3 Slope(float x, float z, float down) => new(
            x * float.Lerp(ridge, width, down),
            (height * MathF.Pow(MathF.Abs(1 - down), 1.6f)) + (MathF.Pow(MathF.Abs(x * z), 4) * down * down * 17),
            z * depth * down);
        void Tile(float length, Func<float, float, Vector3> face)
        {
            // One roll for each 4.5 units, rounded down: 154 gives 34 rolls and 136 columns, four
            // to a roll, enough to show crest and hollow.
            var rows = (int)(length / 4.5f);
            model.Sheet(rows * 4, 8, Finish.Glazed with { Grain = 0.35f, Glow = 0.14f }, (u, v) =>
            {
                var roll = MathF.Cos(u * rows * MathF.Tau);
                return (face((u * 2) - 1, v) + new Vector3(0, roll * 1.5f * v, 0), palette.Roof.Darker(0.22f - (roll * 0.22f)));
            });
            model.Limb(t => face((t * 2) - 1, 1), (2, 2), (Palette.Gold, Palette.Gold), Finish.Metal, 14);
            model.Limb(t => face(1, t * 1.06f), (3.6f, 2.8f), (Palette.Gold, Palette.Gold), Finish.Metal, 10);
        }

        model.Around(2, () =>
        {
            Tile(width, (across, down) => Slope(across, 1, down));
            // Runs across backwards, so that this face begins at the corner where the front one
            // ended.
            Tile(depth, (across, down) => Slope(1, -across, down));
            var horn = Bow(new(0, height, 0), new(ridge * 1.3f, height - 2, 0), new(ridge + 1, height + 16, 0));
            model.Limb(horn, (5, 2.5f), (Palette.Gold, Palette.Gold), Finish.Metal, 10);
        });
    }

    private static void Storey(Model model, Palette palette, float width, float depth, int posts)
    {
        model.Block(default, new((width * 2) - 14, 70, (depth * 2) - 14), Lacquer.Darker(0.35f), Finish.Hewn);
        model.Block(new(0, 58, 0), new((width * 2) + 12, 14, (depth * 2) + 12), Beam, Finish.Hewn);
        // Needs at least 2 posts, as the gaps number posts - 1; 6 posts over a half width of 120
        // stand 48 apart.
        var bay = width * 2 / (posts - 1);
        for (var i = 0; i < posts; i++)
        {
            Post(model, new((i * bay) - width, 0, depth), 60, 5);
            for (var pane = 0; pane < 6 && i > 0; pane++)
            {
                // Integer division and remainder make two rows of three in the gap before post i.
                // With width 120, bay 48, i = 1 and pane 4, the foot is at x -96 and y 33.
                var foot = new Vector3(((i - 0.5f) * bay) - width + (((pane % 3) - 1) * 9), 14 + (pane / 3 * 19), depth - 6);
                model.Block(foot, new(7, 17, 2), "#ffa030", Finish.Luminous);
            }
        }

        model.At(new(0, 68, 0), 0, 1, () => Roof(model, palette, width + 34, depth + 34, 56));
    }

    private static void Post(Model model, Vector3 foot, float height, float radius)
    {
        model.Block(foot, new(radius * 3), Marble, Finish.Hewn);
        model.Rod(foot, foot + new Vector3(0, height - radius, 0), radius, Lacquer, Finish.Glazed with { Glow = 0.2f });
    }

    private static void Shaft(Model model, float height)
    {
        // Twelve flutes over 48 columns, four to a flute. The sheet is open at the top, so the
        // lathe on the next line closes it.
        model.Sheet(48, 1, Finish.Worn, (u, v) => (Round(u, 17 + (MathF.Cos(u * MathF.Tau * 12) * 1.1f), v * height), Marble));
        model.Lathe(12, Finish.Stone, (17, height, Marble), (0, height + 2, Marble.Darker(0.25f)));
    }
}
