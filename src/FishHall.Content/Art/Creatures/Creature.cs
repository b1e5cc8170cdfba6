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

    public virtual int SwimFrames => 10;

    public virtual int ThrashFrames => 4;

    public virtual float StrokeSeconds => 0.9f;

    public abstract void Paint(SKCanvas canvas, Pose pose);
}
