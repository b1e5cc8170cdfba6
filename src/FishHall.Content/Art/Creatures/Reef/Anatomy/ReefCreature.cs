using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>A creature with a dark fringe all round, which keeps even the smallest readable over bright coral.</summary>
public abstract class ReefCreature : Creature
{
    private static readonly SKColor Fringe = new(8, 4, 24);

    public sealed override void Paint(SKCanvas canvas, Pose pose)
    {
        using var close = SKImageFilter.CreateDropShadow(0, 0, 0.7f, 0.7f, Fringe);
        using var wide = SKImageFilter.CreateDropShadow(0, 0, 1.3f, 1.3f, Fringe.WithAlpha(170), close);
        using var paint = new SKPaint { ImageFilter = wide };
        canvas.SaveLayer(Bounds, paint);
        PaintBody(canvas, pose);
        canvas.Restore();
    }

    protected abstract void PaintBody(SKCanvas canvas, Pose pose);
}
