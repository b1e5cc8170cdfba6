/*
 * Models small sea creatures and bones by adding solids and curved sheets to a Model, with some
 * colours and angles drawn from its Dice. The public methods are separate entry points and keep no
 * state between calls. Scallop and Clam share one half-shell, Valve, whose hinge lies at the
 * origin so that callers can turn and scale it about that point.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Shells, spiny things and bones.</summary>
public static class Shells
{
    public static void Starfish(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        model.Around(5, () =>
        {
            var arm = Bow(new(0, 2, 0), new(11, 2, 0), new(21, 1, model.Dice.Between(-5, 5)));
            model.Limb(arm, (6, 1.2f), (colour, colour.Darker(0.15f)), palette.Life, 4);
            // Four beads, at t = 0.15 to 0.75, whose lift falls from 5.25 to 2.25 as the arm
            // thins, so they stay on its skin.
            for (var t = 0.15f; t < 0.9f; t += 0.2f)
            {
                model.Ball(arm(t) + new Vector3(0, 6 - (t * 5), 0), 1.1f, colour.Lighter(0.7f), palette.Life);
            }
        });
    }

    public static void Scallop(Model model, Palette palette) =>
        model.At(default, model.Dice.Between(0, 360), 0.22f, () => Valve(model, model.Dice.Pick(palette.Corals).Lighter(0.4f), 1));

    public static void Urchin(Model model, Palette palette)
    {
        var colour = model.Dice.Pick(palette.Corals);
        var centre = new Vector3(0, 8, 0);
        model.Ball(centre, 10, colour.Darker(0.7f), palette.Life);
        for (var i = 0; i < 70; i++)
        {
            var spine = model.Dice.Direction() * 26;
            // Taking the absolute Y folds downward directions upwards, so no spine points into the
            // ground.
            model.Limb(t => centre + (spine with { Y = MathF.Abs(spine.Y) } * t), (1.6f, 0.3f), (colour.Darker(0.9f), colour),
                palette.Life, 1);
        }
    }

    /// <summary>A giant clam, open on its pearl.</summary>
    public static void Clam(Model model, Palette palette) => model.At(new(0, 26, -45), 0, 1, () =>
    {
        // This valve dips about 27 below its hinge, hence the raise of 26 for the whole clam.
        Valve(model, "#ff8fc0", -1);
        model.Leaning(-105, 0, () => Valve(model, "#c78cff", 1));
        model.Ball(new(0, 4, 52), 22, "#fff0f6", Finish.Glazed with { Glow = 0.45f, Grain = 0, Mirror = 0.3f });
    });

    /// <summary>The backbone and ribs of a whale, lying along x.</summary>
    public static void Ribs(Model model, Palette palette)
    {
        Hue bone = "#eadfc4";
        for (var i = 0; i < 17; i++)
        {
            var joint = new Vector3((i * 22) - 150, 6, MathF.Sin(i * 0.3f) * 18);
            model.Ball(joint, 14 - (i * 0.5f), bone.Darker(0.15f), Finish.Worn);
            // The sine peaks near 1 at i = 4 and would turn negative from i = 11, sending ribs
            // downwards, so the last joints use a fixed size.
            var size = i < 10 ? MathF.Sin((i + 2) * 0.25f) : 0.22f;
            foreach (var side in new[] { -size, size })
            {
                var rib = Bow(joint, joint + new Vector3(0, 5, side * 125), joint + new Vector3(20, size * 115, side * 62));
                model.Limb(rib, (6.5f, 1.5f), (bone.Darker(0.3f), bone), Finish.Worn, 10);
            }
        }
    }

    /// <summary>
    /// The lip, at v = 1, reaches 72 at the ends of the fan and 109 in the middle (72 + 30 + 7).
    /// The sign of bulge decides whether the shell domes up or forms a bowl.
    /// </summary>
    private static void Valve(Model model, Hue colour, float bulge) => model.Sheet(54, 10, Finish.Glazed, (u, v) =>
    {
        float rib = MathF.Abs(MathF.Sin(u * MathF.PI * 9)), fullness = MathF.Sin(u * MathF.PI);
        var height = (MathF.Sin(v * 2.9f) * fullness * 24) + (rib * v * 6);
        return (Round(0.04f + (u * 0.42f), v * (72 + (fullness * 30) + (rib * 7)), height * bulge),
            colour.Darker(0.3f - (rib * 0.3f)).Lighter(v * v * 0.55f));
    });
}
