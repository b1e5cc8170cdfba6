namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>A view of a model. Places in the picture run from (0, 0), top left, to (1, 1).</summary>
public sealed class Lens
{
    private readonly Vector2 zoom;

    /// <summary>Looks from the eye at the target, around which the picture spans the given width and height.</summary>
    public Lens(Vector3 eye, Vector3 target, Vector2 span)
    {
        Eye = eye;
        Forward = Vector3.Normalize(target - eye);
        Right = Vector3.Normalize(Vector3.Cross(Forward, Vector3.UnitY));
        Down = Vector3.Cross(Forward, Right);
        zoom = new Vector2(Vector3.Distance(eye, target)) / span;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Down { get; }

    /// <summary>The point's place in the picture, with its depth as Z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var offset = point - Eye;
        var depth = Vector3.Dot(offset, Forward);
        var place = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Down)) * zoom / depth;
        return new Vector3(place + new Vector2(0.5f), depth);
    }

    /// <summary>The line of sight through a place, one unit of depth long.</summary>
    public Vector3 Ray(Vector2 place)
    {
        var slant = (place - new Vector2(0.5f)) / zoom;
        return Forward + (Right * slant.X) + (Down * slant.Y);
    }

    /// <summary>One over the depth at which the floor is seen: 0 above the horizon.</summary>
    public float FloorNearness(Vector2 place) => Math.Max(0, -Ray(place).Y / Eye.Y);

    /// <summary>The point of the floor that is seen at a place, and how wide the picture is there.</summary>
    public (Vector3 Point, float Span) FloorAt(Vector2 place)
    {
        var depth = 1 / FloorNearness(place);
        return (Eye + (Ray(place) * depth), depth / zoom.X);
    }
}
