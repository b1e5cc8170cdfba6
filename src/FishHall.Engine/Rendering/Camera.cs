using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>The view of the field layer: its object's position is the middle of the screen, and the view turns with it.</summary>
public sealed class Camera : Component
{
    /// <summary>The units of the field that the view takes in from the bottom of the screen to its top.</summary>
    [Setting]
    public float ViewHeight { get; set; } = World.DesignSize.Y;

    private Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Object.Position)
        * Geometry.Placement(World.DesignSize / 2, -Object.Rotation, new Vector2(World.ScreenHeight / ViewHeight));

    /// <summary>Takes an object's own coordinates to the screen's, through the camera if it lies on the field.</summary>
    public static Matrix3x2 ToScreen(SceneObject item) => item.ToWorld * ViewOf(item.World, item.LayerInTree);

    public Vector2 ScreenToWorld(Vector2 point) =>
        ((point - (World.DesignSize / 2)) * (ViewHeight / World.ScreenHeight)).Turned(Object.Rotation) + Object.Position;

    public Vector2 WorldToScreenPoint(Vector2 point) => Vector2.Transform(point, WorldToScreen);

    /// <summary>Where a world point shows: (0, 0) is the lower left corner as the player sees it, (1, 1) the upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point)
    {
        var box = World.View.Box;
        return (WorldToScreenPoint(point) - new Vector2(box.X, box.Y)) / new Vector2(box.Width, box.Height);
    }

    internal static Matrix3x2 ViewOf(World world, Layer layer) =>
        layer == Layer.Field && world.Camera is { } camera ? camera.WorldToScreen : Matrix3x2.Identity;

    protected internal override void OnCreate() => World.Camera = this;

    protected internal override void OnEnd()
    {
        if (World.Camera == this)
        {
            World.Camera = null;
        }
    }
}
