using System.Drawing;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>
/// What an area of the window shows: a box of units around the middle of the design screen, as many units high as the
/// screen root asks and as wide as the area's shape makes it. In the area, y runs down from its top left corner.
/// </summary>
public readonly struct ScreenView
{
    private readonly Vector2 lowerLeft;

    public ScreenView(Vector2 area, float unitsHigh)
    {
        area = Vector2.Max(area, Vector2.One);
        Scale = area.Y / unitsHigh;
        Size = new Vector2(area.X * unitsHigh / area.Y, unitsHigh);

        // The units' origin falls on a whole pixel, so that text is as sharp as it was painted.
        var middle = World.DesignSize / 2 * Scale;
        lowerLeft = Vector2.Round(new Vector2((area.X / 2) - middle.X, (area.Y / 2) + middle.Y));
        Box = new RectangleF(-lowerLeft.X / Scale, (lowerLeft.Y - area.Y) / Scale, Size.X, Size.Y);
    }

    /// <summary>The area's pixels to a unit.</summary>
    public float Scale { get; }

    /// <summary>The units that the area takes in, across and up.</summary>
    public Vector2 Size { get; }

    /// <summary>The units that the area shows, from its lower left corner.</summary>
    public RectangleF Box { get; }

    public Vector2 Middle => new(Box.X + (Box.Width / 2), Box.Y + (Box.Height / 2));

    public Vector2 ToArea(Vector2 point) => lowerLeft + (point * new Vector2(Scale, -Scale));

    public Rectangle ToArea(RectangleF box)
    {
        Vector2 topLeft = Vector2.Round(ToArea(new Vector2(box.X, box.Y + box.Height)));
        Vector2 bottomRight = Vector2.Round(ToArea(new Vector2(box.X + box.Width, box.Y)));
        return Rectangle.FromLTRB((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X, (int)bottomRight.Y);
    }

    public Vector2 ToScreen(Vector2 point) => (point - lowerLeft) / new Vector2(Scale, -Scale);
}
