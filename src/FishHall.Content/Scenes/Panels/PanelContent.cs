using FishHall.Client.Variants;
using FishHall.Content.Art.Panels;
using FishHall.Content.Art.Rates;
using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Panels;

/// <summary>The panels at a table, with their pictures and templates.</summary>
public static class PanelContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
        assets.Art.AddRange(new PanelArt(), new RateArt(game));
        assets.Animations.AddRange(SeatPanels.Motions);
        assets.Templates.AddRange(ScorePlates.Templates(game));
    }

    /// <summary>All panels, from back to front. They go under "Button", which turns along with the view and so reads upright.</summary>
    public static IEnumerable<Node> Panels() =>
    [
        .. ScorePlates.Slots(),
        SeatPanels.Buttons(),
        SeatPanels.Hint(),
        SeatPanels.Markers(),
        SideMenu.Build(),
        TableDialogs.RateTable(),
        TableDialogs.ExchangeBox(),
        TableDialogs.Settings(),
    ];
}
