/*
 * Builds the three windows of the table scene's menu: score exchange, settings and the rate table.
 * Settings and rates start from the shared Dialog, while the exchange box puts a Window on a node
 * with its own hit area, which covers the window's 608 by 400. The labels for balance and score
 * are created empty, to be filled at run time.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Panels;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Rates;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Panels;

/// <summary>What the side menu opens.</summary>
internal static class TableDialogs
{
    /// <summary>
    /// The three windows give their close button this same name.
    /// </summary>
    private const string Close = "Sprite_Back";

    /// <summary>It has no veil, because a tap beside it belongs to the side menu's catcher.</summary>
    public static Node ExchangeBox() => new Node(ResManager.FishSceneAddDelCount).At(0, 16).Order(PanelLayout.Dialog)
        .With(new Panel_FishSceneAddDelCount(), new HitArea { Size = new(608, 400) })
        .Add(Window("存取分", "Balance and score", 608, 400, Close))
        .Add(Amount("Label_CoinValue", "账户余额", "Balance", -148))
        .Add(Amount("Label_CountValue", "炮台分数", "Score", 148))
        .Add(
            Sign(Icon.Exchange, 48).At(0, 48),
            Button("OnDepositCoinClick", "存分", "Put all score back", Tone.Blue, 232, Icon.Left).At(-148, -40),
            Button("OnWithDrawCoinClick", "取分", "Get score", Tone.Green, 232, Icon.Plus).At(148, -40),
            Strong("Advice", "点击或按住“取分”，关闭本窗后点击海面开炮", 20, width: 528).At(0, -116),
            Note("English", "Click or hold Get score, close this box, then click the sea to fire", 15, width: 528).At(0, -144));

    /// <summary>
    /// The rows are 72 high and 88 apart, which leaves 16 between them. The name given to a row
    /// serves twice: Sprite_Music names the tick, and Sprite_MusicButton the row that takes the
    /// click.
    /// </summary>
    public static Node Settings() => Dialog(ResManager.FishSceneSetting, "设置", "Settings", 480, 288, Close)
        .With(new Panel_FishSceneSetting())
        .Add(
            SwitchRow("Sprite_Music", Icon.Music, "背景音乐", "Music").At(0, 32),
            SwitchRow("Sprite_Sound", Icon.Sound, "游戏音效", "Sound effects").At(0, -56));

    /// <summary>
    /// The window grows with the rate picture, by 56 in width and 112 in height, but the caption's
    /// -293 is fixed and has to be moved by hand if the picture's height changes.
    /// </summary>
    public static Node RateTable() =>
        Dialog(ResManager.FishSceneRato, "倍率表", "What each fish pays", RateArt.Width + 56, RateArt.Height + 112, Close)
            .At(80, -12).Order(PanelLayout.RateTable).With(new Panel_FishSceneRato()).Add(
                Node.Picture("Rates", RateArt.Picture).At(0, 8),
                Caption("得分 = 炮值 × 倍率", "Win = cannon level × multiplier", size: 18).At(0, -293));

    /// <summary>
    /// Yields siblings without a node around them, so x is applied to each part. At -148 and 148
    /// the boxes, 232 wide, stand exactly over the two buttons of the same width.
    /// </summary>
    private static IEnumerable<Node> Amount(string label, string chinese, string english, float x) =>
    [
        Caption(chinese, english).At(x, 112),
        Pane("Hollow", KitArt.Inset, 232, 64).At(x, 48),
        Gilt(label, "", 34, width: 232 - (2 * Spacing.Gap)).At(x, 49),
    ];

    /// <summary>The whole row is the switch, and the tick in its box the indicator.</summary>
    private static Node SwitchRow(string name, Icon icon, string chinese, string english) =>
        Pane(name + "Button", KitArt.Tile, 400, 72).Clickable().Add(
            Sign(icon, 48).At(-156, 0),
            Caption(chinese, english, Alignment.Left, 24).At(-116, 2),
            Pane("Box", KitArt.Inset, 44, 44).At(156, 0),
            Pane(name, null, 48, 48).At(158, 2));
}
