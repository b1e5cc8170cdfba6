using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>Things that are nothing but light.</summary>
public static class Lights
{
    /// <summary>A patch of colour or light that fades away from its middle.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Hue colour) =>
        canvas.Fill(Shape.Circle(x, y, radius), Brush.Radial(x, y, radius, colour, colour.Faded(0.5f), colour.Clear));

    /// <summary>A point of light with its glow.</summary>
    public static void Glimmer(this SKCanvas canvas, float x, float y, float radius, Hue colour)
    {
        canvas.Fill(
            Shape.Circle(x, y, radius * 3), Brush.Radial(x, y, radius * 3, colour.Faded(0.9f), colour.Faded(0.3f), colour.Clear));
        canvas.Fill(Shape.Circle(x, y, radius), Brush.Radial(x, y, radius, Hue.White, colour.Lighter(0.7f), colour));
    }

    /// <summary>A four-pointed glint of light.</summary>
    public static void Glint(this SKCanvas canvas, float x, float y, float radius)
    {
        using var halo = Shape.Circle(x, y, radius * 0.6f);
        using var star = Shape.Star(x, y, 4, radius, radius * 0.12f);
        canvas.Fill(halo, Brush.Radial(x, y, radius * 0.6f, "#d0fff6c8", "#00fff6c8"));
        canvas.Fill(star, Hue.White);
    }

    /// <summary>A ray from the origin straight up, which widens to so much on each side.</summary>
    public static void Ray(this SKCanvas canvas, float spread, float length, Brush light)
    {
        using var ray = Shape.Polygon([new(0, 0), new(-spread, -length), new(spread, -length)]);
        canvas.Fill(ray, light);
    }

    public static void Bubble(this SKCanvas canvas, float x, float y, float radius)
    {
        var white = Hue.White;
        using var skin = Shape.Circle(x, y, radius);
        using var glint = Shape.Oval(x - (radius * 0.35f), y - (radius * 0.45f), radius * 0.26f, radius * 0.18f);
        canvas.Fill(skin, Brush.Radial(
            x, y - (radius * 0.1f), radius * 1.05f, white.Clear, white.Faded(0.03f), white.Faded(0.1f), white.Faded(0.55f)));
        canvas.Fill(glint, white.Faded(0.9f));
    }
}
