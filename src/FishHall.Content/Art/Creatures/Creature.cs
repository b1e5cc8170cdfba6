using SkiaSharp;

namespace FishHall.Content.Art.Creatures;

/// <summary>One moment of a creature's motion.</summary>
/// <param name="Phase">How far through its stroke it is, from 0 to 1; the stroke loops.</param>
/// <param name="Thrashing">It has been caught, and fights the net.</param>
public readonly record struct Pose(float Phase, bool Thrashing = false)
{
    /// <summary>A wave from -1 to 1 over the stroke, which trails it by the given part of a stroke.</summary>
    public float Swing(float lag = 0) => MathF.Sin((Phase - lag) * MathF.Tau);
}

/// <summary>Something that swims: seen from above, facing +x, and painted around the origin.</summary>
public abstract class Creature
{
    /// <summary>Begins the names of its pictures.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>The frame that holds it in every pose.</summary>
    public abstract SKSizeI Frame { get; }

    /// <summary>The box around its body that bullets hit.</summary>
    public abstract SKRect HitBox { get; }

    /// <summary>A creature with none is put together from the pictures of others, and has only an icon of its own.</summary>
    public virtual int SwimFrames => 10;

    public virtual int ThrashFrames => 4;

    public virtual float StrokeSeconds => 0.9f;

    /// <summary>Pixels per unit of its frames. Small creatures can afford to stay sharp in a large window.</summary>
    public virtual float Density => Frame.Width <= 140 ? 1.5f : 1;

    /// <summary>The same for its thrashing, which is mostly too quick for the eye to ask for sharpness.</summary>
    public virtual float ThrashDensity => 1;

    /// <summary>The steps from dark to light that its frames keep. Fewer pack far smaller, and detail hides the gaps.</summary>
    public virtual int Shades => 30;

    /// <summary>The frame's place around the origin.</summary>
    public SKRect Bounds => SKRect.Create(-Frame.Width / 2f, -Frame.Height / 2f, Frame.Width, Frame.Height);

    /// <summary>The part of the frame that its icon shows.</summary>
    public virtual SKRect Portrait => Bounds;

    /// <summary>How far its icon is turned clockwise. A long body fits best on the diagonal.</summary>
    public virtual float IconDegrees => -45;

    public IReadOnlyList<string> SwimPictures => Numbered("swim", SwimFrames);

    public IReadOnlyList<string> ThrashPictures => Numbered("thrash", ThrashFrames);

    public string ShadowPicture => $"{Name}_shadow";

    public string IconPicture => $"{Name}_icon";

    public abstract void Paint(SKCanvas canvas, Pose pose);

    private string[] Numbered(string motion, int count) => [.. Enumerable.Range(0, count).Select(frame => $"{Name}_{motion}{frame}")];
}
