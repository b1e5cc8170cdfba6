/*
 * Builds the node trees of the profile and password dialogs, each carrying its own panel
 * component. Column stacks the form rows of both, from the node's own height downward. Choice and
 * Secret derive the names of a control and its mark from one stem, so a changed stem renames both
 * nodes. The portrait drawer starts shut, with its tween disabled.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Account;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The player's details and the change of password.</summary>
internal static class AccountPanels
{
    /// <summary>
    /// The Gender node has no width of its own, but the default of 320 in Captioned puts its
    /// caption in line with that of the nickname field. The boy's box, 40 wide at -140, starts at
    /// -160, flush with that field.
    /// </summary>
    public static Node Details() =>
        Dialog(ScreenNames.GameTypePlayerInfo, "个人信息", "Profile", 912, 528, close: "Sprite_Back").With(new Panel_GameTypePlayerInfo()).Add(
            new Node("Looks").At(-248, 0).Add(
                Pane("Sprite_Portrait", null, 160, 160).Clickable().At(0, 120),
                Button("Sprite_ChangePortrait", "更换头像", "Change portrait", Tone.Blue).At(0, -4),
                Pane("Sprite_VipLevel", null, 120, 72).Captioned("等级", "Level", 104).At(28, -88),
                PortraitList().At(0, -88)),
            new Node("Record").At(232, 168).Add(Column(
                ServicePanels.Figure("Label_Account", "账号", "Account"),
                Input("Input_PlayerNick", "请输入昵称").Captioned("昵称", "Nickname"),
                new Node("Gender").Captioned("性别", "Gender").Add(
                    Choice("Sprite_Boy", "男", "Boy").At(-140, 0),
                    Choice("Sprite_Girl", "女", "Girl").At(0, 0)),
                ServicePanels.Figure("Label_Diamond", "游戏币", "Coins"),
                ServicePanels.Figure("Label_Gold", "体验币", "Trial coins"))),
            Button("Sprite_ModificationPassword", "修改密码", "Change password", Tone.Gold, 224, Icon.Lock).At(-256, -188),
            Button("Sprite_qinglihuancun", "清理缓存", "Clear downloads", Tone.Blue, 224, Icon.Exchange).At(0, -188),
            Button("Sprite_Quit", "退出登录", "Sign out", Tone.Red, 224, Icon.Power).At(256, -188));

    /// <summary>
    /// The rows lie at 96, 32 and -32. A fourth would lie at -96 and run into the buttons, whose
    /// top is at -92.
    /// </summary>
    public static Node Password() =>
        Dialog(ScreenNames.GameTypeChangePassword, "修改密码", "Change password", 640, 400).With(new Panel_Password1()).Add(
            new Node("Form").At(64, 96).Add(Column(
                Secret("OldPassword", "旧密码", "Old password", "请输入旧密码"),
                Secret("NewPassword", "新密码", "New password", "至少6位"),
                Secret("SurePassword", "确认密码", "New one again", "再次输入新密码"))),
            Button("Sprite_Back", "返回", "Back", Tone.Blue).At(-112, -124),
            Button("Sprite_PasswordOK", "确定", "OK", Tone.Green).At(112, -124));

    private static IEnumerable<Node> Column(params Node[] rows) => rows.Select((row, place) => row.At(0, -place * Spacing.Row));

    /// <summary>
    /// For Sprite_Boy, the box to click is Sprite_BoyButton and the mark inside it is Sprite_Boy.
    /// </summary>
    private static Node Choice(string mark, string chinese, string english) =>
        TickBox(mark + "Button", mark).Add(Caption(chinese, english, Alignment.Left).At(32, 0));

    /// <summary>
    /// The mark beside the field has no picture at first. Being 32 wide at 184, it starts 8 beyond
    /// the field's right edge at 160.
    /// </summary>
    private static Node Secret(string name, string chinese, string english, string hint) =>
        Input("Input_" + name, hint, masked: true).Captioned(chinese, english).Add(Pane($"Sprite_{name}Bool", null, 32, 32).At(184, 0));

    /// <summary>A drawer that slides down over the level badge.</summary>
    private static Node PortraitList()
    {
        var size = new Vector2(328, 92);
        // One drawer height up and 2 more, so that the clip region hides all of it. The tween's
        // From has to be the same place, or the drawer would jump as it starts.
        var shut = new Vector2(0, size.Y + 2);
        return new Node("Scroll View_Portrait").With(new ClipRegion { Size = size }).Add(
            Pane("Grid", KitArt.Tile, size.X, size.Y).At(shut).With(new PositionTween { From = shut, Enabled = false })
                .Add(Portraits.Numbers.Select(number =>
                    Pane("Sprite_" + Portraits.Picture(number), Portraits.Picture(number), 76, 76).Clickable().At((number - 2.5f) * 78, 0))));
    }
}
