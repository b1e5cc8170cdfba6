/*
 * Builds the hall's settings dialog: three rows with a switch each, a button to the about page and
 * one to confirm. Option gives the rows their common form, and Panel_GameTypeSettings is attached
 * to act on the named knobs, tracks and buttons.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Text;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The hall's three switches, and the way to the about page.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// The rows are 80 apart and 68 high, which leaves gaps of 12. The space inside "Sprite
    /// _GameMusicBackground" belongs to the name.
    /// </summary>
    public static Node Build() => Dialog(ScreenNames.GameTypeSettings, "设置", "Settings", 560, 432).With(new Panel_GameTypeSettings()).Add(
        Option(Icon.Music, "音乐", "Music", "Sprite_GameMusic", "Sprite _GameMusicBackground").At(0, 116),
        Option(Icon.Sound, "音效", "Sounds", "Sprite_GameSound", "Sprite_GameSoundBackground").At(0, 36),
        Option(Icon.Eye, "屏幕常亮", "Keep the screen on", "Sprite_Changliang", "Sprite_ChangliangBackground").At(0, -44),
        Button("Sprite_about", "关于", "About, controls", Tone.Blue, icon: Icon.Question).At(-112, -140),
        Button("Sprite_confirm", "确定", "OK", Tone.Green).At(112, -140));

    /// <summary>
    /// Knob and track are separate node names, and both must differ from row to row.
    /// </summary>
    private static Node Option(Icon icon, string chinese, string english, string knob, string track) =>
        Pane("Option", KitArt.Tile, 464, 68).Add(
            Sign(icon).At(-188, 0),
            Caption(chinese, english, Alignment.Left).At(-148, 0),
            Switch(knob, forwardIsOn: false, track).At(160, 0));
}
