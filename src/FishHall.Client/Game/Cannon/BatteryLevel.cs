using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>Marks a place at which a seat's cannon level can be shown.</summary>
public sealed class BatteryLevel : Component
{
    /// <summary>The seat.</summary>
    public int Index { get; set; }
}
