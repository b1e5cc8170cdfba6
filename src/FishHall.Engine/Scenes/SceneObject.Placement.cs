namespace FishHall.Engine.Scenes;

// Positions are in units of the design screen, y up. Rotations are in degrees, counter-clockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private bool toWorldIsFresh;

    // Most objects move without turning, and a turn is the dear part of a placement, so the last ones are kept.
    private (float Degrees, Matrix3x2 Turn) localTurn = (0, Geometry.Turn(0));
    private (float Degrees, Vector2 Right) worldTurn = (0, Vector2.UnitX.Turned(0));

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.PointToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.PointToLocal(value);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        private set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    /// <summary>The direction of the object's own x axis in the world, whatever its scale.</summary>
    public Vector2 Right
    {
        get
        {
            var degrees = Rotation;
            if (degrees != worldTurn.Degrees)
            {
                worldTurn = (degrees, Vector2.UnitX.Turned(degrees));
            }

            return worldTurn.Right;
        }
    }

    /// <summary>The direction of the object's own y axis in the world, whatever its scale.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Turned(Rotation);
        set => Rotation = value.Heading() - 90;
    }

    /// <summary>Takes the object's own coordinates to the world's.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (!toWorldIsFresh)
            {
                var local = Geometry.Placement(LocalPosition, TurnOf(LocalRotation), LocalScale);
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                toWorldIsFresh = true;
            }

            return toWorld;
        }
    }

    /// <summary>A turn of the object's own by so many degrees, as its placement works it out.</summary>
    internal Matrix3x2 TurnOf(float degrees)
    {
        if (degrees != localTurn.Degrees)
        {
            localTurn = (degrees, Geometry.Turn(degrees));
        }

        return localTurn.Turn;
    }

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in the object's own coordinates; the origin if the object is scaled to nothing.</summary>
    public Vector2 PointToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    private void Moved()
    {
        // A stale object has only stale descendants, since theirs are computed through its own.
        if (!toWorldIsFresh)
        {
            return;
        }

        toWorldIsFresh = false;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
