namespace FishHall.Client.Game.Rooms;

/// <summary>Names the pictures of a table card's seats. Seats 1 and 2 share one view, and seats 3 and 4 the other.</summary>
public static class SofaPictures
{
    public const int BoyGender = 1;

    /// <summary>The level from which a player's figure wears the finer clothes.</summary>
    public const int VeteranLevel = 6;

    public static string Empty(int seatId) => $"Sofa{View(seatId)}";

    public static string Figure(int gender, int seatId, int level) =>
        $"{(gender == BoyGender ? "Boy" : "Girl")}{(level >= VeteranLevel ? "LV2" : "LV1")}_{View(seatId)}";

    private static int View(int seatId) => Seat.IsUpper(seatId) ? 3 : 2;
}
