using FishHall.Engine.Animation;
using FishHall.Engine.Bundles;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>A template's own sound, played at each event of its object's animation. It obeys the sound switch.</summary>
public sealed class SoundCue : GameComponent, IAnimationListener
{
    [Setting(AssetKind.Sound)]
    public string SoundName { get; init; } = "";

    public void OnAnimationEvent(string name) => Main.Table.SoundManager.PlaySound(SoundName);
}
