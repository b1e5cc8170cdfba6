using System.Text.Json.Nodes;
using FishHall.Client.Game;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.Extensions.Logging;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>Four seats around one sea. Its time stands still while no person sits at it.</summary>
internal sealed class Table
{
    /// <summary>How long the clients hold every cannon for a red envelope.</summary>
    private const int EnvelopeSeconds = 13;

    private readonly List<Seat> seats = [];
    private readonly List<PersonSeat> people = [];
    private readonly Happenings happenings;
    private readonly Random chance;
    private readonly Countdown nextEnvelope;

    private readonly ILogger log;

    public Table(TablePlan plan, Stock stock, Happenings happenings, Random chance, Action<JsonObject> broadcast, ILogger log)
    {
        (Plan, this.happenings, this.chance, this.log) = (plan, happenings, chance, log);
        Sea = new Sea(this, stock, happenings, chance);
        Referee = new Referee(this, stock.Rules, chance, broadcast);
        nextEnvelope = new Countdown(SecondsBetweenEnvelopes());
        if (happenings.Include(Happenings.Robots))
        {
            seats.AddRange(plan.RobotSeats.Select(number => new RobotSeat(this, number, chance)));
        }
    }

    public TablePlan Plan { get; }

    public Sea Sea { get; }

    public Referee Referee { get; }

    public IReadOnlyList<Seat> Seats => seats;

    /// <summary>Runs while the clients hold every cannon. Robots keep still then, and no formation or envelope begins.</summary>
    public Countdown Ceasefire { get; } = new();

    public bool IsFree(int number) => number is >= 1 and <= Constants.MAX_SEAT_CNT && !seats.Exists(seat => seat.Number == number);

    public void Add(PersonSeat person)
    {
        seats.Add(person);
        people.Add(person);
        Sea.Welcome(person);
    }

    public void Remove(PersonSeat person)
    {
        seats.Remove(person);
        people.Remove(person);
        if (people.Count == 0)
        {
            Sea.Drain();
            Ceasefire.Set(0);
        }
    }

    public void Push(uint route, JsonObject? data, Seat? except = null)
    {
        var frame = Frames.Push(route, data);
        foreach (var person in people.Where(person => person != except))
        {
            person.Peer.Send(frame);
        }
    }

    public void SendEnvelope(int coins)
    {
        Ceasefire.SetAtLeast(EnvelopeSeconds);
        foreach (var person in people)
        {
            try
            {
                person.GiveEnvelope(coins);
            }
            catch (Exception failure) when (AccountFaults.Include(failure))
            {
                log.LogAccountFault($"{person.Sitter.Account}'s red envelope at {Plan.Name} goes ungiven", failure);
            }
        }
    }

    public void Tick()
    {
        if (people.Count == 0)
        {
            return;
        }

        var mayFire = Ceasefire.RunsOut();
        if (mayFire)
        {
            foreach (var seat in seats)
            {
                (seat as RobotSeat)?.Tick();
            }
        }

        // A formation passes only once, and nobody wants to sit it out.
        if (happenings.Include(Happenings.Envelopes) && nextEnvelope.RunsOut() && mayFire && !Sea.IsInFormation)
        {
            nextEnvelope.Set(SecondsBetweenEnvelopes());
            SendEnvelope((chance.Next(5, 30) * 10) + 8);
        }

        Sea.Tick();
    }

    /// <summary>The table's entry in "roomInfo".</summary>
    public JsonObject Describe() => new()
    {
        ["name"] = Plan.Name,
        ["minTake"] = Plan.MinTake,
        ["coinScoreRatio"] = Plan.ScorePerCoin,
        ["minCannonLv"] = Plan.MinLevel,
        ["maxCannonLv"] = Plan.MaxLevel,
        ["seatedInfo"] = DescribeSeats(),
    };

    /// <summary>The four seats in order, with null for a free one.</summary>
    public JsonArray DescribeSeats() =>
        [.. Enumerable.Range(1, Constants.MAX_SEAT_CNT).Select(number => seats.Find(seat => seat.Number == number)?.Describe())];

    /// <summary>An envelope stops every cannon, so it is a rare treat: one in 15 to 25 minutes.</summary>
    private int SecondsBetweenEnvelopes() => chance.Next(15 * 60, (25 * 60) + 1);
}
