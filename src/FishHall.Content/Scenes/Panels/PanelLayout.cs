using FishHall.Client.Game;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui;

namespace FishHall.Content.Scenes.Panels;

/// <summary>Where a table's panels lie, from the middle of the screen, and which lies over which.</summary>
internal static class PanelLayout
{
    /// <summary>The rate table leaves the side menu free, whose button closes it in some games.</summary>
    public const int RateTable = FieldOrder.Panels + 1;

    public const int Menu = RateTable + 1;
    public const int Dialog = Menu + 1;

    /// <summary>A slip of glass that reaches in from the screen's edge, so that a caption reads over any seabed.</summary>
    public static Node Tab(float width, float height) =>
        Widgets.Pane("Tab", KitArt.Bar, width, height).Set<Sprite>(glass => glass.Colour = Colour.White.Faded(0.85f)).With(new HitArea());

    /// <summary>Where a seat's cannon shows, give or take the few units by which the turned view differs.</summary>
    public static Vector2 Cannon(int seat)
    {
        var opposite = Seat.IsUpper(seat) ? seat - 2 : seat + 2;
        return (Seat.Position(seat) - Seat.Position(opposite)) / 2;
    }
}
