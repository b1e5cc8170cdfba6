using System.Drawing;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>Hides whatever its object and those below it draw outside an upright box around the object.</summary>
public sealed class ClipRegion : Component
{
    [Setting]
    public Vector2 Size { get; set; }

    public RectangleF OnScreen
    {
        get
        {
            var toScreen = Camera.ToScreen(Object);
            Vector2 a = Vector2.Transform(-Size / 2, toScreen), b = Vector2.Transform(Size / 2, toScreen);
            Vector2 low = Vector2.Min(a, b), high = Vector2.Max(a, b);
            return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
        }
    }
}
