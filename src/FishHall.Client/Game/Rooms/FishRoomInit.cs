using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Audio;

namespace FishHall.Client.Game.Rooms;

/// <summary>Begins the room scene: its first two screens, and its music unless the player has switched that off at a table.</summary>
public sealed class FishRoomInit : GameComponent
{
    protected override void OnCreate()
    {
        if (!Main.IsMusicOn)
        {
            World.Require("Music").Require<AudioSource>().Volume = 0;
        }
    }

    protected override void OnStart() => UIManager.Open(World, ResManager.FishRoomCenter, ResManager.FishRoomTop);
}
