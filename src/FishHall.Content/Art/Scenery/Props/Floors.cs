/*
 * Works out colour, slope and glow for one spot of floor at a time, from its place, its edge and
 * the palette. Sand sets colour and slope outright, so it must run before a covering. Lava, Ice,
 * Flagstones, Paving and Moss then blend over it by a cover share, while Glimmer only sets the
 * glow. Lava, Ice and Flagstones share Slabs, which lays cracked plates and returns the cell, so
 * that a caller can light or whiten the same seams.
 */
using FishHall.Content.Art.Scenery.Modelling;
using static FishHall.Content.Art.Painting.Maths;

namespace FishHall.Content.Art.Scenery.Props;

/// <summary>One spot of the floor, while its look is worked out.</summary>
public struct Patch
{
    public Vector2 Place;

    /// <summary>From 0 in the basin, which must stay calm, to 1 on the banks.</summary>
    public float Edge;

    public Vector2 Slope;
    public Vector3 Colour;
    public Vector3 Glow;
}

/// <summary>Lays something over the sand.</summary>
public delegate void Floor(ref Patch patch, Palette palette);

/// <summary>The sand, and what covers it in places.</summary>
public static class Floors
{
    public static void Sand(ref Patch patch, Palette palette)
    {
        Vector4 dune = Noise.Clouds(patch.Place / 1900), grain = Noise.Clouds(patch.Place / 130);
        var wander = Noise.Clouds(patch.Place / 620).W;
        // Crests lie about 24 units apart: 2 * pi * 4.8 divided by 1.25, the length of (1, 0.75).
        // The noise terms bend them.
        var phase = ((patch.Place.X + (patch.Place.Y * 0.75f)) / 4.8f) + (dune.W * 13) + (wander * 5);
        var ripple = MathF.Cos(phase + (0.5f * MathF.Cos(phase)))
            * (0.35f + (0.65f * Ease(-0.7f, 0.5f, dune.X + (wander * 0.4f))));
        patch.Slope = (new Vector2(0.9f, 0.6f) * ripple * 0.3f) + (new Vector2(dune.Y, dune.Z) * 0.16f)
            + (new Vector2(grain.Y, grain.Z) * 0.13f);
        patch.Colour = palette.Sand.Light() * (0.9f + (dune.W * 0.2f) + (grain.X * 0.07f));
    }

    /// <summary>A black crust with fire in its cracks.</summary>
    public static void Lava(ref Patch patch, Palette palette)
    {
        var (cell, cover) = Slabs(ref patch, palette.Rock.Light() * 0.8f, 640, 0.42f);
        // Heat scales the whole glow: about 0.07 at most in the basin, up to 0.82 on the banks,
        // and 0 where the slabs leave the sand bare.
        var heat = Ease(-0.7f, 0.5f, Noise.Clouds(patch.Place / 1100).X) * (0.07f + (0.75f * Ease(0.25f, 1, patch.Edge))) * cover;
        // The bounds run downwards, so crack is strongest at the seam, where cell.X is 0, and
        // widens with heat.
        var crack = Ease(0.03f + (heat * 0.09f), 0, cell.X);
        patch.Glow = ((palette.Glow.Light() * ((crack * 2.4f) + (Ease(0.4f, 0, cell.X) * 0.14f)))
            + (new Vector3(1, 0.6f, 0.05f) * crack * crack * heat)) * heat;
    }

    /// <summary>Sheets of ice with white seams.</summary>
    public static void Ice(ref Patch patch, Palette palette)
    {
        var (cell, cover) = Slabs(ref patch, palette.Glow.Light() * 0.7f, 1150, 0.3f);
        var hairline = Ease(0.04f, 0, Noise.Cells(patch.Place / 430).X) * cell.Y;
        patch.Colour += new Vector3(0.5f, 0.55f, 0.6f) * cover * (Ease(0.06f, 0.02f, cell.X) + (hairline * 0.35f))
            * (0.25f + patch.Edge);
    }

    public static void Flagstones(ref Patch patch, Palette palette) =>
        Slabs(ref patch, (palette.Rock.Light() + palette.Sand.Light()) * 0.5f, 520, 0.05f);

    /// <summary>Square paving, drifted over with sand.</summary>
    public static void Paving(ref Patch patch, Palette palette)
    {
        // Turns the grid by 45 degrees, which also scales it by the root of 2, so a tile's side is
        // about 83 units.
        var place = new Vector2(patch.Place.X + patch.Place.Y, patch.Place.Y - patch.Place.X) / 118;
        var tile = new Vector2(MathF.Round(place.X), MathF.Round(place.Y));
        var inside = place - tile;
        var wear = Noise.Clouds(patch.Place / 330);
        var joint = 0.5f - Math.Max(MathF.Abs(inside.X), MathF.Abs(inside.Y)) + (wear.X * 0.012f);
        var cover = Ease(-0.25f, 0.05f, Noise.Clouds(patch.Place / 1500).X);
        // Carves alternate tiles like a chessboard, with a square line and a ring. An odd negative
        // sum gives -1, so the test holds on that side of the origin too.
        var carving = (tile.X + tile.Y) % 2 == 0
            ? Ease(0.03f, 0, MathF.Abs(joint - 0.14f)) + Ease(0.03f, 0, MathF.Abs(inside.Length() - 0.2f))
            : 0;
        var shade = (0.9f + (Noise.Clouds(tile * 0.371f).X * 0.25f) + (wear.X * 0.15f))
            * (0.45f + (0.55f * Ease(0, 0.035f, joint))) * (1 - (carving * 0.35f));
        var bevel = new Vector2(inside.Y - inside.X, -inside.X - inside.Y) * Ease(0.08f, 0.02f, joint) * 0.7f;
        patch.Colour = Vector3.Lerp(patch.Colour, (palette.Rock.Light() + palette.Sand.Light()) * 0.55f * shade, cover);
        patch.Slope = Vector2.Lerp(patch.Slope, bevel + (new Vector2(wear.Y, wear.Z) * 0.1f), cover);
    }

    /// <summary>Carpets of weed.</summary>
    public static void Moss(ref Patch patch, Palette palette)
    {
        var tuft = Noise.Clouds(patch.Place / 110);
        // Edge decides much of it: with both noises at 0 the sum is -0.15 in the basin, below the
        // ramp, and 0.55 on the banks, well up it.
        var cover = Ease(0.3f, 0.65f, Noise.Clouds(patch.Place / 900).X + (patch.Edge * 0.7f) - 0.15f + (tuft.X * 0.2f));
        patch.Colour = Vector3.Lerp(patch.Colour, palette.Weed.Light() * (0.45f + (tuft.X * 0.2f)), cover * 0.9f);
        patch.Slope = Vector2.Lerp(patch.Slope, new Vector2(tuft.Y, tuft.Z) * 0.5f, cover);
    }

    /// <summary>Drifts of shining specks.</summary>
    public static void Glimmer(ref Patch patch, Palette palette)
    {
        var cloud = Noise.Clouds(patch.Place / 1500);
        var warped = patch.Place + (Noise.Drift(patch.Place / 500) * 26);
        var drift = Ease(0.45f, 0, MathF.Abs(cloud.W + (cloud.X * 0.25f)));
        Vector4 speck = Noise.Cells(warped / 120), web = Noise.Cells(warped / 380);
        var shine = (drift * 0.09f) + (Ease(0.06f, 0, web.X) * drift * drift * 0.6f) + (Ease(0.18f, 0.04f, speck.Z) * speck.Y * 1.5f);
        // Reads the second coral colour, so a palette used with this floor needs at least two.
        var colour = Vector3.Lerp(palette.Glow.Light(), palette.Corals[1].Light(), Ease(-0.1f, 0.5f, cloud.X));
        patch.Glow = colour * shine * drift * (0.05f + patch.Edge);
    }

    /// <summary>
    /// Blends plates of the given cell size over the patch; a larger extent covers more. With the
    /// noises at 0, Lava's 0.42 covers even the basin, while Flagstones' 0.05 takes hold only
    /// towards the banks.
    /// </summary>
    private static (Vector4 Cell, float Cover) Slabs(ref Patch patch, Vector3 colour, float size, float extent)
    {
        var rough = Noise.Clouds(patch.Place / 420);
        var place = (patch.Place + new Vector2(rough.X * 7, rough.W * 9)) / size;
        var cell = Noise.Cells(place);
        var cover = Ease(0.27f, 0.38f, Noise.Clouds(patch.Place / 1600).W + (patch.Edge * 0.7f) + extent + (rough.X * 0.15f));
        // The slope comes from the change in cell.X over a step of 0.002 cells along each axis, at
        // the cost of two more lookups.
        var rise = new Vector2(
            Noise.Cells(place + new Vector2(0.002f, 0)).X - cell.X, Noise.Cells(place + new Vector2(0, 0.002f)).X - cell.X);
        patch.Colour = Vector3.Lerp(
            patch.Colour, colour * (0.65f + (cell.Y * 0.5f)) * (0.35f + (0.65f * Ease(0, 0.08f, cell.X))), cover);
        patch.Slope = Vector2.Lerp(
            patch.Slope, (rise * 22 * Ease(0.22f, 0.05f, cell.X)) + (new Vector2(rough.Y, rough.Z) * 0.2f), cover);
        return (cell, cover);
    }
}
