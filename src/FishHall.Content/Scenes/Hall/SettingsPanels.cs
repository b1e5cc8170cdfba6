/*
 * Builds a settings dialog and an about page with the logo, the version and a table of controls.
 * Settings puts together three switch rows through Option. About turns each entry of Controls into
 * a Row and stacks them by index, so the table's text is data and its layout lies in one place.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Text;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The settings, and the about page that they lead to.</summary>
internal static class SettingsPanels
{
    /// <summary>
    /// The about dialog is 1120 wide, which leaves 40 on either side of a row.
    /// </summary>
    private const int ControlsWidth = 1040;
    /// <summary>
    /// About adds 8 to this for the step from row to row, so a change moves all rows after the
    /// first.
    /// </summary>
    private const int ControlHeight = 56;

    /// <summary>
    /// The order here is the order on the page. The six rows are centred from 92 down to 92 - 5 *
    /// 64 = -228, and the last ends at -256. The dialog's lower edge is at -304, so a seventh row,
    /// centred at -292 and ending at -320, would stick out.
    /// </summary>
    private static readonly Control[] Controls =
    [
        new("瞄准、开炮", "Aim and fire", "鼠标点击或按住海面", "Click or hold on the water", "全部游戏", "All games"),
        new("转动炮台", "Turn the cannon", "← → 键、A D 键或摇杆", "Arrow keys, A and D, or the stick", "烈焰火山除外", "All but Varno"),
        new("按键开炮", "Fire key", "空格键", "Space", "烈焰火山、冰海白虎、鳄湾财神；其余用手柄键 3", "Varno, Tulek, Ebrol; joystick button 3 in the others"),
        new("锁定大鱼", "Lock on", "双击大鱼或手柄键 10，单击解除", "Double-click a big fish, or button 10; click to let go",
            "烈焰火山、金龙宝藏、鳄湾财神除外", "All but Varno, Rudax and Ebrol"),
        new("炮台倍率", "Cannon level", "点击或按住炮台旁的 + −", "Click or hold + and − by the cannon", "全部游戏", "All games"),
        new("按键调倍率", "Level keys", "手柄键 1 加，键 0 减", "Joystick button 1 up, 0 down",
            "翡翠麒麟用 P 和 O；烈焰火山、鳄湾财神除外", "P and O in Quenta; none in Varno and Ebrol"),
    ];

    /// <summary>
    /// Rows at 116, 36 and -44 keep a step of 80, so a fourth would be centred at -124 and run into
    /// the buttons at -140.
    /// </summary>
    public static Node Settings() => Dialog(ScreenNames.GameTypeSettings, "设置", "Settings", 560, 432).With(new Panel_GameTypeSettings()).Add(
        Option(Icon.Music, "音乐", "Music", "Sprite_GameMusic", "Sprite _GameMusicBackground").At(0, 116),
        Option(Icon.Sound, "音效", "Sounds", "Sprite_GameSound", "Sprite_GameSoundBackground").At(0, 36),
        Option(Icon.Eye, "屏幕常亮", "Keep the screen on", "Sprite_Changliang", "Sprite_ChangliangBackground").At(0, -44),
        Button("Sprite_about", "关于", "About, controls", Tone.Blue, icon: Icon.Question).At(-112, -140),
        Button("Sprite_confirm", "确定", "OK", Tone.Green).At(112, -140));

    /// <summary>
    /// The version is read when the node is built and becomes fixed text in the label. Rows are
    /// placed by their index in Controls, counted from 0, so the first one lies at 92.
    /// </summary>
    public static Node About() =>
        Dialog(ScreenNames.GameTypeAbout, "关于", "About", 1120, 608, close: "Sprite_Back").With(new Panel_GameTypeAbout())
            .Add(
                Node.Picture("Logo", "logo").At(-400, 192).Scaled(0.46f),
                Paragraph(
                    "Label_About",
                    $"捕鱼大厅 {Utils.ClientVersion()}：八款捕鱼游戏，四人同桌。入座后先取分，再开炮捕鱼。\n"
                        + "Eight games, four players to a table. Take a seat, turn coins into score, and fire.",
                    768,
                    80,
                    20,
                    Alignment.Left).At(-256, 192))
            .Add(Controls.Select((control, row) => Row(control).At(0, 92 - (row * (ControlHeight + 8)))));

    /// <summary>
    /// The positions count from the middle of the 464 wide plate: the icon at -188 and the switch
    /// at 160 both stay within its ends at -232 and 232.
    /// </summary>
    private static Node Option(Icon icon, string chinese, string english, string knob, string track) =>
        Pane("Option", KitArt.Tile, 464, 68).Add(
            Sign(icon).At(-188, 0),
            Caption(chinese, english, Alignment.Left).At(-148, 0),
            Switch(knob, forwardIsOn: false, track).At(160, 0));

    /// <summary>
    /// The three columns start at -496, -328 and 64, so the action has 168 units, the input 392,
    /// and the games 456 up to the plate's end at 520. A longer text runs into the next column. The
    /// action sets its two languages as separate labels, one above the other, where the other
    /// columns leave that to Caption.
    /// </summary>
    private static Node Row(Control control) => Pane("Control", KitArt.Tile, ControlsWidth, ControlHeight).Add(
        Gilt("Action", control.Action, 20, Alignment.Left).At(-496, 9),
        Note("English", control.ActionInEnglish, 13, Alignment.Left).At(-496, -13),
        Caption(control.Input, control.InputInEnglish, Alignment.Left, 18).At(-328, 0),
        Caption(control.Games, control.GamesInEnglish, Alignment.Left, 18).At(64, 0));

    /// <summary>Something to do at a table, how it is done, and in which games.</summary>
    private sealed record Control(
        string Action, string ActionInEnglish, string Input, string InputInEnglish, string Games, string GamesInEnglish);
}
