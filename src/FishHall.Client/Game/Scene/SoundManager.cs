using FishHall.Engine.Audio;

namespace FishHall.Client.Game.Scene;

/// <summary>The table's two channels: music on its own object's source, and one-shots on that of "Directional Light".</summary>
public sealed class SoundManager : GameComponent
{
    private AudioSource loopAudioSource => field ??= Object.Require<AudioSource>();

    private AudioSource audioSource => field ??= World.Require("Directional Light").Require<AudioSource>();

    /// <summary>Plays a sound once, over whatever is still sounding.</summary>
    public void PlaySound(string name)
    {
        if (Main.Table.ResManager.GetSound(name) is { } sound)
        {
            audioSource.PlayOneShot(sound);
        }
    }

    public void PlaySoundLoop(string name)
    {
        if (Main.Table.ResManager.GetSound(name) is { } sound)
        {
            loopAudioSource.Clip = sound;
            loopAudioSource.Play();
        }
    }

    public void StopAllSound() => audioSource.Stop();

    public void StopAllLoopSound() => loopAudioSource.Stop();

    protected override void OnCreate()
    {
        loopAudioSource.Loop = true;
        loopAudioSource.Volume = Main.IsMusicOn ? Constants.FISHSCENE_MUSIC : 0;
        audioSource.Volume = Main.IsSoundOn ? Constants.FISHSCENE_SOUND : 0;
    }
}
