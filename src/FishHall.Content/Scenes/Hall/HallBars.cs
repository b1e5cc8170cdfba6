/*
 * Builds the two bars that frame the carousel: the player's portrait, name and purses above, the
 * row of service buttons below. Each bar is one panel node on CardWheel.OverCards, so that no card
 * covers it. Its contents are grouped under nodes tied to a screen edge or corner, and small
 * helpers give the shelves, purses and buttons a common form.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Bars;
using FishHall.Content.Art.Hall;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Scrolling;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The bars above and below the carousel.</summary>
internal static class HallBars
{
    /// <summary>
    /// Middle, Player and Purses are tied to the top edge, the top left and the top right corner,
    /// so each group keeps to its own side when the window's shape changes. The shelf is 240 high
    /// and centred at 368, so its lower edge shows at 368 - 120 = 248.
    /// </summary>
    public static Node Top() => new Node(ScreenNames.GameTypeTop).Order(CardWheel.OverCards).With(new Panel_GameTypeTop()).Add(
        new Node("Middle").AtEdge(new(0, 1)).Add(Shelf().At(0, 368), Node.Picture("Logo", "logo").At(0, 294).Scaled(0.58f)),
        new Node("Player").AtEdge(new(-1, 1)).Add(
            Pane("Sprite_PlayerInfo", null, 96, 96).Clickable(96, 96).At(-576, 308),
            Pane("Name", KitArt.Inset, 256, 44).At(-388, 328).Add(Gilt("Label_PlayerName", "", 24, Alignment.Left, 224).At(-112, 1)),
            Caption("点击头像查看个人信息", "Click the portrait for your profile", Alignment.Left, 18).At(-512, 286)),
        new Node("Purses").AtEdge(new(1, 1)).Add(
            Purse("Label_PlayCoin", KitArt.Of(Icon.Coin), "游戏币", "Coins").At(264, 328)
                .Add(AddButton("Sprite_AddPlayerDiamond", "充值", "Top up")),
            Purse("Label_PlayGold", HallArt.TrialCoin, "体验币", "Trial coins").At(504, 328)
                .Add(AddButton("Sprite_AddPlayerGold", "申请", "Ask"))));

    /// <summary>
    /// The shelf mirrors the upper one: centred at -388, it shows its top edge at -388 + 120 =
    /// -268. The services have no positions of their own because the CellGrid lays them out, so
    /// their order here matters. Seven cells of 152 take 1064 units in a single row.
    /// </summary>
    public static Node Bottom() => new Node(ScreenNames.GameTypeButtom).Order(CardWheel.OverCards).With(new Panel_GameTypeButtom()).Add(
        new Node("Middle").AtEdge(new(0, -1)).Add(Shelf().At(0, -388), new Node("Grid_Services").At(0, -274)
            .With(new CellGrid { CellSize = new(152, 112) }).Add(
            Service("Sprite_Announcement", Icon.Bell, "公告", "News"),
            Service("Sprite_Share", Icon.Share, "分享", "Share"),
            Service("Sprite_Fanli", Icon.Gift, "返利", "Rebate", Tone.Gold),
            Service("Sprite_Billboard", Icon.Trophy, "排行榜", "Ranking"),
            Service("Sprite_whatsapp", Icon.Headset, "客服", "Support"),
            Service("Sprite_Settings", Icon.Gear, "设置", "Settings"),
            Service("Sprite_Quit", Icon.Power, "退出", "Sign out", Tone.Red))));

    /// <summary>A panel of which only one long edge lies on the screen, its corners beyond the window's sides whatever its shape.</summary>
    private static Node Shelf() => new Node("Shelf").Add(
        Pane("Panel", KitArt.Panel, 1440, 240).With(new HitArea(), new EdgeToEdge { Overhang = 80 }));

    /// <summary>
    /// Only the label's name tells one purse from another, as both panes are called "Purse". The
    /// coin at -84 straddles the left end, which lies at -92.
    /// </summary>
    private static Node Purse(string label, string coin, string chinese, string english) => Pane("Purse", KitArt.Inset, 184, 44).Add(
        Pane("Icon", coin, 48, 48).At(-84, 0),
        Gilt(label, "", 24, width: 120),
        Caption(chinese, english, size: 18).At(0, -42));

    /// <summary>
    /// The position counts from the purse that the button is added to: 88 is just inside the right
    /// end at 92, opposite the coin.
    /// </summary>
    private static Node AddButton(string name, string chinese, string english) =>
        RoundButton(name, Icon.Plus, chinese, english, Tone.Green, 50).At(88, 0);

    /// <summary>
    /// At 76 wide, a button leaves half of its 152 cell free.
    /// </summary>
    private static Node Service(string name, Icon icon, string chinese, string english, Tone tone = Tone.Blue) =>
        RoundButton(name, icon, chinese, english, tone, 76);
}
