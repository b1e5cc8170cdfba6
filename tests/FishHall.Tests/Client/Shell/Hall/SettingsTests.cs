/*
 * Works the switches and the about page of the hall's settings panel. A switch is judged twice, by
 * the position of its knob and by what it controls: the volume of an audio source or the desktop's
 * screen setting. The screen choice is also followed through a restart, since it must be applied
 * on the way into the hall, before the settings are opened again.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Audio;

namespace FishHall.Tests.Client.Shell.Hall;

public sealed class SettingsTests : HallTest
{
    [Theory]
    [InlineData("Sprite_GameMusic", "Sprite _GameMusicBackground", "UI Root")]
    [InlineData("Sprite_GameSound", "Sprite_GameSoundBackground", "Camera")]
    public void A_switch_starts_on_is_muted_by_its_knob_and_restored_by_its_track(string knob, string track, string source)
    {
        SignIn();
        Press("Sprite_Settings");
        var audio = Client[source].Require<AudioSource>();
        Assert.Equal((1, true), (audio.Volume, ShowsOn(knob)));

        Press(knob);
        Assert.Equal((0, false), (audio.Volume, ShowsOn(knob)));

        // A switch that is off is turned on by a click on its track, at the child named Off, and
        // not on the knob.
        Press(track + "/Off");
        Assert.Equal((1, true), (audio.Volume, ShowsOn(knob)));
    }

    [Fact]
    public void Keeping_the_screen_on_is_stored_and_its_knob_tells_the_truth()
    {
        SignIn();
        Press("Sprite_Settings");
        AssertScreenKeptOn(true);
        Press("Sprite_Changliang");
        AssertScreenKeptOn(false);
        Look("hall-settings");

        Restart();
        Press("Sprite_GameStart");
        Assert.False(Client.ArriveInHall().Desktop.KeepScreenOn);
        Press("Sprite_Settings");
        AssertScreenKeptOn(false);
        Press("Sprite_Changliang");
        AssertScreenKeptOn(true);
        // The choice is stored as a number, 1 for on.
        Assert.Equal(1, Client.World.Device.Settings.GetInt("tulek_no_sleep_on"));
    }

    [Fact]
    public void The_about_page_opens_over_the_settings_and_ticks_each_key_for_its_games()
    {
        SignIn();

        Press("Sprite_Settings", "Sprite_about");
        Look("hall-about");
        Assert.Equal("varno tulek ebrol", TickedFor("Space"));
        Assert.Equal("quenta", TickedFor("P up, O down"));
        Assert.Equal("tulek moxar rudax sombi kestu", TickedFor("Joystick 1 up, Joystick 0 down"));
        // The about page lies over the settings, so it must be closed first. The veil goes only
        // when both are shut.
        Press("Panel_GameTypeAbout/Sprite_Back", "Sprite_confirm");

        Assert.False(Client.Shows("Veil"));
    }

    /// <summary>
    /// The row's children are named after games. Those for which Games.Find gives null are dropped
    /// by OfType, and the rest are joined in the order of the children.
    /// </summary>
    private string TickedFor(string row) =>
        string.Join(' ', Client[row].Children.Select(tick => Games.Find(tick.Name)).OfType<Variant>());

    /// <summary>
    /// The sign of the knob's x tells its state: right of the centre is on.
    /// </summary>
    private bool ShowsOn(string knob) => Client[knob].LocalPosition.X > 0;

    private void AssertScreenKeptOn(bool isOn) => Assert.Equal((isOn, isOn), (Client.Desktop.KeepScreenOn, ShowsOn("Sprite_Changliang")));
}
