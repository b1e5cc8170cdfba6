using FishHall.Client.Game;
using FishHall.Client.Game.Formations;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>Draws ways across the screen that begin and end out of sight and pass near its middle.</summary>
internal sealed class Routes(Random chance)
{
    private static readonly Vector2 Middle = new(330, 200);
    private static readonly Vector2 Inner = new(560, 240);

    /// <param name="reach">How far beyond the screen's edge a fish must be for no part of it to show.</param>
    /// <param name="lengthwise">Keeps to the screen's length, on which a fish stays in view longest.</param>
    public Vector2[] Draw(SteerType steering, float reach, bool lengthwise)
    {
        var through = Constants.CENTER + (Middle * new Vector2(chance.Between(-1, 1), chance.Between(-1, 1)));
        var degrees = lengthwise || chance.Next(2) == 0 ? chance.Between(-20, 20) : chance.Between(20, 160);
        var heading = Turned(Vector2.UnitX, degrees) * chance.Sign();

        // A fish is born facing right and turns about as it sets off, and a client removes it some way before its last point.
        var (margin, endMargin) = (reach + 30, reach + 70);
        var start = Beyond(through, -heading, margin);
        return steering switch
        {
            SteerType.Bezier => Curve(start, through, heading, endMargin),
            SteerType.Arrive => [start, through, Beyond(through, Turned(heading, chance.Between(-60, 60)), endMargin)],

            // A flock is scattered about its first point, and spreads further as it swims.
            SteerType.Flock => [Beyond(through, -heading, margin + 100), Beyond(through, heading, endMargin + 200)],
            _ => [start, Beyond(through, heading, endMargin)],
        };
    }

    private static Vector2 Turned(Vector2 direction, float degrees) =>
        Vector2.Transform(direction, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Where a ray from a point on the screen leaves the frame that lies a margin beyond its edges.</summary>
    private static Vector2 Beyond(Vector2 from, Vector2 direction, float margin)
    {
        var corner = Constants.CENTER + Vector2.CopySign(Constants.CENTER + new Vector2(margin), direction);
        var distances = (corner - from) / direction;
        return from + (direction * Math.Min(distances.X, distances.Y));
    }

    /// <summary>An arch or an S, which may leave by a neighbouring edge.</summary>
    private Vector2[] Curve(Vector2 start, Vector2 through, Vector2 heading, float endMargin)
    {
        var onward = Turned(heading, chance.Between(-55, 55));
        var end = Beyond(through, onward, endMargin);
        return [start, Pull(start, heading), Pull(end, onward), end];

        // Kept away from the edges, or the curve might run along one of them out of sight.
        Vector2 Pull(Vector2 towards, Vector2 direction) => Vector2.Clamp(
            Vector2.Lerp(through, towards, 0.3f) + (Turned(direction, 90) * chance.Sign() * chance.Between(120, 420)),
            Constants.CENTER - Inner,
            Constants.CENTER + Inner);
    }
}
