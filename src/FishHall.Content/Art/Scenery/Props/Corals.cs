/*
 * Builds corals by adding limbs, balls, lathed shapes and sheets to the given model, and keeps no
 * state between calls. Staghorn and Fan set up a Colony and let it branch recursively; the others
 * place their pieces in loops or shape one sheet by a formula. Random values come from the model's
 * Dice in call order, so adding or moving a draw shifts what later draws get.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Corals and their kin, each about 40 in radius.</summary>
public static class Corals
{
    public static void Staghorn(Model model, Palette palette)
    {
        var colony = new Colony(model, palette.Life, model.Dice.Pick(palette.Corals), 2.7f, Vector3.One);
        model.Around(5, () => colony.Branch(default, new(model.Dice.Between(0.5f, 2.2f), 1, 0), 3));
    }

    /// <summary>
    /// The 0.1 on the third axis of the freedom holds wander and forks close to one plane, which
    /// keeps the fan flat. Five stems with 4 forks give 31 limbs and 16 tips each.
    /// </summary>
    public static void Fan(Model model, Palette palette)
    {
        var colony = new Colony(model, palette.Life, model.Dice.Pick(palette.Corals), 1.1f, new(1, 1, 0.1f));
        model.Leaning(-35, 0, () =>
        {
            for (var i = -2; i <= 2; i++)
            {
                colony.Branch(default, new(i * 0.8f, 1, 0), 4);
            }
        });
    }

    public static void Sponges(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        for (var i = 0; i < 8; i++)
        {
            var size = model.Dice.Between(0.85f, 1.15f) - (i * 0.05f);
            // The profile climbs the outside to height 63, then turns in and drops to the axis at
            // 40, leaving a hollow mouth. Steps of 0.38 of a turn, about 137 degrees, keep
            // neighbours from lining up.
            model.At(Round(i * 0.38f, 5), i * 137, size, () => model.Leaning(8 + (i * 5), 0, () => model.Lathe(
                12, palette.Life with { Grain = 0.55f }, (4, 0, colour.Darker(0.6f)), (9, 24, colour.Darker(0.2f)),
                (10, 44, colour), (9, 56, colour), (10, 61, colour.Lighter(0.35f)), (7.5f, 63, colour.Lighter(0.5f)),
                (6, 57, colour.Darker(0.5f)), (0, 40, Hue.Black))));
        }
    }

    public static void Anemone(Model model, Palette palette)
    {
        Hue colour = model.Dice.Pick(palette.Corals), tip = colour.Lighter(0.6f);
        for (var i = 0; i < 70; i++)
        {
            // The square root spreads the arms evenly by area instead of crowding the middle: arm
            // 34 gets the root of 35/70, about 0.71, so before the random shift it ends 27 out and
            // 33 up.
            float turn = i * 0.382f, spread = MathF.Sqrt((i + 1) / 70f);
            var end = Round(turn + 0.04f, 38 * spread, 46 - (26 * spread * spread)) + (model.Dice.Direction() * 4)
                + new Vector3(5, 0, 0);
            var arm = Bow(Round(turn, 12 * spread, 6), Round(turn, 22 * spread, 34), end);
            model.Limb(arm, (2.8f, 1.7f), (colour.Darker(0.45f), colour), palette.Life, 4);
            model.Ball(end, 2.3f, tip, palette.Life with { Glow = palette.Life.Glow * 2.5f });
        }
    }

    /// <summary>A dome covered in winding ridges.</summary>
    public static void Brain(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        var seed = new Vector2(model.Dice.NextSingle());
        model.Sheet(84, 30, palette.Life, (u, v) =>
        {
            // Noise is looked up by position seen from above, not by u, so the ridges meet where
            // the sheet closes.
            var flat = Round(u, v * 0.3f);
            var ridge = Ease(0, 0.3f, Noise.Cells((new Vector2(flat.X, flat.Z) * 2.2f) + seed).X);
            return (Round(u, MathF.Sin(v * 1.8f), MathF.Cos(v * 1.8f) * 0.9f) * (27 + (ridge * 2.4f)),
                colour.Darker(0.45f - (ridge * 0.45f)));
        });
    }

    /// <summary>Wavy shelves, one above another.</summary>
    public static void Plates(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        for (var i = 0; i < 5; i++)
        {
            var foot = Round(i * 0.38f, 20 - (i * 4), i * 7);
            model.At(foot, i * 80, 1 - (i * 0.12f), () => model.Sheet(60, 6, palette.Life, (u, v) =>
            {
                // Whole numbers of waves, 7 and 3, make the rim meet itself at u 0 and 1; the v *
                // v below keeps the waves out of the centre.
                var wave = MathF.Sin(u * MathF.Tau * 7) + MathF.Sin(u * MathF.Tau * 3);
                var point = Round(
                    u, v * (30 + (wave * 2)), (v * 14) + (((wave * 2) + (MathF.Cos(u * MathF.Tau * 30) * 0.5f)) * v * v));
                return (point, v > 0.9f ? colour.Lighter(0.5f) : colour.Darker(0.6f - (v * 0.7f)));
            }));
        }
    }

    /// <summary>Stalks with shining caps.</summary>
    public static void Lamps(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        var jelly = Finish.Luminous with { Glow = 0.8f, Gloss = 0.8f };
        for (var i = 0; i < 6; i++)
        {
            var top = Round(i * 0.38f, 6 + (i * 7), 66 - (i * 9));
            model.Limb(Bow(default, top with { Y = 10 }, top), (3, 1.6f), (palette.Rock, colour), palette.Life);
            model.At(top, 0, 1 - (i * 0.11f), () => model.Sheet(32, 6, jelly, (u, v) =>
            {
                var rib = MathF.Cos(u * MathF.Tau * 16);
                var shade = v > 0.9f ? colour.Lighter(0.45f) : colour.Darker(0.65f - (v * 0.55f) + (rib * 0.14f));
                return (Round(u, MathF.Sin(v * 1.6f) * (19 + (rib * 0.5f)), (MathF.Cos(v * 1.6f) * 13) - 5), shade);
            }));
        }
    }

    /// <summary>A branching colony. Its freedom is how far it may wander along each axis.</summary>
    private sealed record Colony(Model Model, Finish Finish, Hue Colour, float Girth, Vector3 Freedom)
    {
        /// <summary>
        /// Adds one bent limb, then calls itself for two children until forks reaches 0. Start with
        /// forks at 0 or more, as only exactly 0 ends the recursion; 3 gives 15 limbs and 8 tips.
        /// </summary>
        public void Branch(Vector3 from, Vector3 heading, int forks)
        {
            heading = Vector3.Normalize(heading);
            var turned = Vector3.Normalize(heading + (Model.Dice.Direction() * Freedom * 0.6f) + new Vector3(0, 0.25f, 0));
            var length = Model.Dice.Between(4.5f, 7) + forks;
            var knee = from + (heading * length);
            var to = knee + (turned * length);
            // Starts one unit back inside the parent and ends at the radius and shade the children
            // start with, which hides the joint.
            Model.Limb(
                Bow(from - heading, knee, to), (Radius(forks), Radius(forks - 1)), (Shade(forks), Shade(forks - 1)), Finish, 2);
            if (forks == 0)
            {
                Model.Ball(to, Radius(-1) * 1.15f, Shade(-1), Finish);
                return;
            }

            // The double cross product gives a direction at right angles to turned, so the two
            // children part to opposite sides; Freedom flattens it for a fan.
            var apart = Vector3.Normalize(Vector3.Cross(turned, Vector3.Cross(turned, Model.Dice.Direction() * Freedom)));
            Branch(to, turned + (apart * 0.8f), forks - 1);
            Branch(to, turned - (apart * Model.Dice.Between(0.3f, 0.9f)), forks - 1);
        }

        private Hue Shade(int level) => level < 0 ? Colour.Lighter(0.4f) : Colour.Darker(level * 0.12f);

        /// <summary>
        /// With a girth of 2.7 this runs from 4.1 at level 3 to 1.7 at level -1, the tip.
        /// </summary>
        private float Radius(int level) => Girth * (0.85f + (level * 0.22f));
    }
}
