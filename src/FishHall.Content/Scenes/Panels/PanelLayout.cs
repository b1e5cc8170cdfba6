using FishHall.Client.Game;
using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Panels;

/// <summary>Where a table's panels lie, from the middle of the screen, and which lies over which.</summary>
internal static class PanelLayout
{
    /// <summary>What stands beside a cannon passes under its barrel and its chips.</summary>
    public const int BesideCannon = FieldOrder.Water;

    /// <summary>The rate table leaves the side menu free, whose button closes it in some games.</summary>
    public const int RateTable = FieldOrder.Panels + 1;

    public const int Menu = RateTable + 1;
    public const int Dialog = Menu + 1;

    /// <summary>Where a seat's cannon shows, give or take the few units by which the turned view differs.</summary>
    public static Vector2 Cannon(int seat)
    {
        var opposite = Seat.IsUpper(seat) ? seat - 2 : seat + 2;
        return (Seat.Position(seat) - Seat.Position(opposite)) / 2;
    }
}
