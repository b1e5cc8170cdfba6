using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>Flies straight on and bounces off the edges of the view, until something else ends it.</summary>
public sealed class Bullet : GameComponent
{
    /// <summary>The id that the server gave the shot.</summary>
    public int bulletId { get; init; }

    /// <summary>The level of the shot, which is its cost.</summary>
    public int bulletLv { get; init; }

    /// <summary>The shooter's seat. The bullets of the upper seats fly against their up axis.</summary>
    public int seatId { get; init; }

    public Battery? ownBattery { get; init; }

    /// <summary>The look that the cannon had, which picks the net.</summary>
    public int BatteryLv { get; init; }

    public float speed { get; init; } = Constants.BULLET_SPEED;

    private int CurrentSeatId => Main.Table.ViewerSeat;

    /// <summary>The bullet has hit, and no longer counts against its cannon's limit.</summary>
    public void OnCollisioned() => ownBattery?.Forget(this);

    /// <summary>Mirrors a bullet that is past an edge and still heads outwards, about one edge at a time.</summary>
    /// <param name="num">1 if the shooter sits on the viewer's side of the table, -1 if on the other.</param>
    public void Limit(int num)
    {
        var (axis, side) = World.Camera?.WorldToViewport(Object.Position) switch
        {
            { X: >= 1 } => (Vector2.UnitY, 1),
            { Y: >= 1 } => (Vector2.UnitX, -1),
            { X: <= 0 } => (Vector2.UnitY, -1),
            { Y: <= 0 } => (Vector2.UnitX, 1),
            _ => default,
        };
        if (side != 0)
        {
            Object.Up = axis.Turned(Geometry.AngleBetween(Object.Up, axis) * side * num);
        }
    }

    protected override void OnCreate()
    {
        if (Seat.IsUpper(seatId))
        {
            Object.LocalScale = new Vector2(1, -1);
        }
    }

    protected override void OnStep(float dt)
    {
        if (!Seat.Exists(seatId))
        {
            return;
        }

        var upper = Seat.IsUpper(seatId);
        Object.Position += Object.Up * (upper ? -speed : speed) * dt;
        Limit(upper == Seat.IsUpper(CurrentSeatId) ? 1 : -1);
    }
}
