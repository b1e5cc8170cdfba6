using FishHall.Client.Game.Cannon;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Panels;

/// <summary>Holds the places at which the seats' cannon levels can be shown.</summary>
public sealed class Panel_PaoLevel : SeatSlots
{
    private List<BatteryLevel> BatteryLevelBrithPos = [];

    /// <summary>The marker of a seat, if there is one.</summary>
    public SceneObject? GetIntoBatteryUI(int seatId) => BatteryLevelBrithPos.FindLast(marker => marker.Index == seatId)?.Object;

    protected override void OnCreate()
    {
        BatteryLevelBrithPos = [.. Object.GetInChildren<BatteryLevel>()];
        foreach (var (position, marker) in BatteryLevelBrithPos.Index())
        {
            marker.Index = SeatOf(marker.Object, position);
        }
    }
}
