/*
 * Keeps one flag for music and one for sound, read from Main on creation, and flips one of them
 * per click. Flip carries the new state to the audio source, the stored settings and the ticks.
 */
using FishHall.Engine.Audio;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Game.Panels;

/// <summary>The switches for music and sound. A click changes the volume and the stored setting at once.</summary>
public sealed class Panel_FishSceneSetting : TablePanel
{
    /// <summary>What the indicator of a switch shows while it is on.</summary>
    public const string TickPicture = "OK";

    private bool isBG;
    private bool isEffect;

    protected override void OnCreate() => (isBG, isEffect) = (Main.IsMusicOn, Main.IsSoundOn);

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Back", BackOnClick);
        Bind("Sprite_MusicButton", MusicOnClick);
        Bind("Sprite_SoundButton", SoundOnClick);
        ShowTicks();
    }

    private void BackOnClick() => SetVisible(false);

    private void MusicOnClick() =>
        Flip(ref isBG, Variant.MUSIC_ON_KEY_IN_PLAYER_PREF, "Main Camera", Constants.FISHSCENE_MUSIC);

    private void SoundOnClick() =>
        Flip(ref isEffect, Variant.SOUND_ON_KEY_IN_PLAYER_PREF, "Directional Light", Constants.FISHSCENE_SOUND);

    /// <summary>
    /// The flag is passed by reference because ShowTicks reads the fields, so the field itself must
    /// have changed before that call.
    /// </summary>
    private void Flip(ref bool isOn, string key, string channel, float volume)
    {
        isOn = !isOn;
        // Off sets the volume to 0 and does not stop the source; on applies the given constant,
        // not an earlier volume.
        World.Require(channel).Require<AudioSource>().Volume = isOn ? volume : 0;
        World.Device.Settings.SetInt(key, isOn ? 1 : 0);
        ShowTicks();
    }

    private void ShowTicks()
    {
        Child<Sprite>("Sprite_Music").SpriteName = isBG ? TickPicture : null;
        Child<Sprite>("Sprite_Sound").SpriteName = isEffect ? TickPicture : null;
    }
}
