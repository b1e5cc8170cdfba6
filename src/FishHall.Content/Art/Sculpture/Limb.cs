using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>A tapering tube along a smooth curve through its joints: a body, leg, tail, horn or ribbon.</summary>
public sealed class Limb(params Joint[] joints)
{
    /// <summary>A limb whose joints are given by a rule, from 0 at its root to 1 at its tip.</summary>
    public static Limb Along(Func<float, Joint> rule) => new([.. Enumerable.Range(0, 17).Select(i => rule(i / 16f))]);

    /// <summary>The same limb, with each place from root to tip moved sideways as far as the rule says.</summary>
    public Limb Bent(Func<float, float> aside) => Along(along =>
    {
        var point = Beside(along, aside(along));
        return new Joint(point.X, point.Y, At(along).Radius);
    });

    /// <summary>The place that lies the given part of the way from root to tip.</summary>
    public Joint At(float along)
    {
        var position = Math.Clamp(along, 0, 1) * (joints.Length - 1);
        var index = Math.Min((int)position, joints.Length - 2);
        var t = position - index;
        Vector3 a = Knot(index - 1), b = Knot(index), c = Knot(index + 1), d = Knot(index + 2);
        var point = b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        return new Joint(point.X, point.Y, MathF.Max(point.Z, 0.1f));
    }

    /// <summary>Which way the limb runs there, in degrees clockwise from straight up.</summary>
    public float Heading(float along)
    {
        Joint from = At(along - 0.01f), to = At(along + 0.01f);
        return float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y));
    }

    /// <summary>Paints with the origin at a place on the limb, and up pointing towards the tip.</summary>
    public void On(SKCanvas canvas, float along, Action<float> paintWithRadius)
    {
        var joint = At(along);
        canvas.At(joint.X, joint.Y, Heading(along), 1, () => paintWithRadius(joint.Radius));
    }

    /// <summary>Does as <see cref="On"/> at evenly spaced places.</summary>
    public void Repeat(SKCanvas canvas, float from, float to, int count, Action<float> paintWithRadius)
    {
        for (var i = 0; i < count; i++)
        {
            On(canvas, float.Lerp(from, to, i / (count - 1f)), paintWithRadius);
        }
    }

    /// <summary>A line down the limb: 0 is its middle, and -1 and 1 are its edges.</summary>
    public Form Seam(float across = 0) => new(() => Shape.Polygon(Edge(across), closed: false));

    public SKPath Outline() => Shape.Polygon([.. Edge(-1), .. Cap(1, -90), .. Edge(1).Reverse(), .. Cap(0, 90)]);

    private IEnumerable<SKPoint> Edge(float across)
    {
        var steps = Math.Min(joints.Length * 6, 64);
        return Enumerable.Range(0, steps + 1).Select(i =>
            (float)i / steps).Select(along => Beside(along, across * At(along).Radius));
    }

    private IEnumerable<SKPoint> Cap(float along, float from) =>
        Enumerable.Range(1, 8).Select(i => Beside(along, At(along).Radius, from + (i * 20)));

    private SKPoint Beside(float along, float distance, float bearing = 90)
    {
        var joint = At(along);
        return new SKPoint(joint.X, joint.Y) + Shape.Spoke(Heading(along) + bearing, distance);
    }

    private Vector3 Knot(int index)
    {
        var inside = Math.Clamp(index, 0, joints.Length - 1);
        var knot = new Vector3(joints[inside].X, joints[inside].Y, joints[inside].Radius);
        return index == inside ? knot : (2 * knot) - Knot((2 * inside) - index);
    }
}
