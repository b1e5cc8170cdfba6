/*
 * Builds the sliding side menu as two siblings: a hit area twice the design size, and the panel
 * with its tab and buttons. At rest the button column lies just outside the left edge with the tab
 * still in view. The panel's position tween is switched off here and brings the column in once
 * something enables it.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Panels;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Panels;

/// <summary>The menu that slides in from the left edge, and the catcher behind it.</summary>
internal static class SideMenu
{
    private const float Width = 112;
    private const float Pitch = 104;

    public static Node Build()
    {
        var rest = new Vector2(BgFixSize.MenuAtRest, 0);
        // This is the screen's left edge as seen from the panel, whose own offset is taken out. A
        // child at edge minus half of Width therefore ends exactly at the edge, and the slide of
        // Width + 4 brings it in with a margin of 4.
        var edge = -(World.DesignSize.X / 2) - rest.X;
        // Rows run downwards in this order, at heights 228, 124, 20, -84 and -188. The 2 in the
        // row formula is the middle of five rows, so another item needs a new middle.
        Node[] items =
        [
            Item("Sprite_Add/DelCount", Icon.Coin, "存取分", "Score", Tone.Green),
            Item("Sprite_Rate", Icon.Fish, "倍率表", "Rates"),
            Item("Sprite_Setting", Icon.Gear, "设置", "Settings"),
            Item("Sprite_Exchange", Icon.Headset, "客服", "Support"),
            Item("Sprite_Back", Icon.Back, "离开", "Leave", Tone.Red),
        ];
        return new Node(ResManager.FishSceneLeft).With(new Panel_FishSceneLeft()).Add(
            new Node("Sprite_DoAnything").With(new HitArea { Size = World.DesignSize * 2 }, new UISceneWidget()),
            new Node("Sprite_Background").At(rest).Order(PanelLayout.Menu)
                .With(new PositionTween { From = rest, To = rest + new Vector2(Width + 4, 0), Enabled = false })
                .Add(
                    PanelLayout.Tab(96, 112).At(edge + 16, -12),
                    Pane("Frame", KitArt.Bar, Width, (items.Length * Pitch) + 24).At(edge - (Width / 2), 0).With(new HitArea()),
                    RoundButton("Sprite_arr", Icon.Right, size: 52).At(edge + 30, 8).Set<HitArea>(area => area.Size = new(68, 140)),
                    Caption("菜单", "Menu", size: 18).At(edge + 30, -37))
                .Add(items.Select((item, row) => item.At(edge - (Width / 2), 20 + ((2 - row) * Pitch)))));
    }

    /// <summary>
    /// The hit area is as high as the pitch, so neighbouring items meet without a gap or an
    /// overlap.
    /// </summary>
    private static Node Item(string name, Icon icon, string chinese, string english, Tone tone = Tone.Blue) =>
        RoundButton(name, icon, chinese, english, tone, 60).Set<HitArea>(area => area.Size = new(Width - 16, Pitch));
}
