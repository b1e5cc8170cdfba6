using FishHall.Engine.Audio;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Game.Panels;

/// <summary>The switches for music and sound. A click changes the volume and the stored setting at once.</summary>
public sealed class Panel_FishSceneSetting : TablePanel
{
    /// <summary>What the indicator of a switch shows while it is on.</summary>
    public const string TickPicture = "OK";

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Back", () => SetVisible(false));
        BindSwitch("Sprite_Music", Variant.MUSIC_ON_KEY_IN_PLAYER_PREF, "Main Camera", Constants.FISHSCENE_MUSIC);
        BindSwitch("Sprite_Sound", Variant.SOUND_ON_KEY_IN_PLAYER_PREF, "Directional Light", Constants.FISHSCENE_SOUND);
    }

    private void BindSwitch(string name, string key, string channel, float volume)
    {
        var (indicator, source) = (Child<Sprite>(name), World.Require(channel).Require<AudioSource>());
        var isOn = World.Device.Settings.GetInt(key, 1) == 1;
        indicator.SpriteName = isOn ? TickPicture : null;
        Bind(name + "Button", () =>
        {
            isOn = !isOn;
            source.Volume = isOn ? volume : 0;
            World.Device.Settings.SetInt(key, isOn ? 1 : 0);
            indicator.SpriteName = isOn ? TickPicture : null;
        });
    }
}
