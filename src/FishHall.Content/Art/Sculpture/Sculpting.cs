using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Sculpture;

/// <summary>Builds figures out of lit, outlined parts. Parts are painted from the lowest to the highest.</summary>
public static class Sculpting
{
    private const float OutlineWidth = 1.6f;

    /// <summary>A rounded part, which casts a shadow on the parts beneath. Its markings are lit along with it.</summary>
    public static void Solid(this SKCanvas canvas, Form form, Material material, Action? markings = null)
    {
        using var path = form.ToPath();
        var size = MathF.Min(path.Bounds.Width, path.Bounds.Height);
        if (size > 9)
        {
            var reach = MathF.Min(size / 14, 2.8f);
            canvas.Stroke(path, ((Brush)material.Ink).Faded(0.42f).Blurred(reach).Blended(SKBlendMode.SrcATop), reach * 2.4f);
        }

        canvas.Stroke(path, material.Ink, size > 6 ? OutlineWidth : OutlineWidth * 0.7f);
        canvas.Swell(form, material, markings);
    }

    /// <summary>A rounded part with no outline, which melts into the one beneath.</summary>
    public static void Swell(this SKCanvas canvas, Form form, Material material, Action? markings = null)
    {
        using var path = form.ToPath();
        canvas.Fill(path, material.Colour);
        if (material.Metallic)
        {
            var box = path.Bounds;
            Hue plain = material.Colour, dull = plain.Mixed(material.Shade, 0.35f), bright = plain.Mixed(material.Light, 0.55f);
            canvas.Fill(path, Brush.Linear(box.Left, box.Top, box.MidX, box.Bottom, plain, bright, plain, dull, bright));
        }

        if (markings is not null)
        {
            canvas.Within(path, markings);
        }

        Relief.Light(canvas, path, material);
    }

    /// <summary>A plate with a raised border of another material.</summary>
    public static void Rimmed(this SKCanvas canvas, Form form, Material material, Material rim, Action? markings = null) =>
        canvas.Solid(form, material, () =>
        {
            markings?.Invoke();
            canvas.Line(form, rim.Ink, 7);
            canvas.Line(form, rim.Colour, 5.4f);
            canvas.Line(form, rim.Light, 2);
        });

    /// <summary>A flat patch of colour.</summary>
    public static void Mark(this SKCanvas canvas, Form form, Brush brush)
    {
        using var path = form.ToPath();
        canvas.Fill(path, brush);
    }

    public static void Line(this SKCanvas canvas, Form form, Brush brush, float width = 1)
    {
        using var path = form.ToPath();
        canvas.Stroke(path, brush, width);
    }
}
