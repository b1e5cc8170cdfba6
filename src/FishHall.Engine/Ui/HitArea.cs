using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>A box that takes the pointer for its object's <see cref="IPointerListener"/>s and keeps it from what lies behind.</summary>
public sealed class HitArea : Component
{
    /// <summary>The box, centred on the object; zero takes the box of the object's sprite.</summary>
    [Setting]
    public Vector2 Size { get; set; }

    /// <summary>Where on the screen the middle of the box shows.</summary>
    public Vector2 CentreOnScreen => Vector2.Transform(Box.Centre, Camera.ToScreen(Object));

    private (Vector2 Centre, Vector2 Size) Box =>
        Size == default && Object.Get<Sprite>() is { } sprite
            ? ((new Vector2(0.5f) - (sprite.Picture?.Pivot ?? new Vector2(0.5f))) * sprite.ShownSize, sprite.ShownSize)
            : (default, Size);

    internal bool Covers(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(Camera.ToScreen(Object), out var toLocal))
        {
            return false;
        }

        var (centre, size) = Box;
        var offset = Vector2.Abs(Vector2.Transform(screenPoint, toLocal) - centre);
        return offset.X <= size.X / 2 && offset.Y <= size.Y / 2;
    }

    internal void Tell<T>(T news, Action<IPointerListener, T> tell)
    {
        if (IsDestroyed)
        {
            return;
        }

        Object.Tell((news, tell), static (component, call) =>
        {
            if (component is IPointerListener listener && component.Enabled)
            {
                call.tell(listener, call.news);
            }
        });
    }
}
