using FishHall.Content.Art.Scenery.Modelling;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Art.Scenery.Props;
using static FishHall.Content.Art.Scenery.Modelling.Maths;

namespace FishHall.Content.Art.Scenery;

/// <summary>A setting seen from above: a reef round the edges, and a calm, dim middle for the fish to cross.</summary>
public sealed class Seabed(Setting setting, int index) : Diorama(setting, index + 1, new Lens(new(0, 2100, 1750), default, new(Width, Height)))
{
    private const int Outcrops = 38;

    private static readonly Vector2[] Cannons = [new(300, 0), new(970, 0), new(300, Height), new(970, Height)];

    protected override void Furnish()
    {
        var landmarks = Setting.Seabeds[index];
        Array.ForEach(landmarks, Put);
        bool Free(Vector2 at, float room) =>
            landmarks.All(mark => Vector2.Distance(at, new(mark.X, mark.Y)) > room) && Cannons.All(cannon => Vector2.Distance(at, cannon) > room * 0.6f);

        var swell = Dice.NextSingle();
        for (var i = 0; i < Outcrops; i++)
        {
            var turn = (i + Dice.Between(0, 0.6f)) / Outcrops;
            var bulk = 0.5f + (0.5f * MathF.Sin((turn + swell) * MathF.Tau * 3));
            var at = Rim(turn, 1.03f);
            Put(Free(at, 120) ? new(Outcrop, at.X, at.Y, 0.8f + (bulk * 0.7f)) : new(Rocks.Boulder, at.X, at.Y, 0.6f, i * 50));
            at = Rim(turn, Dice.Between(0.8f, 0.9f));
            if (Free(at, 130) && Dice.NextSingle() < bulk + 0.1f)
            {
                Put(new(Dice.Next(2) == 0 ? Outcrop : Dice.Pick(Setting.Growth), at.X, at.Y, Dice.Between(0.55f, 0.9f)));
            }

            at = Rim(turn, Dice.Between(0.62f, 0.86f));
            Put(new(Dice.Pick(Setting.Litter), at.X, at.Y, Dice.Between(0.5f, 0.95f)));
        }
    }

    protected override Sunlight Sun() => new(Model, new(-0.62f, 1, 0.12f), default, 1850);

    protected override Vector4 Water(Vector2 place)
    {
        var cloud = Noise.Clouds((place * new Vector2(0.7f, 0.4f)) + new Vector2(index * 0.31f)).W;
        var colour = Vector3.Lerp(Palette.Deeps.Light(), Palette.Shallows.Light(), 0.03f + (cloud * 0.015f));
        return new Vector4(colour, Ease(0.95f, 0, Edge(place) + (cloud * 0.3f * Edge(place))));
    }

    protected override float Murk(float thickness, float depth) => 0.03f + (thickness * 0.3f);

    // A point on a round-cornered ring that fills the picture when its size is 1.
    private static Vector2 Rim(float turn, float size)
    {
        var ray = Round(turn, 1);
        var reach = size / MathF.Pow(MathF.Pow(ray.X, 6) + MathF.Pow(ray.Z, 6), 1 / 6f);
        return new Vector2(Width / 2 * (1 + (ray.X * reach)), (Height / 2 * (1 + (ray.Z * reach))) + 22);
    }
}
