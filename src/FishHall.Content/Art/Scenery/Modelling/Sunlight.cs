using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>The shadows that a model casts in the light from the surface.</summary>
public sealed class Sunlight
{
    private const int Size = 768;
    private const int Coarseness = 4;
    private const float Distance = 9000;

    private readonly Lens lens;
    private readonly Grid sharp;
    private readonly Grid soft;
    private readonly float slack;

    /// <summary>Lights a square of the given width around a point, from a direction.</summary>
    public Sunlight(Model model, Vector3 direction, Vector3 centre, float span)
    {
        Direction = Vector3.Normalize(direction);
        lens = new Lens(centre + (Direction * Distance), centre, new Vector2(span));
        slack = span / Size * 1.5f;
        var exposure = new Exposure(model, lens, Size, Size);
        sharp = Grid.Of(Size, Size, (x, y) =>
        {
            var depth = exposure.Depth(x, y) - Distance;
            return new Vector4(depth, depth * depth, 0, 0);
        }).Blur(1, 1);
        soft = Grid.Of(Size / Coarseness, Size / Coarseness, (x, y) => sharp[(x * Coarseness) + 2, (y * Coarseness) + 2]).Blur(2);
    }

    public Vector3 Direction { get; }

    /// <summary>How much of the direct light and of the scattered light reach a point, each from 0 to 1.</summary>
    public (float Direct, float Scattered) Reaching(Vector3 point)
    {
        var at = lens.Project(point);
        var place = at.AsVector2();
        var outside = Maths.Ease(0.46f, 0.5f, Math.Max(MathF.Abs(at.X - 0.5f), MathF.Abs(at.Y - 0.5f)));
        var depth = at.Z - Distance;
        var scattered = Math.Max(outside, Share(soft.Stretched(place), depth, slack * 5));
        return (Math.Max(outside, Share(sharp.Stretched(place), depth - slack, slack)), scattered);
    }

    // Chebyshev's bound, from the mean and the variance of the depths nearby, gives a shadow its soft edge.
    private static float Share(Vector4 moments, float depth, float slack)
    {
        var variance = Math.Max(moments.Y - (moments.X * moments.X), slack * slack);
        var behind = Math.Max(0, depth - moments.X);
        var share = variance / (variance + (behind * behind));

        // Water scatters light into a shadow, the more the farther it falls.
        return Math.Max(share * share, 0.55f * Maths.Ease(20, 260, behind));
    }
}
