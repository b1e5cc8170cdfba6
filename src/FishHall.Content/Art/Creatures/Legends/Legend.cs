using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>A boss. It is modelled upright, as its face is read, and then laid along the x axis.</summary>
public abstract class Legend : Creature
{
    public override int SwimFrames => 8;

    public override float Density => 1;

    public override int Shades => 20;

    /// <summary>The turn that stands its face upright.</summary>
    public override float IconDegrees => CrownFirst ? -90 : 90;

    /// <summary>The light that it gives off.</summary>
    protected virtual Hue Aura => Hue.Black.Clear;

    /// <summary>It travels up its upright picture, as people do. Beasts come down it, snout first.</summary>
    protected virtual bool CrownFirst => false;

    public sealed override void Paint(SKCanvas canvas, Pose pose)
    {
        using var contour = SKImageFilter.CreateDropShadow(0, 0, 0.9f, 0.9f, SKColor.Parse("#100614"));
        using var aura = SKImageFilter.CreateDropShadow(0, 0, 4, 4, Aura, contour);
        using var finish = new SKPaint { ImageFilter = Aura.Colour.Alpha > 0 ? aura : contour };
        canvas.SaveLayer(Bounds, finish);
        var lurch = pose.Thrashing ? 4 * pose.Swing(0.2f) : 0;
        canvas.At(0, 0, (CrownFirst ? 90 : -90) + lurch, 1, () => Model(canvas, pose));
        canvas.Restore();
    }

    /// <summary>A wave over the stroke that is wider when the creature fights.</summary>
    protected static float Sway(Pose pose, float reach, float lag = 0) => Effort(pose) * reach * pose.Swing(lag);

    /// <summary>How much harder than usual it moves.</summary>
    protected static float Effort(Pose pose) => pose.Thrashing ? 1.6f : 1;

    /// <summary>How far its jaws are open, from 0 to 1.</summary>
    protected static float Gape(Pose pose) => (pose.Thrashing ? 0.8f : 0.2f) + (0.2f * pose.Swing(0.1f));

    /// <summary>Paints the figure upright, about the origin.</summary>
    protected abstract void Model(SKCanvas canvas, Pose pose);
}
