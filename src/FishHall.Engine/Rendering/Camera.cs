using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>The view of the field layer: its object's position is the middle of the screen, and the view turns with it.</summary>
public sealed class Camera : Component
{
    /// <summary>In degrees. The view is flat, so it shows the same whatever this is.</summary>
    [Setting]
    public float FieldOfView { get; set; } = 60;

    private Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Object.Position) * Geometry.Placement(World.ScreenSize / 2, -Object.Rotation, Vector2.One);

    /// <summary>Takes an object's own coordinates to the screen's, through the camera if it lies on the field.</summary>
    public static Matrix3x2 ToScreen(SceneObject item) => item.ToWorld * ViewOf(item.World, item.LayerInTree);

    public Vector2 ScreenToWorld(Vector2 point) => (point - (World.ScreenSize / 2)).Turned(Object.Rotation) + Object.Position;

    /// <summary>Where a world point shows: (0, 0) is the lower left corner as the player sees it, (1, 1) the upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => Vector2.Transform(point, WorldToScreen) / World.ScreenSize;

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
