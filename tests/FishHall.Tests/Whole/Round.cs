using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using FishHall.Client.Game;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>A gambler and a lookout on every seat that no robot holds. Those at seats 1 and 3 stay, and witness the others.</summary>
internal sealed class Round
{
    private const int Purse = 1_000_000;
    private const int StepsBetweenLooks = 15;

    private readonly Playground hall;
    private readonly ConcurrentDictionary<uint, bool> prizes = [];
    private long steps;

    public Round(Playground hall, Variant game, string table, int seed)
    {
        (this.hall, Table) = (hall, hall.Table(game, table));
        var seats = Enumerable.Range(1, Constants.MAX_SEAT_CNT).Except(Table.Plan.RobotSeats);
        Gamblers = [.. seats.Select(seat => new Gambler(hall.Seat(game, seat, table), table, (seed * 10) + seat))];
        Gamblers.ForEach(gambler => hall.Server.Bank.Grant(gambler.Client.User.account, Table.Plan.Currency, Purse));
        Openings = [.. Gamblers.Select(gambler => hall.Server.Bank.BalancesOf(gambler.Client.User.account))];
        Lookouts = [.. Gamblers.Select(gambler => new Lookout(gambler, Table))];
        Tallies = [.. Gamblers.Select(gambler => new Tally(gambler.Seat, gambler.Client, At(gambler.Seat == 1 ? 3 : 1).Client))];
        hall.Server.Game(game.Word).Heard += Meddle;
    }

    public TableDirector Table { get; }

    public List<Gambler> Gamblers { get; }

    public List<Balances> Openings { get; }

    public List<Lookout> Lookouts { get; }

    public List<Tally> Tallies { get; }

    public Spells Spells { get; } = new();

    /// <summary>The seconds played.</summary>
    public double Now => (double)steps / World.StepsPerSecond;

    public (int Spent, int Won, int Worth, int WonByWeapons) Turnover => (
        Tallies.Sum(tally => tally.Spent), Tallies.Sum(tally => tally.Won), Tallies.Sum(tally => tally.Worth),
        Tallies.Sum(tally => tally.WonByWeapons));

    public Formation? Formation => At(1).Client.Game.FormationManager.CurrentFormation;

    public Gambler At(int seat) => Gamblers.Single(gambler => gambler.Seat == seat);

    public void Play(double seconds)
    {
        for (var left = Steps.In(seconds); left > 0; left--)
        {
            Step();
        }
    }

    public void PlayUntil(Func<bool> condition, double seconds = 120, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var deadline = Now + seconds; !condition(); Step())
        {
            Assert.True(Now < deadline, $"At {Now:0} s still not: {what}");
        }
    }

    /// <summary>Puts a fish in front of a cannon, and plays until somebody hits it, who then catches it.</summary>
    public void OfferPrize(int kind, int seat)
    {
        // A birth would cut a special formation short, and none is taken during a freeze.
        PlayUntil(() => Formation is CommonFormation { BornNewFishFreezed: false });
        var place = Seat.Position(seat) + Seat.Offset(seat, 0, 170);
        var uid = Table.SendBirth(new Birth(kind, place, place with { X = 5000 }) { SpeedLimit = 0 });
        prizes[uid] = true;
        Step();
        Step();
        PlayUntil(() => Formation?.GetFishByUId(uid)?.IsLive() != true, seconds: 200);
    }

    /// <summary>Everybody leaves. Once a witness is gone, nothing more is spent or won.</summary>
    public void Disband()
    {
        Gamblers.ForEach(gambler => gambler.StaysAway = true);
        PlayUntil(() => Gamblers.TrueForAll(gambler => Table.ScoreOf(gambler.Seat) is null));
        Step();
    }

    /// <summary>Nothing counts while a witness is away, nor while all are leaving: a witness that has left hears no more.</summary>
    private bool PlayIsVoid() =>
        Table.ScoreOf(1) is null || Table.ScoreOf(3) is null || Gamblers.TrueForAll(gambler => gambler.StaysAway);

    /// <summary>Spoils what is sent while play is void, and grants the prizes.</summary>
    private void Meddle(Message message)
    {
        if (message.route is MsgRouteDef.MSG_FISH_FIRE_REQUEST or MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY
            or MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY && PlayIsVoid())
        {
            message.data!.Clear();
        }
        else if (message is { route: MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY, data: { } hit })
        {
            Table.DecideHits(caught: true, count: prizes.ContainsKey(hit.UInt("fishUId")) ? 1 : 0);
        }
    }

    private void Step()
    {
        Gamblers.ForEach(gambler => gambler.Act());
        hall.Step();
        steps++;
        Lookouts.ForEach(lookout => lookout.AfterStep(Now));
        if (steps % StepsBetweenLooks == 0)
        {
            Spells.Note(Now, Lookouts.SelectMany(lookout => lookout.LookAround()));
            CompareFormations();
        }
    }

    private void CompareFormations()
    {
        foreach (var together in Lookouts.Select(lookout => lookout.Showing).OfType<Sighting>().GroupBy(sighting => sighting.Start))
        {
            Assert.All(together, sighting => Assert.True(
                sighting.Fish.SetEquals(together.First().Fish), $"At {Now:0} s the clients differ on {sighting.Formation.Id}."));
        }
    }
}
