/*
 * Composes a setting seen from the side. Paint lets the base class draw the picture first and then
 * adds fish, drifting specks and bubbles on top as flat shapes. Furnish fills the scene with the
 * setting's landmarks and with reef that grows taller towards both sides, leaving the middle open.
 * Water and Shafts both measure from SunPlace, so the glow and the beams agree.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using SkiaSharp;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery;

/// <summary>A setting seen from the side: reefs to left and right, landmarks in the haze, and light from above.</summary>
public sealed class Vista(Setting setting) : Diorama(setting, new Lens(new(0, 260, 1200), new(0, 330, 0), new(Width, Height)))
{
    /// <summary>
    /// In fractions of the picture, with y negative because the sun stands above the top edge.
    /// </summary>
    private static readonly Vector2 SunPlace = new(0.42f, -0.45f);

    public override void Paint(SKCanvas canvas)
    {
        base.Paint(canvas);
        Shoal(canvas, Dice.Between(300, 460), 150, 1);
        Shoal(canvas, Dice.Between(740, 860), 120, -0.7f);
        for (var i = 0; i < 140; i++)
        {
            using var mote = Shape.Circle(Dice.Between(0, Width), Dice.Between(0, Height), Dice.Between(0.5f, 1.8f));
            canvas.Fill(mote, Palette.Shallows.Lighter(0.5f).Faded(Dice.Between(0.1f, 0.6f)));
        }

        foreach (var x in new[] { 90, 250, 1040, 1200 })
        {
            for (var i = 0; i < 9; i++)
            {
                // Cubing the random number keeps most bubbles small: 0.5 gives a size of 4.5, and
                // only values near 1 approach 15.
                canvas.Bubble(x + Dice.Between(-32, 32), Dice.Between(30, 560), 3 + (MathF.Pow(Dice.NextSingle(), 3) * 12));
            }
        }
    }

    protected override void Furnish()
    {
        foreach (var landmark in Setting.Vista)
        {
            Put(landmark);
        }

        for (var i = 0; i < 16; i++)
        {
            // Sixteen columns of 80 cover x from 0 to 1280, one piece somewhere in each. Outward
            // is 0 in the middle and 1 at the sides, and drives the sizes and heights below.
            var x = (i + Dice.NextSingle()) * 80;
            var outward = MathF.Abs(x - 640) / 640;
            Put(new(Rocks.Ledge, x, Dice.Between(450, 462), Dice.Between(0.8f, 1.3f) + (outward * 2), i * 70));
            Put(new(Rocks.Crag, x, Dice.Between(456, 474), 0.15f + (outward * Dice.Between(0.3f, 1.25f)), i * 70));
            Put(new(Outcrop, Dice.Between(0, Width), Dice.Between(490, 530), Dice.Between(0.25f, 0.45f)));
            Put(new(Outcrop, x, 772 - (outward * 32), 0.65f + (outward * outward * 1.1f)));
            Put(new(Dice.Pick(Setting.Litter), Dice.Between(250, 1030), Dice.Between(580, 715), 0.9f));
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The cliffs stand at x = -40 and 1320, past both sides, so they frame the view
            // without closing it.
            Put(new(Cliff, 640 + (side * 680), 585, Dice.Between(1.5f, 1.9f)));
            Put(new(Plants.Kelp, 640 + (side * 630), 690, 2.1f));
            for (var i = 0; i < 6; i++)
            {
                // Later outcrops stand lower in the picture and are larger, and their nearest
                // distance from the middle grows from 440 to 550, so big ones do not crowd the
                // centre.
                Put(new(Outcrop, 640 + (side * Dice.Between(440 + (i * 22), 640)), 560 + (i * 28), 0.7f + (i * 0.14f)));
            }
        }
    }

    protected override Sunlight Sun() => new(Model, new(-0.4f, 1, 0.8f), new(0, 0, -900), 3400);

    protected override Vector3 Water(Vector2 place)
    {
        var light = Ease(1.3f, 0.25f, ((place - SunPlace) * new Vector2(1.15f, 1)).Length());
        var colour = Palette.Deeps.Mixed(Palette.Shallows, 0.1f + (light * light * 0.6f) + (light * 0.3f)).Light();
        var ray = Lens.Ray(place);
        // Dividing by ray.Y carries the ray up to a flat surface overhead. A level ray would
        // divide by zero, hence the test, and since the fade only starts at 0.17 the cut at 0.1
        // does not show.
        var surface = ray.Y > 0.1f ? Noise.Caustics(new Vector2(ray.X, ray.Z) / ray.Y * 0.32f) * Ease(0.17f, 0.38f, ray.Y) : 0;
        return colour + (Palette.Sun.Light() * surface * light * 0.6f);
    }

    /// <summary>
    /// Clear up to a depth of 1800, then thickening towards 1: at 6600 it is about 0.63. Without
    /// Max, nearer things would get a negative value.
    /// </summary>
    protected override float Murk(float depth) => 1 - MathF.Exp(-Math.Max(0, depth - 1800) / 4800);

    /// <summary>
    /// Holds 0.65 down to y = 0.6 and falls to zero at the bottom edge; the x term delays the fall
    /// towards the sides.
    /// </summary>
    protected override float Sinking(Vector2 place) => 0.65f * Ease(1, 0.6f, place.Y - (MathF.Abs(place.X - 0.5f) * 0.15f));

    protected override Vector3 Shafts(Vector2 place)
    {
        var fromSun = place - SunPlace;
        // The ratio x / y is the same all along a line from the sun, so the noise spreads into
        // rays. Inside the picture fromSun.Y is at least 0.45, so it cannot be zero.
        var beam = Ease(-0.3f, 0.9f, Noise.Clouds(new Vector2(fromSun.X / fromSun.Y * 1.9f, Setting.Seed * 0.0013f)).X);
        return ((Palette.Shallows.Light() * 1.6f) + (Palette.Sun.Light() * 0.4f)) * beam * Ease(1.45f, 0.3f, fromSun.Length())
            * 0.13f;
    }

    // Distant fish, seen as shadows against the light. A negative size turns them to the left.
    private void Shoal(SKCanvas canvas, float x, float y, float size)
    {
        using var fish = Shape.Svg("M9 0 Q2 -5.5 -6 -0.8 L-11 -4 L-9.5 0 L-11 4 L-6 0.8 Q2 4.5 9 0 Z");
        for (var i = 0; i < 34; i++)
        {
            // The shoal is a bent spindle: its spread shrinks from about 37 in the middle to 3 at
            // the tips, while the squared term curves it. The turn of along * 22 keeps each fish
            // close to the slope of that curve.
            float along = Dice.Between(-1, 1), across = (Dice.Between(-34, 34) * (1.1f - (along * along))) + (along * along * 26);
            canvas.At(x + (along * 120 * size), y + (across * size), along * 22, Dice.Between(0.5f, 1) * size, () =>
                canvas.Fill(fish, Palette.Deeps.Faded(Dice.Between(0.25f, 0.55f))));
        }
    }

    private void Cliff(Model model, Palette palette)
    {
        Rocks.Crag(model, palette);
        for (var i = 0; i < 14; i++)
        {
            // The remainder times 0.6 keeps the boulders within six tenths of a turn instead of
            // going all the way round. They climb from 20 to 241 while the radius shrinks from 84
            // to 40, and growth sits 12 above each one.
            var foot = Round((i * 0.382f % 1 * 0.6f) - 0.05f, 84 - (i * 3.4f), 20 + (i * 17));
            model.At(foot, i * 50, 0.42f, () => Rocks.Boulder(model, palette));
            Grow(foot + new Vector3(0, 12, 4), Dice.Between(0.45f, 0.7f));
        }
    }
}
