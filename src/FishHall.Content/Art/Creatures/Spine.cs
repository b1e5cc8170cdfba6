using SkiaSharp;

namespace FishHall.Content.Art.Creatures;

/// <summary>Bends a painting along its x axis, as a swimmer bends along its backbone.</summary>
public static class Spine
{
    private const int Joints = 48;
    private const int Ribs = 8;

    // The warp resamples the painting, which blurs it unless it was painted finer than it is shown.
    private const float Oversampling = 2;

    /// <summary>A wave that runs from the nose to the tail and grows on its way: the heading, in degrees, at each x.</summary>
    /// <param name="degrees">The largest swing of the tail's tip. Thrashing adds to it.</param>
    /// <param name="waves">How many whole waves the body holds: about 0.6 for a fish, 1.5 for a serpent.</param>
    public static Func<float, float> Wave(Pose pose, float nose, float tail, float degrees, float waves = 0.6f) => x =>
    {
        var along = Math.Clamp((nose - x) / (nose - tail), 0, 1);
        var swim = degrees * float.Lerp(0.12f, 1, along * along) * pose.Swing(along * waves);
        return pose.Thrashing ? swim + (degrees * 1.7f * (along - 0.35f) * pose.Swing(0.1f)) : swim;
    };

    /// <summary>Draws what is painted straight within the bounds, bent. The spine keeps its length, and its place at x = 0.</summary>
    /// <param name="heading">The spine's direction at each x, in degrees clockwise.</param>
    public static void Bend(this SKCanvas canvas, SKRect bounds, Func<float, float> heading, Action<SKCanvas> paint)
    {
        var matrix = canvas.TotalMatrix;
        var scale = Oversampling * new SKPoint(matrix.ScaleX, matrix.SkewY).Length;
        using var straight = Paint(bounds, scale, paint);
        using var shader =
            straight.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));
        using var skin = new SKPaint { Shader = shader };

        List<SKPoint> bent = [], flat = [];
        for (var joint = 0; joint <= Joints; joint++)
        {
            var x = float.Lerp(bounds.Left, bounds.Right, (float)joint / Joints);
            var centre = At(heading, x);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading(x)));
            for (var rib = 0; rib <= Ribs; rib++)
            {
                var y = float.Lerp(bounds.Top, bounds.Bottom, (float)rib / Ribs);
                bent.Add(new SKPoint(centre.X - (sin * y), centre.Y + (cos * y)));
                flat.Add(new SKPoint((x - bounds.Left) * scale, (y - bounds.Top) * scale));
            }
        }

        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. bent], [.. flat], null, [.. Triangles()]);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, skin);
    }

    /// <summary>Where the spine's point at x lies once it is bent.</summary>
    public static SKPoint At(Func<float, float> heading, float x)
    {
        const int steps = 24;
        var point = SKPoint.Empty;
        for (var step = 0; step < steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading(x * (step + 0.5f) / steps)));
            point.Offset(cos * x / steps, sin * x / steps);
        }

        return point;
    }

    private static SKImage Paint(SKRect bounds, float scale, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Ceiling(bounds.Width * scale),
            (int)MathF.Ceiling(bounds.Height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static IEnumerable<ushort> Triangles() =>
        from joint in Enumerable.Range(0, Joints)
        from rib in Enumerable.Range(0, Ribs)
        from corner in (int[])[0, 1, Ribs + 1, 1, Ribs + 2, Ribs + 1]
        select (ushort)((joint * (Ribs + 1)) + rib + corner);
}
