using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Kit;

/// <summary>A rounded box, and the bevelled gold rim that the kit sets its glass and gems in.</summary>
internal readonly record struct Rim(float X, float Y, float Width, float Height, float Corner)
{
    public SKPath Path => Shape.Box(X, Y, Width, Height, Corner);

    public Rim Inside(float by) => new(X + by, Y + by, Width - (2 * by), Height - (2 * by), Math.Max(0, Corner - by));

    public Rim Lowered(float by) => this with { Y = Y + by };

    /// <summary>A gradient from the top of the box to its foot.</summary>
    public Brush Shaded(params Hue[] colours) => Brush.Linear(0, Y, 0, Y + Height, colours);

    /// <summary>Paints the rim and its shadow, and gives the box that it holds.</summary>
    public Rim Paint(SKCanvas canvas, float thickness)
    {
        canvas.Fill(Lowered(1.5f).Path, ((Brush)"#99000814").Blurred(1.2f));
        canvas.Stroke(Path, "#4A2504", 1.6f);
        var opening = Inside(thickness);
        void Band(Rim outer, float width, Brush brush) => canvas.Stroke(outer.Inside(width / 2).Path, brush, width);
        Band(this, thickness, Shaded("#FFF6C4", "#FFD65A", "#E29A22", "#F7C247", "#A9620F"));
        Band(Inside(thickness * 0.6f), thickness * 0.4f, Shaded("#B06A12", "#C9841C", "#FFE58A"));
        Band(Inside(thickness * 0.25f), thickness * 0.2f, Shaded("#E6FFFFFF", "#66FFFBE0", "#40FFF0B0"));
        return opening;
    }
}
