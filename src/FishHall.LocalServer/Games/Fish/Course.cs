using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>The last straight stretch of a formation's fish: from a point, after a wait, on at one speed.</summary>
/// <param name="Wait">The seconds from the formation's first step until the fish sets off from the point.</param>
internal readonly record struct Course(uint Uid, int Kind, Vector2 From, float Heading, float Speed, float Wait)
{
    private static readonly Vector2 SightFrom = new(FieldSight.Box.Left, FieldSight.Box.Top);
    private static readonly Vector2 SightTo = new(FieldSight.Box.Right, FieldSight.Box.Bottom);

    /// <summary>The seconds from the formation's first step until the fish is out of sight for good; 0 if it never shows.</summary>
    /// <param name="reach">How far ahead of its centre, or behind it, the fish is seen.</param>
    public float SecondsInSight(float reach)
    {
        // Where the ray from the point leaves the frame that lies beyond the edges of every window's view by as much as the fish
        // reaches.
        var way = Vector2.UnitX.Turned(Heading);
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (from, along) = (From[axis], way[axis]);
            var (least, most) = (SightFrom[axis] - (reach * MathF.Abs(along)), SightTo[axis] + (reach * MathF.Abs(along)));
            if (MathF.Abs(along) < 1e-6f)
            {
                (near, far) = from > least && from < most ? (near, far) : (float.PositiveInfinity, float.NegativeInfinity);
                continue;
            }

            var (a, b) = ((least - from) / along, (most - from) / along);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near > far || far <= 0 ? 0 : Wait + (far / Speed);
    }
}
