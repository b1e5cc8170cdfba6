namespace FishHall.Client.Shell.Core;

public static class Bezier
{
    /// <summary>The point of a cubic curve at a share of the way, which is held between 0 and 1.</summary>
    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return (rest * rest * rest * p0) + (3 * rest * rest * t * p1) + (3 * rest * t * t * p2) + (t * t * t * p3);
    }
}
