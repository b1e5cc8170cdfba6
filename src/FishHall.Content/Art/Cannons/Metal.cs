using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Cannons;

/// <summary>A polished metal or enamel, from its shadow to its shine.</summary>
internal sealed record Metal(Hue Dark, Hue Body, Hue Light)
{
    public static Metal Gold { get; } = new("#7A3A06", "#F0A81E", "#FFF2A6");

    public static Metal Steel { get; } = new("#27374F", "#8CA6C4", "#F2F9FF");

    public static Metal Gunmetal { get; } = new("#0A1020", "#2F4068", "#8FA8D8");

    public static Metal Ivory { get; } = new("#7C7F9C", "#E4E6F2", "#FFFFFF");

    public static Metal Lacquer { get; } = new("#4A0610", "#C81E2A", "#FF9078");

    public static Metal Copper { get; } = new("#5E1E04", "#F07414", "#FFD08A");

    private Hue Edge => Dark.Darker(0.65f);

    /// <summary>Paints a shape that is round about an upright axis, like a barrel or a band on it.</summary>
    public void Lathe(SKCanvas canvas, SKPath shape)
    {
        var box = shape.TightBounds;
        Outline(canvas, shape);
        canvas.Fill(shape, Brush.Linear(
            box.Left, 0, box.Right, 0, Dark, Body, Light, Light.Lighter(0.7f), Body, Body.Mixed(Dark, 0.45f), Dark, Body));
    }

    /// <summary>Paints a flat piece with a bevelled edge.</summary>
    public void Plate(SKCanvas canvas, SKPath shape, float bevel = 2)
    {
        var box = shape.TightBounds;
        Outline(canvas, shape);
        canvas.Fill(shape, Brush.Linear(0, box.Top, 0, box.Bottom, Light, Body.Mixed(Light, 0.3f), Body, Body.Mixed(Dark, 0.55f)));
        canvas.Within(shape, () =>
        {
            canvas.At(0, -bevel, 0, 1, () => canvas.Stroke(shape, ((Brush)Dark.Faded(0.75f)).Blurred(bevel * 0.35f), bevel));
            canvas.At(0, bevel * 0.6f, 0, 1, () => canvas.Stroke(shape, ((Brush)Light.Lighter(0.6f)).Blurred(bevel * 0.2f), bevel * 0.6f));
        });
    }

    /// <summary>Paints a dome: a rivet, a bead or, in a jewel's colours, a polished stone.</summary>
    public void Stud(SKCanvas canvas, float x, float y, float radius)
    {
        var dome = Shape.Circle(x, y, radius);
        canvas.Stroke(dome, Edge, Math.Min(2.2f, radius * 0.6f));
        canvas.Fill(dome, Brush.Radial(
            x + (radius * 0.15f), y + (radius * 0.55f), radius * 1.5f, Light, Body, Body.Mixed(Dark, 0.5f), Dark));
        var gloss = Shape.Oval(x - (radius * 0.08f), y - (radius * 0.52f), radius * 0.62f, radius * 0.38f);
        canvas.Fill(gloss, Brush.Linear(0, y - radius, 0, y, "#F2FFFFFF", "#14FFFFFF"));
    }

    private void Outline(SKCanvas canvas, SKPath shape)
    {
        canvas.At(0, 1.6f, 0, 1, () => canvas.Stroke(shape, ((Brush)"#80000410").Blurred(1.8f), 3));
        canvas.Stroke(shape, Edge, 2.2f);
    }
}
