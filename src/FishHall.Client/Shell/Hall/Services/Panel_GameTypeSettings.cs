/*
 * Joins three knobs and their tracks to switches through BindSwitch, which takes a start state and
 * a flip method. Each flip method changes its state, applies it and returns the new value, and
 * that value picks the direction of the slide. OnStart relies on OnCreate having read the stored
 * screen choice.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Audio;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The switches for the hall's music and sounds, which last for the scene, and the stored one that keeps the screen on.</summary>
public sealed class Panel_GameTypeSettings : HallScreen
{
    private bool IsMusic { get; set; } = true;

    private bool IsSound { get; set; } = true;

    /// <summary>
    /// Every assignment also sets the device's flag, so reading the stored choice in OnCreate
    /// already puts it into effect.
    /// </summary>
    private bool isChangliang
    {
        get;
        set => World.Device.Desktop.KeepScreenOn = field = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isChangliang = World.Device.Settings.GetInt(SettingKeys.NO_SLEEP_ON_KEY_IN_PLAYER_PREF, 1) == 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        BindSwitch("Sprite_GameMusic", "Sprite _GameMusicBackground", IsMusic, GameMusicOnClick);
        BindSwitch("Sprite_GameSound", "Sprite_GameSoundBackground", IsSound, GameSoundOnClick);
        BindSwitch("Sprite_Changliang", "Sprite_ChangliangBackground", isChangliang, ChangliangOnClick);
        BindClick("Sprite_about", AboutOnClick);
        BindClick("Sprite_confirm", ConfirmOnClick);
    }

    /// <summary>The far end of a knob's tween is "off".</summary>
    /// <param name="flip">Flips the switch and tells whether it is on now.</param>
    private void BindSwitch(string knob, string track, bool isOn, Func<bool> flip)
    {
        var slide = Child<PositionTween>(knob);
        // Puts the knob where the current state belongs before the first click; a switch that is
        // off starts at the far end.
        slide.Jump(toEnd: !isOn);
        Bind(knob, Flip);
        Bind(track, Flip);

        // The flip runs first and its result steers the tween: a switch that was off returns true,
        // so the knob plays backward to its "on" end.
        void Flip() => slide.Play(forward: !flip());
    }

    private bool GameMusicOnClick() => IsMusic = SetAudible(UIManager.RootName, !IsMusic);

    private bool GameSoundOnClick() => IsSound = SetAudible("Camera", !IsSound);

    /// <summary>
    /// Mutes by volume and leaves the source itself running. The state is handed back so that a
    /// caller can store and return it in one expression.
    /// </summary>
    private bool SetAudible(string source, bool isOn)
    {
        App.PlayClick();
        World.Require(source).Require<AudioSource>().Volume = isOn ? 1 : 0;
        return isOn;
    }

    private bool ChangliangOnClick()
    {
        isChangliang = !isChangliang;
        World.Device.Settings.SetInt(SettingKeys.NO_SLEEP_ON_KEY_IN_PLAYER_PREF, isChangliang ? 1 : 0);
        return isChangliang;
    }

    private void AboutOnClick() => Show(ScreenNames.GameTypeAbout);

    private void ConfirmOnClick() => Hide();
}
