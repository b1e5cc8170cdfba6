namespace FishHall.Engine.Contacts;

/// <summary>A box in the world: its centre, and the vectors from there to the middles of two neighbouring sides.</summary>
internal readonly record struct TurnedBox(Vector2 Centre, Vector2 HalfX, Vector2 HalfY)
{
    /// <summary>Half the size of the upright box around this one.</summary>
    public Vector2 Reach { get; } = Vector2.Abs(HalfX) + Vector2.Abs(HalfY);

    public bool Contains(Vector2 point) => Overlaps(new TurnedBox(point, default, default));

    /// <summary>Two boxes overlap unless a line along one of their sides parts them.</summary>
    public bool Overlaps(in TurnedBox other) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(other.Centre - Centre), Reach + other.Reach)
        && !PartedAlong(HalfX, other) && !PartedAlong(HalfY, other)
        && !PartedAlong(other.HalfX, other) && !PartedAlong(other.HalfY, other);

    private bool PartedAlong(Vector2 side, in TurnedBox other)
    {
        var normal = new Vector2(-side.Y, side.X);
        return MathF.Abs(Vector2.Dot(other.Centre - Centre, normal)) > Shadow(normal) + other.Shadow(normal);
    }

    private float Shadow(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));
}
