/*
 * Builds the scene where a player picks a hall, then a table and seat. Beside the camera, music
 * and controller nodes, a root holds the backdrop, centre, top bar, two top-up forms and the
 * starting point for broadcasts. The centre contains two parallel sets, one for trial coins and
 * one for coins, each with a hall button, a table view, a foot bar and a table list. RoomContent
 * adds the scene to a game's bundle and reuses the broadcast point in the loading scenes.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Rooms;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Variants;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Rooms;
using FishHall.Content.Building;
using FishHall.Engine.Audio;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Scrolling;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>The scene in which a player chooses a hall, a table and a seat.</summary>
internal static class RoomScene
{
    private const float MusicVolume = 0.25f;

    /// <summary>
    /// Only the scene's name is taken from the game here. The backdrop goes by the same picture
    /// name for each game, so its look depends on the art that RoomContent puts in the game's
    /// bundles.
    /// </summary>
    public static Node Of(Variant game) => new Node(game.RoomScene).Add(
        new Node("Camera").With(new AudioSource()),
        new Node("Music").With(new AudioSource { ClipName = "FishSceneBgSound4", Loop = true, PlayOnStart = true, Volume = MusicVolume }),
        new Node("Room").With(new FishRoomController(), new FishRoomInit()),
        Root().Add(
            Backdrop("Backdrop", "backdrop"),
            Centre(),
            RoomBars.Top(),
            TopUpDialogs.Chongzhi(),
            TopUpDialogs.Exchange(),
            BannerStart()));

    /// <summary>The place at the right edge from which broadcasts scroll in.</summary>
    public static Node BannerStart() => new Node(BroadcastEntity.BirthName).At(World.DesignSize.X / 2, 256).AtEdge(new(1, 0));

    /// <summary>
    /// The tables, bars, arrows and lists are hidden in their own right as well as through this
    /// node, so showing the centre brings up just the two hall buttons.
    /// </summary>
    private static Node Centre() => new Node(ResManager.FishRoomCenter).Hidden().With(new Panel_FishRoomCenter()).Add(
        HallButton("Sprite_TestRoom", RoomArt.PracticeHall, -1, "用体验币免费练习", "Practice hall: play with trial coins"),
        HallButton("Sprite_HappyRoom", RoomArt.CompetitionHall, 1, "用游戏币一决高下", "Competition hall: play with coins"),
        Tables("Sprite_TestTween", "Scroll View_FishRoomTest"),
        Tables("Sprite_HappyTween", "Scroll View_FishRoomHappy"),
        RoomBars.Bottom(ResManager.FishRoomButtomTest, new Panel_FishRoomButtomTest(), "体验币", "trial coin"),
        RoomBars.Bottom(ResManager.FishRoomButtom, new Panel_FishRoomButtom(), "游戏币", "coin"),
        RoundButton("Sprite_LeftAdd", Icon.Left, Tone.Gold, 88).At(-560, 0).Hidden(),
        RoundButton("Sprite_RightAdd", Icon.Right, Tone.Gold, 88).At(560, 0).Hidden(),
        TableList("Popup List_RoomTiyan"),
        TableList("Popup List_RoomJingji"));

    /// <summary>
    /// A side of -1 puts the button on the left and 1 on the right. At rest the centres are 230
    /// from the middle, and with a width of 364 that leaves 96 between the two.
    /// </summary>
    private static Node HallButton(string name, string picture, int side, string chinese, string english)
    {
        // Away, it lies beyond the edge of a window three times as wide as high.
        var (away, shown) = (new Vector2(side * World.DesignSize.X, -8), new Vector2(side * 230, -8));
        // The node is placed where its tween starts, so it does not jump when the slide begins.
        return Node.Picture(name, picture).At(away).Clickable(364, 560)
            .With(new PositionTween { From = away, To = shown, Duration = 0.35f })
            .Add(
                Caption(chinese, english, width: 300).At(0, -170),
                Pane("Enter", KitArt.Button(Tone.Green), 192, 64).At(0, -250)
                    .Add(Strong("Label", "点击进入", 24).At(0, 9), Strong("English", "Click to enter", 13).At(0, -14)));
    }

    /// <summary>
    /// The logo and hints are siblings of the scroller, so they stay in place while the tables move
    /// sideways. The grid is empty here. Scale and alpha have the same duration, so that they
    /// finish together once both are enabled.
    /// </summary>
    private static Node Tables(string name, string view) => new Node(name).Hidden()
        .With(new ScaleTween { From = new(0.7f), Duration = 0.35f, Enabled = false })
        .With(new AlphaTween { Duration = 0.35f, Enabled = false })
        .Add(
            Scroller(view, World.DesignSize.X, World.DesignSize.Y, new Node("Grid_FishTable").With(new CellGrid()), vertical: false),
            Node.Picture("Logo", GameRoomArt.Logo).At(-490, 216),
            Hint("点击空沙发入座", "Click an empty sofa to play").At(-504, -236),
            Hint("左右滑动换桌", "Drag sideways for other tables").At(504, -236));

    private static Node Hint(string chinese, string english) =>
        Pane("Hint", KitArt.Inset, 232, 60).Add(Caption(chinese, english, size: 20).At(0, 1));

    // The card and the bar name the table already, so the closed list says what it is for instead of showing its value.
    private static Node TableList(string name)
    {
        var list = Chooser(name).At(496, 232).Hidden();
        // Single throws unless the chooser has exactly one part named Label, so a renamed part
        // shows up when the scene is built. The search runs before the caption is added, which
        // keeps the caption's parts out of it. The result of Hidden is dropped, so this relies on
        // the node being changed in place.
        list.Tree().Single(part => part.Name == "Label").Hidden();
        return list.Add(Caption("选择桌号", "Tables and players", size: 20).At(-14, 1));
    }
}
