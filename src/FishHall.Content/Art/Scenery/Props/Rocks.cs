/*
 * Builds rocks, ice and a volcano, largely by bending sheets with noise or random cuts. Boulder,
 * Jade, Pebbles and Ledge share Lump, and Arch is a curve of Boulders. In Vent the cone and its
 * streams share Flank, so the lava follows the surface. Seeds and random lists are drawn before
 * the sheets that use them, because a shape function must give the same answer whenever it is
 * asked about the same spot.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>Stone in its natural forms.</summary>
public static class Rocks
{
    public static void Boulder(Model model, Palette palette) =>
        Lump(model, palette.Rock, palette.Rock.Lighter(0.15f).Mixed(palette.Weed, model.Dice.Between(0, 0.4f)), Finish.Stone, 18);

    public static void Jade(Model model, Palette palette) =>
        Lump(model, "#035c40", "#48dc98", Finish.Gem with { Facets = 0.9f, Glow = 0.1f, Grain = 0.3f, Mirror = 0.9f }, 7);

    public static void Pebbles(Model model, Palette palette)
    {
        for (var i = 0; i < 7; i++)
        {
            var colour = palette.Rock.Mixed(palette.Sand, model.Dice.NextSingle());
            model.At(Round(i * 0.38f, i * 7), i * 70, model.Dice.Between(0.05f, 0.16f), () =>
                Lump(model, colour, colour, Finish.Worn, 4));
        }
    }

    /// <summary>A low shelf of bare rock.</summary>
    public static void Ledge(Model model, Palette palette) => model.Stretched(
        new(1.3f, 0.45f, 1), () => Lump(model, palette.Rock, palette.Rock.Mixed(palette.Sand, 0.6f), Finish.Stone, 12));

    /// <summary>A weathered spire, about 280 tall.</summary>
    public static void Crag(Model model, Palette palette)
    {
        var seed = model.Dice.NextSingle();
        model.Sheet(36, 44, Finish.Stone with { Facets = 0.6f }, (u, v) =>
        {
            var block = Noise.Cells(new Vector2(u, seed + (v * 0.8f)));
            var sway = Noise.Clouds(new Vector2(seed, v * 0.5f));
            // Tapers from about 86 at the foot to 28, with blocks and sway added; the root of Ease
            // shuts the top over the last 14 percent.
            var radius = (86 - (v * 58) + (block.Y * 16) + (Math.Min(block.X, 0.3f) * 30) + (sway.X * 14))
                * MathF.Sqrt(Ease(1, 0.86f, v));
            return (Round(u, radius, v * 280) + new Vector3(sway.W * 16, 0, 0),
                palette.Rock.Darker(0.3f - block.X).Mixed(palette.Weed, sway.X * 0.3f));
        });
    }

    public static void Arch(Model model, Palette palette)
    {
        for (var i = 0; i <= 14; i++)
        {
            // Fifteen boulders follow half an ellipse, 300 wide and 190 high; the sine also makes
            // them smaller by 0.45 at the crown.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 14);
            model.At(new(cos * 150, sin * 190, 0), i * 67, model.Dice.Between(1.15f, 1.4f) - (sin * 0.45f), () =>
                Boulder(model, palette));
        }
    }

    /// <summary>A mound of six-sided columns.</summary>
    public static void Basalt(Model model, Palette palette)
    {
        for (var i = 0; i < 81; i++)
        {
            // A 9 by 9 grid with odd columns moved half a row, so the six-sided columns interlock.
            var foot = new Vector3(((i % 9) - 4) * 31, 0, ((i / 9) - 4 + (i % 9 % 2 * 0.5f)) * 36);
            var height = 130 - foot.Length() + model.Dice.Between(-28, 22);
            // Height falls with distance from the middle, so dropping the short ones turns the
            // square grid into a rounded mound.
            if (height > 8)
            {
                model.At(foot, 30, 1, () => model.Prism(6, 19.5f, height, palette.Rock.Lighter(height / 700), Finish.Hewn));
            }
        }
    }

    /// <summary>A cone with a lake of lava in its mouth and streams down its flanks.</summary>
    public static void Vent(Model model, Palette palette)
    {
        var seed = model.Dice.NextSingle();
        // Gives a point on the cone. Before noise, down is 1 at the foot, with radius 166 and
        // height 0, and 0 at the lip, with radius 36. Towards and below 0 the Ease term lowers the
        // surface into the mouth.
        Vector3 Flank(float turn, float down)
        {
            var ridge = Noise.Clouds(new Vector2(turn * 2, seed + (down * 0.16f))).X;
            var radius = (36 + (50 * down) + (80 * down * down)) * (1 + (ridge * 0.26f));
            return Round(turn, radius, (125 * (1 - down)) - (Ease(0.06f, -0.1f, down) * 36) + (ridge * 7));
        }

        // Runs from down -0.12, inside the mouth, to 1.08, under the floor, so the sheet does not
        // end at the lip or the floor line.
        model.Sheet(120, 36, Finish.Stone with { Facets = 0.7f }, (u, v) =>
            (Flank(u, (v * 1.2f) - 0.12f),
                palette.Glow.Mixed(palette.Rock.Lighter(0.16f).Darker(v * 0.45f), Ease(0.02f, 0.12f, v))));
        model.Sheet(48, 12, Finish.Luminous with { Glow = 1.5f }, (u, v) =>
        {
            // The lake's radius of 40 is more than the lip's 36, so its edge is buried in the
            // wall.
            var point = Round(u, v * 40, 110);
            var crust = Noise.Cells((new Vector2(point.X, point.Z) / 130) + new Vector2(seed)).X;
            return (point, ((Hue)"#ffd040").Mixed("#c01800", (crust * 1.5f) + (v * v * 0.6f)));
        });
        for (var i = 0; i < 13; i++)
        {
            // Each stream starts in its own thirteenth of the cone. Those with i divisible by 3
            // begin at the lip and are wide; the others begin lower and are thin.
            float turn = (i + model.Dice.NextSingle()) / 13, start = i % 3 == 0 ? 0 : model.Dice.Between(0.15f, 0.45f);
            var (end, girth) = (model.Dice.Between(0.7f, 1.05f), i % 3 == 0 ? 7 : 2.6f);
            Vector3 Stream(float t)
            {
                var down = float.Lerp(start, end, t);
                return Flank(turn + (Noise.Clouds(new Vector2(turn, down * 0.4f)).X * 0.035f), down)
                    - new Vector3(0, girth * 0.4f, 0);
            }

            model.Limb(Stream, (girth, 1.2f), ("#ff7a14", "#a81000"), Finish.Luminous with { Grain = 1.6f }, 30);
        }

        for (var i = 0; i < 26; i++)
        {
            // The random step is multiplied by i, so sparks scatter more the higher they are:
            // spark 25 is 46 out and 150 to 225 up.
            var spark = Round(i * 0.382f, 6 + (i * 1.6f), 125 + (i * model.Dice.Between(1, 4)));
            model.Ball(spark, model.Dice.Between(0.7f, 1.9f), "#ff9028", Finish.Luminous with { Glow = 2 });
        }
    }

    public static void Crystals(Model model, Palette palette)
    {
        var colour = palette.Glow.Mixed(model.Dice.Pick(palette.Corals), model.Dice.Between(0, 0.6f));
        for (var i = 0; i < 13; i++)
        {
            // Later crystals are shorter, the last one 25 to 55 long, and lean further, from 14 to
            // 68 degrees.
            float length = model.Dice.Between(85, 115) - (i * 5), radius = length * 0.15f;
            model.At(Round(model.Dice.NextSingle(), 8, -4), i * 137, 1, () => model.Leaning(14 + (i * 4.5f), 0, () => model.Lathe(
                6, Finish.Gem with { Glow = 0.2f }, (radius * 0.6f, 0, colour.Mixed(palette.Deeps, 0.8f)),
                (radius, length * 0.76f, colour), (0, length, colour.Lighter(0.45f)))));
        }
    }

    /// <summary>Slabs of blue ice under a crust of snow.</summary>
    public static void Floe(Model model, Palette palette)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // ToList fixes the eleven reaches, so that ice and snow share one outline. In Rim the
            // remainder sends u = 1 back to entry 0, which closes it; the sheets' 11 columns match
            // the 11 entries.
            var reach = Enumerable.Range(0, 11).Select(_ => model.Dice.Between(0.72f, 1.1f) * (120 - (tier * 33))).ToList();
            Vector3 Rim(float u, float share, float height) => Round(u, reach[(int)MathF.Round(u * 11) % 11] * share, height);
            model.At(Round(model.Dice.NextSingle(), tier * 12, tier * 30), tier * 50, 1, () =>
            {
                model.Sheet(11, 2, Finish.Gem with { Glow = 0.16f, Grain = 0.35f }, (u, v) =>
                    (Rim(u, 1.12f - (v * v * 0.16f), v * 30), palette.Glow.Mixed(palette.Deeps, 0.6f - v).Lighter(v * 0.3f)));
                for (var i = 0; i < 44; i++)
                {
                    var (foot, length) = (Rim(i / 44f, model.Dice.Between(0.9f, 1.12f), 0), model.Dice.Between(14, 40));
                    model.At(Round(i / 44f, foot.Length()), i * 50, 1, () => model.Lathe(
                        5, Finish.Gem with { Glow = 0.15f }, (11, 0, palette.Deeps), (9, length - 6, palette.Glow),
                        (0, length, Hue.White)));
                }

                // Starts at share 0.96 and height 30, just where the side of the ice ends, and
                // closes over the middle at 39.
                model.Sheet(11, 5, Finish.Worn with { Grain = 0.4f, Facets = 0.3f }, (u, v) =>
                    (Rim(u, 0.96f * (1 - (v * v)), 30 + (v * 9)), "#b4d0e8"));
            });
        }
    }

    // A ball about 50 in radius, cut down by random planes.
    private static void Lump(Model model, Hue foot, Hue top, Finish finish, int rings)
    {
        // Each plane is a direction divided by its distance from the centre. ToArray is needed: a
        // lazy sequence would draw new planes for each point of the sheet.
        var cuts = Enumerable.Range(0, 16).Select(_ => model.Dice.Direction() / model.Dice.Between(0.66f, 0.95f)).ToArray();
        model.Sheet(rings * 2, rings, finish, (u, v) =>
        {
            var outward = Round(u, MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI));
            var cut = 1f;
            foreach (var plane in cuts)
            {
                // For a plane at distance 0.8 squarely facing the point, the dot product is 1.25,
                // and dividing by it brings the point in to 0.8. Starting from 1 leaves uncut
                // parts on the ball.
                cut = Math.Max(cut, Vector3.Dot(plane, outward));
            }

            return ((outward / cut * new Vector3(62, 44, 54)) + new Vector3(0, 6, 0), top.Mixed(foot.Darker(0.2f), v * 2));
        });
    }
}
