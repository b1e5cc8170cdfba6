/*
 * Builds treasure props out of lathed, flat and curved pieces added to a Model. Hoard is the
 * shared part: Chest calls it twice, once squeezed inside the box and once spilled in front, and
 * it works around the origin so that callers place it by wrapping the call. Straps and Jewels are
 * fixed tables that nothing here changes. Scatter comes from the model's Dice, so adding or
 * removing a draw alters what is drawn after it.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Gold, jade and what they were kept in.</summary>
public static class Treasure
{
    /// <summary>
    /// The x positions shared by the studs, the bands round the box and the bands on the lid, so
    /// that they line up.
    /// </summary>
    private static readonly float[] Straps = [-58, -26, 26, 58];
    private static readonly Hue[] Jewels = ["#ff2d55", "#22e08a", "#36a3ff"];

    /// <summary>A heap of coins with a few jewels.</summary>
    public static void Hoard(Model model, Palette palette)
    {
        var gold = Palette.Gold;
        model.Lathe(14, Finish.Worn, (52, 0, gold.Darker(0.5f)), (25, 17, gold.Darker(0.3f)), (0, 25, gold));
        for (var i = 0; i < 160; i++)
        {
            // The square root with a step of 0.382 of a turn spreads coins evenly instead of
            // crowding the middle. The last coin lies at a reach of about 55, just past the
            // mound's radius of 52, while the height eases down from 30 at the centre.
            var reach = MathF.Sqrt(i) * 4.4f;
            var lean = model.Dice.Between(-34, 34);
            model.At(Round(i * 0.382f, reach, 2 + (28 * Ease(62, 0, reach))), i * 53, 1, () => model.Leaning(lean, 0, () =>
            {
                // Five of the 160 pieces, i = 7, 38, 69, 100 and 131, become jewels, and the
                // return keeps a coin from being added in the same spot.
                if (i % 31 == 7)
                {
                    var jewel = model.Dice.Pick(Jewels);
                    model.Lathe(6, Finish.Gem, (3, 0, jewel), (8, 5, jewel), (4, 10, jewel.Lighter(0.3f)), (0, 10, jewel));
                    return;
                }

                model.Lathe(10, Finish.Metal, (6.5f, 0, gold.Darker(0.5f)), (6, 2, gold.Lighter(0.3f)),
                    (4.5f, 1.4f, gold.Darker(0.2f)), (0, 2, gold));
            }));
        }
    }

    public static void Chest(Model model, Palette palette)
    {
        Hue wood = "#a8522a";
        for (var plank = 0; plank < 4; plank++)
        {
            model.Block(new(0, plank * 14, 0), new(120, 14, 76), wood.Lighter(plank % 2 * 0.08f), Finish.Hewn);
            foreach (var x in Straps)
            {
                // z = 41 is the front face of the straps, which are 82 deep against the planks'
                // 76.
                model.Ball(new(x, 7 + (plank * 13), 41), 2.4f, Palette.Gold.Lighter(0.4f), Finish.Metal);
            }
        }

        // Narrowing z to 0.62 brings the mound's radius of 52 down to 32, inside the box's half
        // depth of 38.
        model.At(new(0, 54, 0), 0, 1, () => model.Stretched(new(1.05f, 0.9f, 0.62f), () => Hoard(model, palette)));
        model.Block(new(0, 28, 39), new(18, 24, 5), Palette.Gold, Finish.Metal);
        model.Ball(new(0, 41, 42), 6, Jewels[0], Finish.Gem);
        model.Rod(new(-60, 55, 38), new(60, 55, 38), 3.9f, Palette.Gold, Finish.Metal);
        // The curve of the open lid, from t = 0 at the back edge of the box (y 55, z -40) to t = 1
        // at its lip (y 129, z -70). The sheet, the lip rod and the straps all use it, so a change
        // here moves them together.
        static Vector3 Lid(float x, float t) =>
            new(x, 92 - (MathF.Cos(t * MathF.PI) * 37), -40 - (t * 30) - (MathF.Sin(t * MathF.PI) * 24));
        // Rounding v * 12 gives alternate steps a darker shade, which reads as slats.
        model.Sheet(1, 12, Finish.Hewn, (u, v) => (Lid((u * 120) - 60, v), wood.Darker(MathF.Round(v * 12) % 2 * 0.3f)));
        model.Rod(Lid(-60, 1), Lid(60, 1), 3.9f, Palette.Gold, Finish.Metal);
        foreach (var x in Straps)
        {
            model.Block(new(x, 0, 0), new(9, 57, 82), Palette.Gold, Finish.Metal);
            model.Limb(t => Lid(x, t), (4, 4), (Palette.Gold, Palette.Gold), Finish.Metal, 10);
        }

        model.At(new(30, 0, 70), 0, 0.9f, () => Hoard(model, palette));
    }

    /// <summary>A few boat-shaped ingots.</summary>
    public static void Ingots(Model model, Palette palette)
    {
        for (var i = 0; i < 3; i++)
        {
            // The first ingot lies at the centre and the others 26 and 52 away, at 0.8 and 0.6 of
            // its size.
            model.At(Round(i * 0.38f, i * 26), model.Dice.Between(-45, 45), 1 - (i * 0.2f), () =>
            {
                model.Sheet(28, 8, Finish.Metal, (u, v) =>
                {
                    var rim = Round(u, 12 + (MathF.Sin(v * 2.9f) * 14));
                    // The square of rim.X lifts the two ends and leaves the middle low: at rim.X =
                    // 26 it adds about 15, at 0 nothing.
                    return (new(rim.X * 1.15f, (MathF.Sin(v * 2.2f) * 13) + (rim.X * rim.X * 0.022f), rim.Z * 0.7f), Palette.Gold);
                });
                model.Ball(new(0, 15, 0), 13, Palette.Gold, Finish.Metal);
            });
        }
    }

    /// <summary>A glazed jar on its side.</summary>
    public static void Jar(Model model, Palette palette) => model.Toppled(18, 62, () =>
    {
        Hue white = "#e4eef2", blue = "#1d4fb0";
        // The profile runs up the outside to the lip at height 44, then turns back inwards and
        // down to a black point at 25, which makes the mouth look hollow.
        model.Lathe(
            20, Finish.Glazed, (0, -26, blue), (13, -26, blue), (19, -16, blue), (21, -13, white), (26, 0, white),
            (26.5f, 3, blue), (26, 10, blue), (25, 13, white), (18, 24, white), (10, 30, blue), (10, 38, white),
            (15, 44, blue), (9, 42, white), (0, 25, Hue.Black));
    });

    /// <summary>A great studded ring of jade, half sunk.</summary>
    public static void JadeRing(Model model, Palette palette) => model.At(new(0, 56, 0), 0, 1, () => model.Leaning(48, 0, () =>
    {
        Hue jade = "#0c9c66";
        var polish = Finish.Glazed with { Glow = 0.08f, Grain = 0.3f, Mirror = 0.5f };
        model.Lathe(48, polish, (40, 0, jade), (44, 9, jade.Darker(0.3f)), (70, 12, jade.Lighter(0.2f)),
            (96, 9, jade.Darker(0.3f)), (100, 0, jade));
        model.Hoop(6, 100, 5, Palette.Gold, Finish.Metal);
        model.Hoop(6, 41, 4, Palette.Gold, Finish.Metal);
        // Each curl winds 1.7 turns out from a radius of 2 to 17, centred where the ring's face is
        // highest, at radius 70 and height 12.
        model.Around(12, () => model.Limb(
            t => new Vector3(71, 12, 0) + Round(t * 1.7f, 2 + (t * 15)), (3, 2), (jade.Lighter(0.5f), jade.Lighter(0.2f)),
            polish, 22));
    }));

    /// <summary>The iron staff with gold ends that pins the sea down.</summary>
    public static void Staff(Model model, Palette palette)
    {
        // Added outside the lean, so the boulder stays level while the staff tilts.
        Rocks.Boulder(model, palette);
        model.Leaning(-14, -20, () =>
        {
            var gold = Palette.Gold;
            model.Prism(8, 11, 320, "#d82418", Finish.Glazed with { Glow = 0.25f });
            model.Limb(t => Round(t * 6, 10, 90 + (t * 170)), (2, 2), (gold, gold), Finish.Metal with { Glow = 0.9f }, 90);
            for (var band = 0; band < 8; band++)
            {
                // Bands 0 to 3 sit at heights 24 to 75 and bands 4 to 7 at 260 to 311, which
                // leaves 90 to 260 clear for the gold spiral. Change either range and the other
                // must follow.
                var height = (band * 17) + (band < 4 ? 24 : 192);
                model.At(new(0, height, 0), band * 22, 1, () => model.Prism(8, 13, 15, gold, Finish.Metal with { Glow = 0.4f }));
            }

            for (var i = 0; i < 60; i++)
            {
                // The sparks climb from 40 to 311 on a spiral that tightens from 62 to 32.5, each
                // knocked a little off its path.
                var spark = Round(i * 0.09f, 62 - (i * 0.5f), 40 + (i * 4.6f)) + (model.Dice.Direction() * 5);
                model.Ball(spark, model.Dice.Between(0.8f, 2.4f), gold, Finish.Luminous with { Glow = 2.5f });
            }
        });
    }
}
