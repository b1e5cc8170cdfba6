/*
 * Turns a seeded random source into pointer and key input for one client. Act is meant to be
 * called before each step of the world: it resumes an endless iterator once the due step has come,
 * and the number that the iterator yields is the seconds until it may go on. Play asks NextMove
 * for one move at a time, and NextMove picks it from what the client shows at that moment. Input
 * is only posted here, so nothing takes effect until the caller steps the world.
 */
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Engine.Input;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using FishHall.Tests.Harness;
using Moves = System.Collections.Generic.IEnumerable<double>;

namespace FishHall.Tests.Whole;

/// <summary>
/// Plays one client by whim, through pointer and keys. It never steps the playground itself, so several can play at once:
/// a move posts its input and yields the seconds to wait.
/// </summary>
internal sealed class Gambler
{
    private const string Box = "Panel_FishSceneAddDelCount";
    private const double Moment = 0.6;

    private readonly Random whim;
    private readonly IEnumerator<double> moves;
    private readonly string table;
    /// <summary>
    /// The step count from which the moves may go on. It starts at 0, so the first Act moves at
    /// once.
    /// </summary>
    private long dueStep;

    public Gambler(TestClient client, string table, int seed)
    {
        (Client, Seat, this.table, whim) = (client, client.Player.seatId, table, new Random(seed));
        // This runs none of Play's body. The first MoveNext in Act does, so the constructor posts
        // no input.
        moves = Play().GetEnumerator();
    }

    public TestClient Client { get; }

    public int Seat { get; }

    /// <summary>Leaves the table and keeps off it while this is set.</summary>
    public bool StaysAway { get; set; }

    /// <summary>The last click on a level button changed nothing.</summary>
    public bool LevelIsLocked { get; private set; }

    /// <summary>The player, while the table shows.</summary>
    public Player? Player => Client.Game.PlayerManager.masterPlayer is { battery: not null } player ? player : null;

    private World World => Client.World;

    /// <summary>Posts the input for the coming step.</summary>
    public void Act()
    {
        // MoveNext itself posts the input, so the step must be checked first. One call resumes
        // once at most: a yielded 0 means "at the next Act", which keeps a press and its release
        // in different steps.
        if (World.StepCount >= dueStep && moves.MoveNext())
        {
            dueStep = World.StepCount + Steps.In(moves.Current);
        }
    }

    private Moves Play()
    {
        while (true)
        {
            // A move is played to its end before the next is chosen, so a popup that opens midway
            // is answered only afterwards.
            foreach (var wait in NextMove())
            {
                yield return wait;
            }
        }
    }

    // Each move goes by what shows now, since a prompt may have swallowed the last click.
    private Moves NextMove()
    {
        // A popup comes before all else, even before leaving the table, and the last one found is
        // answered first.
        if (World.FindAll<Popup>().LastOrDefault() is { } popup)
        {
            return Click(popup.Object.Child(popup is HongBao ? "Sprite_ok" : "Panel/Sprite_OK"));
        }

        if (Player is not { } player)
        {
            // Away on purpose, or in a scene other than the room, it posts nothing and looks again
            // after 0.6 s.
            return StaysAway || World.SceneName != Client.Game.Variant.RoomScene ? [Moment] : HeadForSeat();
        }

        var needsScore = player.Score < player.ownRoomReference!.maxCannonLv;
        if (Client.Shows(Box))
        {
            // The open box is dealt with before StaysAway is looked at. With enough score, one
            // draw in four deposits it, after which the next move withdraws again; the other three
            // close the box.
            return Click(needsScore ? "OnWithDrawCoinClick" : whim.Next(4) == 0 ? "OnDepositCoinClick" : $"{Box}/Sprite_Back");
        }

        // The arms are tried in order, so each bound is a running total: a draw of 83 fails at 45,
        // 60 and 80 and lands on "< 87", the automatic fire, which thus has 7 chances in 100.
        return StaysAway ? Menu("Sprite_Back") : needsScore ? Menu("Sprite_Add/DelCount") : whim.Next(100) switch
        {
            < 45 => Hold(new(whim.Next(140, 1200), whim.Next(130, 700)), whim.NextDouble() * 2),
            < 60 => DoubleClickFish(),
            < 80 => ChangeLevel(player),
            < 87 => Click("Sprite_ByselfShoot"),
            < 92 => Hold(whim.GetItems([Key.Left, Key.Right, Key.Space], 1)[0]),
            < 94 => Menu("Sprite_Add/DelCount"),
            _ => [whim.NextDouble() * 2],
        };
    }

    private Moves HeadForSeat()
    {
        if (!Client.Shows("Sprite_RightAdd"))
        {
            return Click("Sprite_TestRoom");
        }

        var card = Client.CardOf(table);
        // Only one click is made per move. A card within 100 of the middle is taken; otherwise the
        // list is moved on, and after 0.6 + 1.5 s the next move judges the position anew.
        return Math.Abs(Driver.OnScreen(card).X - (World.DesignSize.X / 2)) < 100
            ? Click(card.Child($"Sofa{Seat}"))
            : Click("Sprite_RightAdd").Append(1.5);
    }

    /// <summary>
    /// An item left of the screen's edge means that the menu is folded in. This move then only
    /// unfolds it, and the item itself is left to a later move.
    /// </summary>
    private Moves Menu(string button) =>
        Client[$"Sprite_Background/{button}"] is var item && Driver.OnScreen(item).X < 0 ? Click("Sprite_arr") : Click(item);

    private Moves ChangeLevel(Player player)
    {
        var before = player.BatteryLv;
        // Odd seats use the buttons that end in 1 and even seats those in 2: seat 3 gives 2 - 1 =
        // 1, seat 4 gives 2 - 0 = 2.
        foreach (var wait in Click($"{(whim.Next(2) == 0 ? "Sprite_Add" : "Sprite_Del")}{2 - (Seat % 2)}"))
        {
            yield return wait;
        }

        LevelIsLocked = player.BatteryLv == before;
    }

    private Moves DoubleClickFish()
    {
        var points = World.FindAll<Fish>().Where(fish => fish.CanBeLock()).Select(fish => Driver.OnScreen(fish.Object))
            .Where(point => point is { X: > 140, Y: > 130 }).ToArray();
        // GetItems throws on an empty array, so the length is tested first. Without a fish to
        // click, the move is a single wait of 0.
        return points.Length > 0 && whim.GetItems(points, 1) is [var point]
            ? Hold(point, 0).Concat(Hold(point, 0, clicks: 2)).Append(2)
            : [0];
    }

    private Moves Click(string path) => Click(Client[path]);

    private Moves Click(SceneObject item) => Hold(Driver.OnScreen(item), 0).Append(Moment);

    /// <summary>
    /// The release is posted when the iterator is resumed after the given seconds. The closing 0
    /// keeps the next move's input out of the step that takes the release.
    /// </summary>
    private Moves Hold(Vector2 point, double seconds, int clicks = 1)
    {
        World.Input.Post(new PointerMoved(point));
        World.Input.Post(new PointerPressed(point, clicks));
        yield return seconds;
        World.Input.Post(new PointerReleased(point));
        yield return 0;
    }

    private Moves Hold(Key key)
    {
        World.Input.Post(new KeyPressed(key));
        yield return whim.NextDouble();
        World.Input.Post(new KeyReleased(key));
    }
}
