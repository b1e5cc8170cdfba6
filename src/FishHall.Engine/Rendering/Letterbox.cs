using System.Drawing;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>The design screen, as large as fits, in the middle of an area whose y runs down from its top left corner.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 lowerLeft;

    public Letterbox(Vector2 area)
    {
        var fit = Vector2.Max(area, Vector2.One) / World.ScreenSize;
        Scale = MathF.Min(fit.X, fit.Y);
        var size = World.ScreenSize * Scale;
        lowerLeft = Vector2.Round((area - size) / 2) + new Vector2(0, size.Y);
    }

    /// <summary>The area's pixels to a unit.</summary>
    public float Scale { get; }

    public Vector2 ToArea(Vector2 point) => lowerLeft + (point * new Vector2(Scale, -Scale));

    public Rectangle ToArea(RectangleF box)
    {
        Vector2 topLeft = Vector2.Round(ToArea(new Vector2(box.X, box.Y + box.Height)));
        Vector2 bottomRight = Vector2.Round(ToArea(new Vector2(box.X + box.Width, box.Y)));
        return Rectangle.FromLTRB((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X, (int)bottomRight.Y);
    }

    public Vector2 ToScreen(Vector2 point) => (point - lowerLeft) / new Vector2(Scale, -Scale);
}
