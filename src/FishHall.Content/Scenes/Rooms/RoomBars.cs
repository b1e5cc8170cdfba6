/*
 * Builds the room scene's top bar, with the player, title and balances, and the bar of stakes at
 * its foot. The foot bar is built once for each currency, with its own name and panel but the same
 * label names inside. Both kinds start hidden, and their value labels start empty. The foot bar's
 * scale and alpha tweens are switched off until something enables them.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Rooms;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>The bars along the top and the foot of a room scene.</summary>
internal static class RoomBars
{
    public static Node Top()
    {
        // The two side groups get the same point in AtEdge as the bar gets for its position, so
        // the three have to change together.
        var place = new Vector2(0, 322);
        // The bar's pane is twice the design width, so it still reaches both edges of a wider
        // window.
        return new Node(ResManager.FishRoomTop).Hidden().At(place).With(new Panel_FishRoomTop()).AtEdge(new(0, 1)).Add(
            Pane("Bar", KitArt.Bar, World.DesignSize.X * 2, 108).At(0, 16),
            new Node("Player").AtEdge(new(-1, 1), place).Add(
                Button("Sprite_FishRoomBack", "返回", "Back", Tone.Blue, 152, Icon.Back).At(-552, 2),
                Pane("Nick", KitArt.Inset, 248, 48).At(-332, 2).Add(
                    Sign(Icon.Person, 34).At(-96, 0),
                    Strong("Label_PhoneName", "", 22, Alignment.Left, 180).At(-70, 1))),
            Pane("Title", KitArt.TitlePlate, 340, 72).Add(Gilt("Label_PlayerName", "", 34, width: 220).At(0, 3)),
            new Node("Balances").AtEdge(new(1, 1), place).Add(
                Balance("Label_ExperienceCoin", "体验币", "Trial coins").At(292, 2),
                Balance("Label_PlayCoin", "游戏币", "Coins").At(520, 2)));
    }

    /// <summary>The stakes of the table in the centre, in a hall that is played with the given currency.</summary>
    public static Node Bottom(string name, Panel_FishRoomButtom bar, string currency, string english) =>
        Pane(name, KitArt.Bar, 1248, 76).At(0, -316).AtEdge(new(0, -1)).Hidden()
            .With(bar, new ScaleTween { From = new(0.7f), Enabled = false }, new AlphaTween { Enabled = false })
            .Add(Stake("Label_RoomName", "桌号", "Table", -540))
            .Add(Stake("Label_ACoinValue", $"每{currency}分值", $"Points per {english}", -274))
            .Add(Stake("Label_MinCarry", "最低携带", $"Least {english}s", -10))
            .Add(Stake("Label_MinGunLevel", "最小炮值", "Lowest cannon", 240))
            .Add(Stake("Label_MaxGunLevel", "最大炮值", "Highest cannon", 484));

    /// <summary>
    /// Each box is 216 wide, with caption and value 14 in from its sides. Placed at 292 and 520,
    /// the two leave 12 between them.
    /// </summary>
    private static Node Balance(string label, string chinese, string english) => Pane("Balance", KitArt.Inset, 216, 52).Add(
        Caption(chinese, english, Alignment.Left, 18).At(-94, 1),
        Gilt(label, "", 24, Alignment.Right, 118).At(94, 1));

    /// <summary>
    /// The caption is aligned right at x, and the box runs from x + 10 to x + 114. The last stake,
    /// at 484, thus ends at 598, inside the bar's half width of 624. The value is 16 narrower than
    /// its box.
    /// </summary>
    private static Node[] Stake(string label, string chinese, string english, float x) =>
    [
        Caption(chinese, english, Alignment.Right, 20).At(x, 1),
        Pane("Hollow", KitArt.Inset, 104, 48).At(x + 62, 1),
        Gilt(label, "", 26, width: 88).At(x + 62, 2),
    ];
}
