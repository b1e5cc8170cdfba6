using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Registers the table's screens, and shows the four with which a table opens.</summary>
public sealed class FishSceneInit : Component
{
    protected override void OnStart() => UIManager.Open(
        World, ResManager.FishSceneLeft, ResManager.AddDelButton, ResManager.NewPanel_AddDelButton, ResManager.Panel_FishSceneBottom);
}
