/*
 * Composes a seabed from above for one index of a setting. Furnish puts the landmarks down first
 * and then walks once round the edge, using Rim for position, Bulk for thickness and IsFree to
 * keep tall pieces off landmarks and cannon positions. The remaining overrides give the light,
 * water colour and haze, mostly as functions of depth or of a place in fractions of the picture.
 * The index selects the landmarks, water hue and seed, so one setting yields different floors.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using static FishHall.Content.Art.Painting.Maths;
using static FishHall.Content.Art.Scenery.Modelling.Space;

namespace FishHall.Content.Art.Scenery;

/// <summary>A setting seen from above: banks of reef round the edges, and a calm, dim basin for the fish to cross.</summary>
public sealed class Seabed(Setting setting, int index) : Diorama(Varied(setting, index), Overhead)
{
    private const int Outcrops = 36;

    private static readonly Lens Overhead = new(new(0, 2100, 1750), default, new(Width, Height));
    private static readonly Vector2[] Cannons = [new(300, 0), new(970, 0), new(300, Height), new(970, Height)];
    /// <summary>
    /// Indexed by the seabed's number, so an index above 3 throws; a further seabed needs an entry
    /// here.
    /// </summary>
    private static readonly float[] WaterTurns = [0, -13, 12, -6];

    private readonly Landmark[] landmarks = setting.Seabeds[index];

    protected override void Furnish()
    {
        Array.ForEach(landmarks, Put);
        for (var i = 0; i < Outcrops; i++)
        {
            // The jitter stays below one step, so pieces keep their order round the ring.
            var turn = (i + Dice.Between(0, 0.6f)) / Outcrops;
            var bulk = Bulk(turn);
            var at = Rim(turn, 0.97f);
            Put(new(Rocks.Ledge, at.X, at.Y, 0.5f + (bulk * 0.7f), i * 70));
            at = Rim(turn, 1.01f);
            // Where a landmark or cannon needs the room, or the reef is thin, a low boulder takes
            // the outcrop's place.
            Put(IsFree(at, 120) && bulk > 0.15f
                ? new(Outcrop, at.X, at.Y, 0.7f + (bulk * 0.9f))
                : new(Rocks.Boulder, at.X, at.Y, Dice.Between(0.3f, 0.7f), i * 50));
            // Thick reef reaches further in: at a bulk of 1 this lies at 0.73 to 0.85 of the ring,
            // at 0.3 no nearer than 0.87.
            at = Rim(turn, 0.93f - (bulk * Dice.Between(0.08f, 0.2f)));
            if (IsFree(at, 135) && bulk > 0.3f)
            {
                Put(new(Dice.Next(3) > 0 ? Outcrop : Dice.Pick(Setting.Growth), at.X, at.Y, Dice.Between(0.55f, 0.95f)));
            }

            at = Rim(turn, Dice.Between(0.58f, 0.88f));
            Put(new(Dice.Pick(Setting.Litter), at.X, at.Y, Dice.Between(0.5f, 0.95f)));
            at = Rim(turn, Dice.Between(0.45f, 0.85f));
            Put(new(Rocks.Pebbles, at.X, at.Y, Dice.Between(0.4f, 0.8f)));
        }
    }

    protected override Sunlight Sun() => new(Model, new(-0.7f, 1, 0.05f), default, 1850);

    protected override Vector3 Water(Vector2 place) => Vector3.Lerp(Palette.Deeps.Light(), Palette.Shallows.Light(), 0.06f);

    // Enough water lies over the brightest coral for the smallest fish to stand out against it.
    protected override float Murk(float depth) => 0.27f + (0.08f * Ease(2400, 3100, depth));

    protected override float Sinking(Vector2 place)
    {
        var offset = Vector2.Abs(place - new Vector2(0.5f)) * 2;
        // Distance from the centre with rounded corners: 1 at the middle of the left and right
        // sides, 0.91 at top and bottom, and 1.2 in the corners.
        var outward = MathF.Cbrt((offset.X * offset.X * offset.X) + (offset.Y * offset.Y * offset.Y * 0.75f));
        var cloud = Noise.Clouds((place * new Vector2(0.8f, 0.5f)) + new Vector2(Setting.Seed * 0.137f));
        // The nearest landmark counts: full strength within 60 pixels, none past 330. Max throws
        // on an empty list, so a seabed needs at least one landmark.
        var bank = landmarks.Max(mark =>
            Ease(330, 60, Vector2.Distance(place * new Vector2(Width, Height), new(mark.X, mark.Y - 30))));
        return Ease(1.15f, 0.25f, outward + (cloud.W * 0.16f) + (cloud.X * 0.05f)) * (1 - (bank * 0.55f));
    }

    protected override Vector3 Shafts(Vector2 place)
    {
        // Only x - 0.55y enters the noise, so its value holds along slanted lines and shows as
        // parallel beams.
        var beam = Ease(0, 0.9f, Noise.Clouds(new Vector2((place.X - (place.Y * 0.55f)) * 1.1f, Setting.Seed * 0.137f)).X);
        return Palette.Shallows.Light() * beam * Ease(1.2f, 0, (place.X * 0.6f) + place.Y) * Setting.Caustics * 0.075f;
    }

    private static Setting Varied(Setting setting, int index) =>
        setting with { Seed = setting.Seed + index + 1, Palette = setting.Palette.WithWaterTurned(WaterTurns[index]) };

    // A point on a round-cornered ring that fills the picture when its size is 1.
    private static Vector2 Rim(float turn, float size)
    {
        var ray = Round(turn, 1);
        // Dividing by the sixth-power length puts the point on a squarish ring. On the diagonal
        // both parts come to about 0.89 of size, where a circle would give 0.71.
        var reach = size / MathF.Pow(MathF.Pow(ray.X, 6) + MathF.Pow(ray.Z, 6), 1 / 6f);
        return new Vector2(Width / 2 * (1 + (ray.X * reach)), (Height / 2 * (1 + (ray.Z * reach))) + 14);
    }

    // The reef swells and thins out a few times on its way round.
    private float Bulk(float turn) => 0.55f + (0.45f * MathF.Sin((turn * MathF.Tau * (3 + (index % 2))) + Setting.Seed));

    private bool IsFree(Vector2 at, float room) =>
        landmarks.All(mark => Vector2.Distance(at, new(mark.X, mark.Y)) > room)
        && Cannons.All(cannon => Vector2.Distance(at, cannon) > room * 0.7f);
}
