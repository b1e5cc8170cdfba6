/*
 * Turns a point seen by the lens into reflected light and glow. OnFloor builds its colour and
 * slope from the floor patterns, while OnSurface roughens a given normal and colour according to
 * the finish. Both pass the result to Falling for sun and ambient light, then add the same gloom,
 * so that full shadow keeps some colour.
 */
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using static FishHall.Content.Art.Painting.Maths;

namespace FishHall.Content.Art.Scenery;

/// <summary>Works out the light that a point of a diorama throws back, and the light that it gives of itself.</summary>
/// <param name="shift">Moves the patterns of floor and waves, so that no two pictures share them.</param>
public sealed class Lighting(Setting setting, Lens lens, Sunlight sun, Vector2 shift)
{
    private readonly Vector3 sunlight = setting.Palette.Sun.Light() * 1.45f;
    private readonly Vector3 skylight = setting.Palette.Shallows.Light();
    private readonly Vector3 ambient = Vector3.Lerp(setting.Palette.Shallows.Light(), new Vector3(0.6f), 0.4f) * 0.36f;
    private readonly Vector3 gloom = setting.Palette.Deeps.Light() * 0.3f;
    /// <summary>
    /// Midway between the way to the sun and the way back to the eye. It uses the lens's axis
    /// instead of each line of sight, so one value serves the whole picture.
    /// </summary>
    private readonly Vector3 halfway = Vector3.Normalize(sun.Direction - lens.Forward);

    public (Vector3 Lit, Vector3 Glow) OnFloor(Vector3 point, float edge)
    {
        var patch = new Patch { Place = new Vector2(point.X, point.Z) + shift, Edge = edge };
        Floors.Sand(ref patch, setting.Palette);
        // The setting's own floor, if it has one, works on the patch that Sand has already filled,
        // so it must come second.
        setting.Floor?.Invoke(ref patch, setting.Palette);
        var normal = Vector3.Normalize(new Vector3(-patch.Slope.X, 1, -patch.Slope.Y));
        return ((patch.Colour * 0.8f * Falling(point, normal, out _)) + gloom, patch.Glow);
    }

    public (Vector3 Lit, Vector3 Glow) OnSurface(Vector3 point, Vector3 normal, Vector3 colour, Finish finish)
    {
        // Grain is laid on as seen by the eye, so that it is never drawn out into streaks.
        var place = new Vector2(Vector3.Dot(point, lens.Right), Vector3.Dot(point, lens.Down));
        var grain = Noise.Clouds(place / 230);
        normal = Vector3.Normalize(
            normal - (((lens.Right * grain.Y) + (lens.Down * grain.Z)) * finish.Grain * 0.4f) - (lens.Forward * 0.01f));
        colour *= Math.Max(0.1f, 1 + (grain.X * finish.Grain * 0.55f));
        if (finish.Cracks > 0)
        {
            var chip = Noise.Cells((place + new Vector2(grain.X * 7, grain.W * 6)) / new Vector2(330, 210));
            // The first Ease has its bounds reversed: it is 1 on a cell's border and 0 from 0.07
            // onwards. The second leaves stretches without cracks. With chip.Y at 0.4 and Cracks
            // at 1, a full crack keeps 0.35 of the colour.
            var crack = Ease(0.07f, 0, chip.X) * Ease(-0.3f, 0.4f, grain.W);
            colour *= 1 + ((((chip.Y - 0.4f) * 0.35f) - (crack * 0.65f)) * finish.Cracks);
        }

        if (finish.Mirror > 0)
        {
            var bands = MathF.Sin((Vector3.Dot(normal, halfway) * 9) + (normal.X * 3) + (grain.W * 2.5f));
            colour *= 1 + (bands * finish.Mirror * 0.6f);
        }

        var lit = colour * Falling(point, normal, out var direct);
        var rim = 1 - MathF.Abs(Vector3.Dot(normal, lens.Forward));
        var glint = Math.Max(0, Vector3.Dot(normal, halfway));
        // Five squarings raise the glint to the 32nd power: 0.98 becomes about 0.52, but 0.9 only
        // 0.03. Negative values had to be cut off first, as squaring would make them bright.
        for (var i = 0; i < 5; i++)
        {
            glint *= glint;
        }

        lit += sunlight * (colour + new Vector3(0.4f)) * glint * finish.Gloss * direct * 0.7f;
        lit += skylight * rim * rim * rim * Math.Max(0, normal.Y + 0.2f) * (0.1f + (direct * 0.3f));
        return (lit + gloom, colour * finish.Glow);
    }

    private Vector3 Falling(Vector3 point, Vector3 normal, out float direct)
    {
        (direct, var scattered) = sun.Reaching(point + (normal * 2));
        // Crowded places lose sun too, down to 45% where no scattered light arrives. The caller's
        // gloss and rim use this reduced value.
        direct *= 0.45f + (scattered * 0.55f);
        var waves = Noise.Caustics((new Vector2(point.X, point.Z - (point.Y * 0.5f)) + shift) / 900) * setting.Caustics;
        var facing = Math.Max(0, Vector3.Dot(normal, sun.Direction));
        return (sunlight * facing * direct * (0.88f + (waves * 0.85f)))
            + (ambient * (0.3f + (scattered * 0.7f)) * (0.8f + (normal.Y * 0.2f)));
    }
}
