using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>A taken seat: who sits there, the score, and the shots that are paid for and have not hit yet.</summary>
internal abstract class Seat(Table table, int number, Sitter sitter)
{
    // A client has ten bullets in flight at most; the rest of the room is for shots whose hits were never reported.
    private const int MostShotsInFlight = 64;

    private readonly List<Shot> shotsInFlight = [];
    private int lastBulletId;

    public Table Table { get; } = table;

    public int Number { get; } = number;

    public Sitter Sitter { get; } = sitter;

    public int Score { get; protected set; }

    /// <summary>This sitter's own record, by which the chance of its catches leans; no other sitter's shots enter it.</summary>
    public Takings Takings { get; init; } = new();

    /// <summary>Pays a catch. Nothing changes unless the payment is stored.</summary>
    public void Win(int score)
    {
        Settle(0, score);
        Takings.Paid(score);
    }

    /// <summary>Uses up the oldest shot in flight that fits, and answers its level; null when none does.</summary>
    public int? TakeShot(Predicate<Shot> fits)
    {
        var index = shotsInFlight.FindIndex(fits);
        if (index < 0)
        {
            return null;
        }

        var level = shotsInFlight[index].Level;
        shotsInFlight.RemoveAt(index);
        return level;
    }

    public JsonObject Describe() => new()
    {
        ["account"] = Sitter.Account,
        ["nick"] = Sitter.Nick,
        ["level"] = Sitter.Level,
        ["gender"] = Sitter.Gender,
        ["isRobot"] = this is RobotSeat ? 1 : 0,
        ["score"] = Score,
    };

    protected virtual void Settle(int shotCost, int payout) => Score += payout - shotCost;

    /// <summary>Ends the shots in flight: whatever they hit from now on is no catch.</summary>
    protected void GroundShots() => shotsInFlight.Clear();

    /// <summary>Pays for a shot and shows it to the other seats. Nothing changes unless the payment is stored.</summary>
    protected void Shoot(int level, float angle)
    {
        Settle(level, 0);
        Takings.Shot(level);
        if (shotsInFlight.Count == MostShotsInFlight)
        {
            shotsInFlight.RemoveAt(0);
        }

        shotsInFlight.Add(new Shot(++lastBulletId, level));
        var push = new JsonObject
        {
            ["seatId"] = Number,
            ["cannonLv"] = level,
            ["angle"] = angle,
            ["restScore"] = Score,
            ["bulletId"] = lastBulletId,
        };
        Table.Push(MsgRouteDef.MSG_FISH_FIRE_NOTIFY, push, except: this);
    }
}

/// <summary>A person or a robot, as the other players see them.</summary>
internal sealed record Sitter(string Account, string Nick, int Level, int Gender);

internal readonly record struct Shot(int BulletId, int Level);
