using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Rooms;

/// <summary>Registers the room scene's screens and shows the first two.</summary>
public sealed class FishRoomInit : Component
{
    protected override void OnStart() => UIManager.Open(World, nameof(Panel_FishRoomCenter), nameof(Panel_FishRoomTop));
}
