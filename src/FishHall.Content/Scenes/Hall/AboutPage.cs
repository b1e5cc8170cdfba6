/*
 * Builds the about dialog as a tree of nodes. Games.All gives the columns and Controls the rows:
 * Rows asks a control how each game offers it, leaves out the games that answer null, and groups
 * equal answers into one tile with a tick for each game in the group. Headings and ticks both take
 * their x from ColumnOf, which keeps them in line.
 */
using System.Globalization;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Client.Variants;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Input;
using FishHall.Engine.Text;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The about page: a chart of the table's controls, ticked for each game from its own variant record.</summary>
internal static class AboutPage
{
    private const int ChartWidth = 1128;
    private const int ColumnWidth = 84;
    private const int RowHeight = 51;

    /// <summary>
    /// The chart keeps this order. WayIn answers null where a game lacks the control, and a control
    /// that no game has gets no row.
    /// </summary>
    private static readonly Control[] Controls =
    [
        new(new("瞄准、开炮", "Aim and fire"), _ => new("鼠标点击或按住海面", "Click or hold on the water")),
        new(new("转动炮台", "Turn the cannon"), game =>
            game.Cannon.TurnsByAxis ? new("← → 键、A D 键或摇杆", "Arrow keys, A and D, or the stick") : null),
        new(new("按键开炮", "Fire key"), game => NameOf(game.Cannon.FireKey)),
        new(new("锁定大鱼", "Lock on"), game => game.Cannon.LocksOn ? Locking(NameOf(CannonRules.LockKey)) : null),
        new(new("炮台倍率", "Cannon level"), _ => new("点击或按住炮台旁的 + −", "Click or hold + and − by the cannon")),
        new(new("按键调倍率", "Level keys"), game =>
            game.Panels.LevelKeys is { } keys ? Levelling(NameOf(keys.Up), NameOf(keys.Down)) : null),
    ];

    /// <summary>
    /// The place counts rows across all controls, 54 apart from 122 down. An eighth row lies at
    /// -256 and ends at -281.5; a ninth would pass the frame's foot at -320.
    /// </summary>
    public static Node Build() =>
        Dialog(ScreenNames.GameTypeAbout, "关于", "About", 1216, 640, close: "Sprite_Back").With(new Panel_GameTypeAbout())
            .Add(Node.Picture("Logo", "logo").At(-464, 228).Scaled(0.4f), Blurb().At(-320, 240))
            .Add(Games.All.Select(game => Heading(game).At(ColumnOf(game), 174)))
            .Add(Controls.SelectMany(Rows).Select((row, place) => row.At(0, 122 - (place * (RowHeight + 3)))));

    private static Node Blurb() => Paragraph(
        "Label_About",
        $"捕鱼大厅 {Utils.ClientVersion()}：八款捕鱼游戏，四人同桌。入座后先取分，再开炮捕鱼。\n"
            + "Eight games, four players to a table. Take a seat, turn coins into score, and fire.",
        864,
        64,
        20,
        Alignment.Left);

    private static Node Heading(Variant game) =>
        Caption(game.Title, CultureInfo.InvariantCulture.TextInfo.ToTitleCase(game.Word), size: 18);

    /// <summary>
    /// Counts the games from this one to the end, so columns are set from the right: the last game
    /// counts 1 and lies at 564 - 0.6 * 84 = 513.6, the one before it at 429.6. A game added at the
    /// end moves the others left, towards the captions of the ways.
    /// </summary>
    private static float ColumnOf(Variant game) =>
        (ChartWidth / 2) - ((Games.All.SkipWhile(other => other != game).Count() - 0.4f) * ColumnWidth);

    /// <summary>One row for each way in which some game offers the control.</summary>
    private static IEnumerable<Node> Rows(Control control) => Games.All
        .Where(game => control.WayIn(game) is not null)
        .GroupBy(control.WayIn, (way, games) => Row(control.Action, way!, games));

    private static Node Row(Words action, Words way, IEnumerable<Variant> games) =>
        Pane(way.English, KitArt.Tile, ChartWidth, RowHeight)
            .Add(
                Gilt("Action", action.Chinese, 20, Alignment.Left).At(-548, 9),
                Note("English", action.English, 13, Alignment.Left).At(-548, -13),
                Caption(way.Chinese, way.English, Alignment.Left, 18).At(-420, 0))
            .Add(games.Select(game => Pane(game.Word, KitArt.Tick, 32, 32).At(ColumnOf(game), 0)));

    /// <summary>
    /// The null arm must stay ahead of the last one, since var key matches null too.
    /// </summary>
    private static Words NameOf(Hotkey hotkey) => hotkey.Key switch
    {
        null => new($"手柄键 {hotkey.Button}", $"Joystick {hotkey.Button}"),
        Key.Space => new("空格键", "Space"),
        var key => new($"{key} 键", $"{key}"),
    };

    private static Words Locking(Words key) =>
        new($"双击大鱼或{key.Chinese}，单击解除", $"Double click or {key.English}; click to let go");

    private static Words Levelling(Words up, Words down) =>
        new($"加：{up.Chinese}，减：{down.Chinese}", $"{up.English} up, {down.English} down");

    /// <summary>
    /// A record, so that equal texts compare equal. Rows relies on this to group: WayIn makes new
    /// objects on each call, and compared by reference, each game would get a row of its own.
    /// </summary>
    private sealed record Words(string Chinese, string English);

    /// <summary>Something to do at a table, and how a game has it done, if at all.</summary>
    private sealed record Control(Words Action, Func<Variant, Words?> WayIn);
}
