using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Casting;

/// <summary>A creature's place on a platter, with y downwards and the angle clockwise, as on a canvas.</summary>
public sealed record Serving(Creature Creature, float X = 0, float Y = 0, float Degrees = 0, float Scale = 1);

/// <summary>Several creatures that travel as one on turning discs. It is painted whole only for icons and posters.</summary>
public sealed class Platter(string name, Serving[] discs, Serving[] fish) : Creature
{
    public override string Name => name;

    public IReadOnlyList<Serving> Discs => discs;

    public IReadOnlyList<Serving> Fish => fish;

    /// <summary>The birth of each says which fish it carries; those here only stand for them.</summary>
    public bool FilledAtBirth { get; init; }

    public override SKSizeI Frame => SKRectI.Ceiling(Around(disc => disc.Bounds), outwards: true).Size;

    public override SKRect HitBox => Around(disc => disc.HitBox);

    public override int SwimFrames => 0;

    public override int ThrashFrames => 0;

    public override float IconDegrees => 0;

    public override void Paint(SKCanvas canvas, Pose pose)
    {
        foreach (var part in discs.Concat(fish))
        {
            canvas.At(part.X, part.Y, part.Degrees, part.Scale, () => part.Creature.Paint(canvas, pose));
        }
    }

    private SKRect Around(Func<Creature, SKRect> box) => discs
        .Select(disc => SKMatrix.CreateScaleTranslation(disc.Scale, disc.Scale, disc.X, disc.Y).MapRect(box(disc.Creature)))
        .Aggregate(SKRect.Union);
}
