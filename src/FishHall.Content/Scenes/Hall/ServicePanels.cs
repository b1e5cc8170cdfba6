/*
 * Builds four dialogs of the hall: the application for coins, the rebate, the share code and the
 * leaderboard. Each method returns a finished tree with its panel behaviour attached, and
 * HallContent adds them all to the scene. The nodes carry layout and starting texts only; amounts,
 * the code and the reaction to buttons are left to the behaviours, so node names must stay in step
 * with them.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Text;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The panels for recharge, rebate, sharing and the leaderboard.</summary>
internal static class ServicePanels
{
    /// <summary>
    /// Whole numbers of at most nine digits reach 999,999,999, which still fits a 32-bit integer.
    /// Both fields hang on the "Sprite" node, so moving it moves them together; the remark lies one
    /// Spacing.Row below the amount.
    /// </summary>
    public static Node Recharge() =>
        Dialog(ScreenNames.Panel_GameTypeChongzhi, "申请充值", "Top up", 640, 400).With(new Panel_GameTypeChongzhi()).Add(
            new Node("Sprite").At(48, 96).Add(
                Input("Input_Chongzhi", "请输入充值数量", wholeNumber: true, maxLength: 9).Captioned("数量", "Coins"),
                Input("Input_ChongzhiBeizhu", "可以不填").Captioned("备注", "Remark").At(0, -Spacing.Row)),
            Caption("申请通过后，游戏币自动到账", "The coins arrive once the application is granted", size: 18).At(0, -40),
            Button("Sprite_tuichu", "返回", "Back", Tone.Blue).At(-112, -124),
            Button("Sprite_Queding", "确定", "Apply", Tone.Green).At(112, -124));

    /// <summary>
    /// Both figures read "--" until a value is set. They are plain displays, spaced one Spacing.Row
    /// apart like the inputs of the recharge dialog.
    /// </summary>
    public static Node Rebate() =>
        Dialog(ScreenNames.GameTypeFanli, "推广返利", "Rebate", 640, 400, close: "Sprite_fanliBack").With(new Panel_GameTypeFanli()).Add(
            Figure("Label_dangqianjinbi", "游戏币", "Your coins").At(64, 96),
            Figure("Label_fanlijinbi", "可领返利", "Rebate to claim").At(64, 96 - Spacing.Row),
            Caption("请先刷新，再领取返利", "Refresh first, then claim", size: 18).At(0, -40),
            Button("Sprite_update", "刷新", "Refresh", Tone.Blue, icon: Icon.Exchange).At(-112, -124),
            Button("Sprite_lingqu", "领取", "Claim", icon: Icon.Gift).At(112, -124));

    public static Node Share()
    {
        // The side of the square code. The mount adds 24, which leaves a border of 12 all round.
        // The code's node sits at (-140, -140), the lower left corner of a 280 square centred on
        // the mount, and not at its middle. It has no picture yet and comes after the loading
        // caption, so a code set later covers that text.
        const int Code = 280;
        return Dialog(ScreenNames.GameTypeShare, "分享", "Share", 560, 584).With(new Panel_GameTypeShare()).Add(
            Pane("Mount", KitArt.Inset, Code + 24, Code + 24).At(0, 80).Add(
                Caption("二维码载入中", "Loading the code", size: 18),
                Pane("sprit_QR", null, Code, Code).At(-Code / 2, -Code / 2)),
            Caption("邀请好友扫码注册，即可获得返利", "Friends who register through this code earn you a rebate", size: 20).At(0, -108),
            Strong("Label_Copied", "链接已复制  Link copied", 18).Set<Label>(label => label.Colour = Ink.Green).At(0, -156).Hidden(),
            Button("Sprite_Home", "返回", "Back", Tone.Blue).At(-112, -216),
            Button("Sprite_Copy", "复制链接", "Copy link").At(112, -216));
    }

    /// <summary>
    /// Holds no rows or value labels, only a fixed picture and the text for an empty ranking.
    /// </summary>
    public static Node Leaderboard() =>
        Dialog(ScreenNames.GameTypeBillboard, "排行榜", "Ranking", 640, 400).With(new Panel_GameTypeBillboard()).Add(
            Sign(Icon.Trophy, 96).At(0, 32),
            Caption("暂无排名", "Nobody is ranked yet").At(0, -64));

    /// <summary>A captioned value that cannot be edited, as large as an input.</summary>
    public static Node Figure(string label, string chinese, string english) => Pane("Figure", KitArt.Tile, 320, Spacing.FieldHeight)
        .Captioned(chinese, english)
        .Add(Gilt(label, "--", 24, Alignment.Left, 288).At(-144, 1));
}
