/*
 * Builds wrecked vessels and their gear. Ship and Boat both start from Hull, which lays planks,
 * deck and rails on the surface given by Skin, and then add cargo from Treasure and their own
 * fittings. Each wraps its parts in one lean, so inner coordinates are those of an upright hull.
 * Mast serves Ship twice, at two sizes, and its random tears make the two sails differ.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Ships, and what fell from them.</summary>
public static class Wrecks
{
    private static readonly Hue Timber = "#96602f";
    private static readonly Hue Iron = "#8c8c88";

    /// <summary>A junk lying along x, its deck stove in.</summary>
    public static void Ship(Model model, Palette palette) => model.Leaning(13, 5, () =>
    {
        Hull(model);
        model.Block(new(-140, 70, 0), new(84, 62, 92), "#8a2f1d", Finish.Hewn);
        model.At(new(-140, 130, 0), 0, 1, () => Palace.Roof(model, palette, 60, 62, 30));
        for (var i = -1; i <= 1; i++)
        {
            // z = 46 is half the cabin's depth of 92, which puts the lit windows on its side.
            model.Block(new(-140 + (i * 25), 98, 46), new(14, 20, 3), "#ffc860", Finish.Luminous);
        }

        model.At(new(10, 40, 0), 0, 0.9f, () => Treasure.Hoard(model, palette));
        model.At(new(-45, 60, 0), 0, 1, () => model.Leaning(-32, -8, () => Mast(model)));
        model.At(new(120, 60, 0), 0, 0.68f, () => model.Leaning(-36, -22, () => Mast(model)));
    });

    public static void Boat(Model model, Palette palette) => model.At(default, 0, 0.6f, () => model.Leaning(16, 3, () =>
    {
        Hull(model);
        // The 1.6 offsets the boat's own scale: 0.6 * 1.6 = 0.96, so the ingots stay near full
        // size.
        model.At(new(20, 45, 0), 0, 1.6f, () => Treasure.Ingots(model, palette));
        for (var x = -130; x < -30; x += 9)
        {
            var hoop = Bow(new(x, 70, -66), new(x, 200, 0), new(x, 70, 66));
            model.Limb(hoop, (5, 5), ("#c9a559", "#8f7436"), Finish.Worn, 10);
        }
    }));

    public static void Anchor(Model model, Palette palette)
    {
        model.At(new(0, 6, 40), 0, 1, () => model.Leaning(-52, 14, () =>
        {
            model.Rod(default, new(0, 170, 0), 8, Iron, Finish.Worn);
            model.Rod(new(-48, 145, 4), new(48, 145, 4), 8, Timber, Finish.Worn);
            // The hoop is leaned by 90 degrees to stand upright. Its radius of 17 leaves its
            // lowest point at 173, just above the shank's end at 170.
            model.At(new(0, 190, 0), 0, 1, () => model.Leaning(90, 0, () => model.Hoop(0, 17, 4.5f, Iron, Finish.Worn)));
            model.Around(2, () =>
            {
                model.Limb(Bow(default, new(60, 0, 0), new(76, 56, 0)), (10, 6), (Iron, "#9a5a34"), Finish.Worn, 10);
                model.At(new(73, 44, 0), 0, 1, () =>
                    model.Lathe(4, Finish.Hewn, (0, 6, Iron), (19, 0, Iron), (0, 46, Iron.Lighter(0.3f))));
            });
        }));
        // The chain is laid outside the anchor's lean, so its first point is where the tilted ring
        // ends up. Change the lean or the ring and this point must move too.
        var chain = Bow(new(-45, 110, -112), new(-70, -30, -60), new(-210, 4, 10));
        for (var i = 0; i < 18; i++)
        {
            // Dividing by 17 puts the 18 links on both ends of the curve, and the f keeps it from
            // being a whole-number division. Every other link is turned by 75 so that neighbours
            // cross.
            model.At(chain(i / 17f), 20, 1, () => model.Leaning(i % 2 * 75, 0, () => model.Hoop(0, 8, 2.6f, Iron, Finish.Glazed)));
        }
    }

    public static void Barrel(Model model, Palette palette) => model.Toppled(16, 70, () =>
    {
        model.Sheet(24, 6, Finish.Hewn, (u, v) =>
            (Round(u, 18 + (MathF.Sin(v * MathF.PI) * 6), (v * 60) - 30), Timber.Darker(MathF.Round(u * 24) % 2 * 0.4f)));
        // The lid lies at 27, where the bulging wall has a radius of about 18.9. The hoops fit in
        // the same way: at 16 from the middle the wall is about 22.
        model.Lathe(12, Finish.Hewn, (19, 27, Timber.Darker(0.4f)), (0, 27, Timber));
        model.Hoop(-16, 22, 2, Iron, Finish.Glazed);
        model.Hoop(16, 22, 2, Iron, Finish.Glazed);
    });

    // Along runs from stern to bow, and up from -1 at one gunwale through the keel to 1 at the other.
    private static Vector3 Skin(float along, float up)
    {
        // The beam is 45 at the stern, widest (76) at along = 0.375 and zero at the bow, where
        // both sides meet. The sheer is lowest, 78, at along = 0.48 and rises to about 117 and 124
        // at the ends. The length grows from 370 at the keel to 440 at the gunwale, so both ends
        // overhang.
        var beam = 76 * MathF.Sin((0.2f + (along * 0.8f)) * MathF.PI);
        var sheer = 78 + (170 * (along - 0.48f) * (along - 0.48f));
        return new((along - 0.5f) * (370 + (MathF.Abs(up) * 70)), (sheer * up * up) - 6, beam * MathF.Sin(up * MathF.PI / 2));
    }

    private static void Hull(Model model)
    {
        for (var strake = -10; strake < 10; strake++)
        {
            // Strake -9 covers -0.9 to -0.8 and strake 8 covers 0.8 to 0.9, so the red stripes
            // mirror each other. The shade is drawn here, once for a whole strake.
            var colour = strake is -9 or 8 ? "#a8321e" : Timber.Darker(model.Dice.Between(0, 0.4f));
            // The 0.92 leaves a narrow gap between one strake and the next.
            model.Sheet(18, 1, Finish.Worn, (u, v) => (Skin(u, (strake + (v * 0.92f)) / 10), colour.Darker(v * 0.25f)));
        }

        for (var along = 0.01f; along < 0.97f; along += 0.032f)
        {
            var beam = Skin(along, 0.92f);
            // The deck is left out between these values, where the hold lies open and its cargo
            // shows.
            if (along is < 0.42f or > 0.68f)
            {
                model.Block(beam with { Z = 0 }, new(12.5f, 4, beam.Z * 2),
                    Timber.Lighter(0.12f).Darker(model.Dice.Between(0, 0.35f)), Finish.Hewn);
            }

            model.Rod(beam, beam + new Vector3(0, 26, 0), 2.5f, Timber, Finish.Worn);
            model.Rod(beam with { Z = -beam.Z }, beam with { Z = -beam.Z } + new Vector3(0, 26, 0), 2.5f, Timber, Finish.Worn);
        }

        model.Limb(t => Skin(t, 1), (4.5f, 4.5f), (Palette.Gold, Timber), Finish.Worn, 18);
        model.Limb(t => Skin(t, -1), (4.5f, 4.5f), (Palette.Gold, Timber), Finish.Worn, 18);
    }

    private static void Mast(Model model)
    {
        model.Rod(default, new(0, 250, 0), 5, Timber, Finish.Worn);
        // u = 0.4 lies at the mast. The sail narrows from 140 wide at the foot to 80 at the head,
        // and z starts at 6 to clear the pole.
        static Vector3 Sail(float u, float v) =>
            new((u - 0.4f) * (140 - (v * v * 60)), 80 + (v * 140) + (u * v * 30), 6 + (MathF.Sin(u * 3) * 12));
        for (var i = 0; i < 5; i++)
        {
            // Each of the five panels keeps 0.6 to 1.1 of its width, with a wavy torn edge, while
            // its spar below runs the full width. The extra belly is zero at v = 0 and 1, so the
            // cloth meets the spars.
            var whole = model.Dice.Between(0.6f, 1.1f);
            model.Sheet(8, 4, Finish.Worn, (u, v) => (
                Sail(u * (whole - (MathF.Sin(v * 9) * 0.07f)), (i + v) / 5) + new Vector3(0, 0, MathF.Sin(v * MathF.PI) * 6),
                "#c4512e"));
            model.Limb(t => Sail(t, (i + 1) / 5f), (2.2f, 2.2f), (Timber, Timber), Finish.Worn);
        }
    }
}
