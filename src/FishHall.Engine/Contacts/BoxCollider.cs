using FishHall.Engine.Scenes;

namespace FishHall.Engine.Contacts;

/// <summary>A box that moves, turns and scales with its object, and can touch or be touched once it has started.</summary>
public sealed class BoxCollider : Component
{
    private bool started;

    [Setting]
    public Vector2 Size { get; set; }

    /// <summary>The box's centre in the object's own coordinates.</summary>
    [Setting]
    public Vector2 Offset { get; set; }

    /// <summary>The object's components are told when this box begins to touch one that does not sense.</summary>
    [Setting]
    public bool Senses { get; init; }

    // A box made in the middle of a step waits for the next, so that its object's components have started before it touches.
    internal bool CanTouch => started && IsRunning && !Object.IsDoomed;

    internal TurnedBox Box => BoxOf(Object.ToWorld, Offset, Size);

    internal static TurnedBox BoxOf(in Matrix3x2 toWorld, Vector2 offset, Vector2 size) => new(
        Vector2.Transform(offset, toWorld),
        new Vector2(toWorld.M11, toWorld.M12) * (size.X / 2),
        new Vector2(toWorld.M21, toWorld.M22) * (size.Y / 2));

    protected internal override void OnCreate() => World.Contacts.Add(this);

    protected internal override void OnStart() => started = true;
}
