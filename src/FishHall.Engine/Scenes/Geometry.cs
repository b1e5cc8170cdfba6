namespace FishHall.Engine.Scenes;

/// <summary>Plane geometry in degrees, counter-clockwise, with y up.</summary>
public static class Geometry
{
    public static Vector2 Turned(this Vector2 vector, float degrees) => Vector2.Transform(vector, Turn(degrees));

    /// <summary>The angle from the x axis to the vector, from -180 to 180.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() is var length and > 0.00001f ? vector / length : default;

    /// <summary>The point at most <paramref name="reach"/> nearer to the target, and exactly on it once within reach.</summary>
    public static Vector2 MovedTowards(this Vector2 point, Vector2 target, float reach)
    {
        var distance = Vector2.Distance(point, target);
        return distance <= reach ? target : point + ((target - point) / distance * reach);
    }

    /// <summary>The unsigned angle between two vectors; 0 if either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale) => Placement(position, Turn(degrees), scale);

    /// <summary>Scales, then turns by a turn that <see cref="Turn"/> made, then moves.</summary>
    internal static Matrix3x2 Placement(Vector2 position, in Matrix3x2 turn, Vector2 scale) =>
        new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);

    // Counting in half turns makes the quarter and half turns exact.
    internal static Matrix3x2 Turn(float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }
}
