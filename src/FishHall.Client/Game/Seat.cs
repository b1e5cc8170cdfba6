namespace FishHall.Client.Game;

/// <summary>Seats 1 and 2 lie on the field's bottom edge and 3 and 4 on its top edge, where everything is turned half a turn.</summary>
public static class Seat
{
    public static bool Exists(int seatId) => seatId is >= 1 and <= Constants.MAX_SEAT_CNT;

    public static bool IsUpper(int seatId) => seatId is 3 or 4;

    /// <summary>1 if the seat's player sees its cannon on the right of the screen, 2 if on the left.</summary>
    public static int Side(int seatId) => seatId is 1 or 3 ? 1 : 2;

    /// <summary>The rotation that makes something read upright from the seat.</summary>
    public static float Facing(int seatId) => IsUpper(seatId) ? 180 : 0;

    /// <summary>An offset as the seat's player sees it (x to the right, y into the field), in the world.</summary>
    public static Vector2 Offset(int seatId, float x, float y) => IsUpper(seatId) ? new Vector2(-x, -y) : new Vector2(x, y);

    /// <summary>Where the seat's cannon stands; the origin for a number that is no seat.</summary>
    public static Vector2 Position(int seatId) => seatId switch
    {
        1 => Constants.SITINTO_POSITION1,
        2 => Constants.SITINTO_POSITION2,
        3 => Constants.SITINTO_POSITION3,
        4 => Constants.SITINTO_POSITION4,
        _ => Vector2.Zero,
    };
}
