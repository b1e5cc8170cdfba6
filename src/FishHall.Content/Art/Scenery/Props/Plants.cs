/*
 * Builds plants from curves: Bow or a local function gives a path, and Blade, Pad or model.Limb
 * gives it body. Grass and Kelp hand their spines to Blade, Lotus sets a Pad on each leaf stalk,
 * and Mangrove winds limbs around its curves. The curves capture random values already drawn, so a
 * path gives the same point each time it is asked.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Weeds, water lilies and trees.</summary>
public static class Plants
{
    public static void Grass(Model model, Palette palette) => model.Around(20, () =>
    {
        var reach = model.Dice.Between(10, 48);
        var spine = Bow(
            new(3, 0, 0), new(reach * 0.3f, 50, 0), new(reach, model.Dice.Between(30, 75), model.Dice.Between(-18, 18)));
        Blade(model, palette, spine, 3, 6);
    });

    public static void Kelp(Model model, Palette palette)
    {
        for (var i = 0; i < 11; i++)
        {
            float height = model.Dice.Between(80, 160), phase = model.Dice.Between(0, 6);
            // The third axis has no sway at the root, as it is multiplied by t; the lean grows
            // with t * t to 40 at the tip.
            Vector3 Spine(float t) =>
                new((t * t * 40) + (MathF.Sin((t * 11) + phase) * 6), t * height, MathF.Sin((t * 8) + phase) * 9 * t);
            model.At(Round(i * 0.38f, 8), i * 137, 1, () => Blade(model, palette, Spine, 5.5f, 30));
        }
    }

    /// <summary>Round leaves and one flower.</summary>
    public static void Lotus(Model model, Palette palette)
    {
        for (var i = 0; i < 5; i++)
        {
            var top = Round(i * 0.38f, 30 + (i * 7), 50 - (i * 8));
            model.Limb(
                Bow(default, top with { Y = 4 }, top), (1.6f, 1.2f), (palette.Weed.Darker(0.5f), palette.Weed), palette.Life);
            model.At(top, i * 100, 1 - (i * 0.1f), () => model.Leaning(10, 0, () => Pad(model, palette.Weed)));
        }

        model.Rod(default, new(0, 58, 0), 1.6f, palette.Weed, palette.Life);
        model.Ball(new(0, 62, 0), 5, Palette.Gold, Finish.Luminous with { Glow = 0.5f });
        var silk = palette.Life with { Glow = 0.25f, Grain = 0 };
        for (var ring = 0; ring < 3; ring++)
        {
            // Inner rings reach less far but higher, from 28 out and 64 up to 14 out and 76 up.
            // Turning each ring by 22 sets its petals about midway between those of the ring
            // before, which are 45 degrees apart.
            var petal = Bow(new(0, 58, 0), new(16 - (ring * 2), 56, 0), new(28 - (ring * 7), 64 + (ring * 6), 0));
            model.At(default, ring * 22, 1, () => model.Around(8, () => model.Sheet(4, 6, silk, (u, v) => (
                petal(v) + (new Vector3(0, MathF.Abs(u - 0.5f) * 5, (u - 0.5f) * 13) * MathF.Sin(v * v * MathF.PI)),
                Hue.White.Mixed("#ff3f8e", v * v)))));
        }
    }

    /// <summary>A trunk that stands on arching roots.</summary>
    public static void Mangrove(Model model, Palette palette)
    {
        Hue bark = "#b08050", wet = "#6a5030";
        var crook = Bow(new(0, 50, 0), new(model.Dice.Between(-50, 50), 230, 0), new(model.Dice.Between(-40, 40), 490, -30));
        for (var strand = 0f; strand < 1; strand += 0.25f)
        {
            // Four strands wind 1.1 turns round the crook at a distance of 13, less than their
            // starting radius of 15, so low down they merge into one ridged trunk.
            model.Limb(t => crook(t) + Round(strand + (t * 1.1f), 13), (15, 9), (bark, wet), Finish.Stone with { Facets = 0 }, 24);
        }

        for (var i = 0; i < 15; i++)
        {
            float turn = i * 0.382f, reach = model.Dice.Between(100, 200), height = model.Dice.Between(70, 150);
            var root = Bow(new(0, height, 0), Round(turn + 0.04f, reach * 0.8f, height), Round(turn, reach, -6));
            var phase = i;
            Vector3 Gnarled(float t) => root(t) + Round((t * 2.2f) + (phase * 0.3f), 4);
            model.Limb(Gnarled, (11, 5), (bark, wet), Finish.Stone with { Facets = 0 }, 16);
            foreach (var side in new[] { -0.045f, 0.05f })
            {
                // Rootlets start 0.505 and 0.6 of the way along the gnarled curve itself, so they
                // stay attached when the root's shape changes.
                var rootlet = Bow(
                    Gnarled(0.55f + side), Round(turn + side, reach, height * 0.6f), Round(turn + side, reach * 1.2f, -4));
                model.Limb(rootlet, (5.5f, 2.5f), (bark.Darker(0.2f), wet), Finish.Worn, 8);
            }
        }
    }

    /// <summary>
    /// Stopping at 0.95 of a turn leaves a slit in the leaf. Veins fall on every fourth of the 48
    /// columns, so both 48s must change together.
    /// </summary>
    private static void Pad(Model model, Hue colour) => model.Sheet(48, 4, Finish.Glazed with { Gloss = 0.3f }, (u, v) => (
        Round(u * 0.95f, v * 30, v * v * (4 + (MathF.Sin(u * 31) * 1.6f))),
        colour.Darker(0.35f - (v * 0.3f)).Mixed("#d8f078", MathF.Round(u * 48) % 4 == 0 ? 0.35f : 0)));

    private static void Blade(Model model, Palette palette, Func<float, Vector3> spine, float width, int joints)
    {
        var colour = palette.Weed.Darker(model.Dice.Between(0, 0.3f));
        model.Sheet(2, joints, palette.Life with { Grain = 0.15f }, (u, v) =>
        {
            // Distance from the spine, negative on one side: the sine starts at 0.31, peaks near v
            // 0.44 and closes to a point at the tip.
            var breadth = width * MathF.Sin((0.1f + (v * 0.9f)) * MathF.PI) * ((u * 2) - 1);
            var edge = Round(0.25f + (v * 0.7f), breadth, MathF.Abs(breadth) * 0.4f * MathF.Sin(v * 30));
            return (spine(v) + edge,
                colour.Darker(0.6f - (v * 0.7f) + (MathF.Abs(u - 0.5f) * 0.4f)).Mixed("#d8e060", v * v * 0.3f));
        });
    }
}
