/*
 * Seats a full table of clients that play at random, and checks that all see the same fish, that
 * nothing hangs, and that every coin is accounted for. A first phase brings about each rare event
 * through MeetEverything, and any time left over is played by chance, with players leaving and
 * coming back. The shared Round drives the clients and gathers their tallies, sightings and
 * running effects. The checks come only after play has wound down, and the accounts are compared
 * once the table has been disbanded.
 */
using System.Globalization;
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;
using Xunit.Abstractions;

namespace FishHall.Tests.Whole;

/// <summary>FISHHALL_ROUND_MINUTES makes the rounds last that long in game time, and FISHHALL_ROUND_SEED makes them others.</summary>
public sealed class FourPlayerTests(ITestOutputHelper output)
{
    private const string TableWithRobot = "103";

    [Theory]
    [InlineData("varno", TestClient.TableWithoutRobots, 1)]
    [InlineData("tulek", TestClient.TableWithoutRobots, 2)]
    [InlineData("moxar", TestClient.TableWithoutRobots, 3)]
    [InlineData("quenta", TestClient.TableWithoutRobots, 6)]
    [InlineData("rudax", TestClient.TableWithoutRobots, 5)]
    [InlineData("sombi", TestClient.TableWithoutRobots, 7)]
    [InlineData("kestu", TestClient.TableWithoutRobots, 12)]
    [InlineData("ebrol", TestClient.TableWithoutRobots, 4)]
    [InlineData("sombi", TableWithRobot, 6)]
    public async Task A_full_table_plays_at_random_and_nothing_is_lost_stuck_or_left_over(string word, string table, int formation)
    {
        var game = Games.Find(word)!;
        // Unset, the minutes are 0 and the loop below runs just once, with no play by chance. Ten
        // minutes make 600 s, of which at least the first 150 are directed.
        var (seconds, seed) = (Setting("FISHHALL_ROUND_MINUTES") * 60, Setting("FISHHALL_ROUND_SEED") + formation);
        await using var hall = await Playground.StartAsync(Happenings.All, seed);
        var round = new Round(hall, game, table, seed);

        // What is rare is brought about at first. The rest of a long round is left to chance, and so tells the payout rate.
        do
        {
            MeetEverything(round, game, formation);

            // Well ahead of those that the server sends meanwhile: a client ignores the id that it is already showing.
            formation = ((formation + 4) % (int)FormationEnum.ConfigFormation6_Rev) + 1;
        }
        while (round.Now < seconds / 4);
        // Taken here so that Report can subtract it, since directed prizes would distort the
        // payout rate.
        var directed = round.Turnover;
        for (var turn = 0; round.Now < seconds; turn++)
        {
            round.Play(47);
            LeaveAndComeBack(round, turn);
        }

        var end = round.Now;
        // What was under way at the end must finish, so an effect that never does is found here.
        // Fish and bullets are excepted.
        round.PlayUntil(() => round.Spells.RunningSince(end).All(name => name is Lookout.FishName or Lookout.BulletName));
        AssertLatecomersSawTheSameFish(round, end);
        AssertEveryCoinIsAccountedFor(round, hall.Server.Bank);
        // Each weapon that the game's carriers can bring must have been used at least once, by
        // whichever player.
        Assert.Equal(game.Fish.Carriers.Values.Order(), round.Tallies.SelectMany(tally => tally.WeaponsUsed).Distinct().Order());
        Assert.All(round.Gamblers, gambler => Assert.Empty(gambler.Client.Log.Warnings));
        Report(round, directed);
    }

    /// <summary>
    /// An unset variable counts as 0; text that is no whole number throws.
    /// </summary>
    private static int Setting(string name) => int.Parse(Environment.GetEnvironmentVariable(name) ?? "0", CultureInfo.InvariantCulture);

    private static void MeetEverything(Round round, Variant game, int formation)
    {
        round.Play(8);
        // The highest kinds come first, and the prizes go round the seats: with four players, turn
        // 4 falls to the first again.
        foreach (var (turn, kind) in game.Catches.Actions.Keys.Append(FishKind.kFishJinLong).OrderDescending().Index())
        {
            round.OfferPrize(kind, round.Gamblers[turn % round.Gamblers.Count].Seat);
        }

        round.Table.SendEnvelope(88);
        round.PlayUntil(() => round.Gamblers.TrueForAll(gambler => gambler.Client.World.FindAll<AllCaishen>().Any()), seconds: 1);
        round.Play(8);
        round.Table.SendFormation(formation, seed: (int)round.Now);
        // The latest sighting at each lookout must be this formation with fish in it; an earlier
        // one of the same id does not count.
        round.PlayUntil(() => round.Lookouts.TrueForAll(lookout =>
            lookout.Sightings is [.., { Fish.Count: > 0 } last] && (int)last.Formation.Id == formation));
        round.Play(5);
        // Somebody leaves and returns soon after the formation has begun, which can give the check
        // on latecomers something to compare.
        LeaveAndComeBack(round, formation);
        round.Play(5);
    }

    private static void LeaveAndComeBack(Round round, int turn)
    {
        // Only players in even seats ever leave, in turn, so the odd seats watch without a break.
        var wanderers = round.Gamblers.FindAll(gambler => gambler.Seat % 2 == 0);
        var wanderer = wanderers[turn % wanderers.Count];
        wanderer.StaysAway = true;
        // The server must have freed the seat before the player may return, or the absence might
        // never take place.
        round.PlayUntil(() => round.Table.ScoreOf(wanderer.Seat) is null);
        wanderer.StaysAway = false;
        round.PlayUntil(() => wanderer.Player is { Score: > 0 });
    }

    /// <summary>Somebody who sits down during a formation sees it from its start, and so less of it.</summary>
    private static void AssertLatecomersSawTheSameFish(Round round, double end)
    {
        var whole = round.Lookouts[0].Sightings;
        foreach (var sighting in round.Lookouts.SelectMany(lookout => lookout.Sightings).Where(sighting => sighting.Start < end))
        {
            // The same formation may be noticed up to a second apart, so the match is the latest
            // one that began less than a second after this sighting.
            var first = whole.Last(other => other.Start < sighting.Start + 1);
            // The comparison goes one way: a latecomer may have missed fish, but may not have seen
            // others.
            if (sighting.Fish.Except(first.Fish).ToList() is { Count: > 0 } strangers)
            {
                Assert.Fail($"{sighting} has {strangers.Count} fish that {first} has not: {string.Join(' ', strangers.Take(5))}");
            }
        }
    }

    private static void AssertEveryCoinIsAccountedFor(Round round, Bank bank)
    {
        round.Disband();
        foreach (var (gambler, opening, tally) in round.Gamblers.Zip(round.Openings, round.Tallies))
        {
            var (plan, user) = (round.Table.Plan, gambler.Client.User);
            // The tallies count score while the bank counts coins, so both sums are converted
            // first.
            var (spent, won) = (tally.Spent / plan.ScorePerCoin, tally.Won / plan.ScorePerCoin);
            // An opening of 5000 trial coins with 40 spent and 30 won leaves 4990 due, and gifts
            // are added to the other balance.
            var due = opening + new Balances(tally.GiftedCoins, won - spent);
            // Without a shot, a catch and a gift for each player, the equalities below would prove
            // little.
            Assert.True(tally is { Spent: > 0, Won: > 0, GiftedCoins: > 0 });
            Assert.Equal(new Ledger(opening[plan.Currency], spent, won), bank.LedgerOf(user.account, plan.Currency));
            Assert.Equal(due, bank.BalancesOf(user.account));
            Assert.Equal(due, new Balances(user.coin, user.tiyanCoin));
        }
    }

    private void Report(Round round, (int Spent, int Won, int Worth, int WonByWeapons) directed)
    {
        var (spent, won) = (round.Turnover.Spent - directed.Spent, round.Turnover.Won - directed.Won);
        var (worth, byWeapons) = (round.Turnover.Worth - directed.Worth, round.Turnover.WonByWeapons - directed.WonByWeapons);
        // What was not won directly was the weapons' budget: catches worth 500 with 450 won, 150
        // of it by weapons, leave 500 - 300 = 200.
        var budgets = worth - (won - byWeapons);
        var longest = round.Spells.Longest.OrderByDescending(spell => spell.Value).Where(spell => spell.Value > 5);
        // The rate is divided as double, so a round without shots by chance prints no number
        // instead of throwing.
        output.WriteLine($"{round.Now:0} s, {round.Lookouts[0].Sightings.Count} formations; left to chance, shots for {spent} won {won}, {(double)won / spent:0.000} of it.");
        output.WriteLine($"The catches were worth {(double)worth / spent:0.000} of it; the weapons paid {byWeapons} of their budgets of {budgets}.");
        output.WriteLine($"Thin water for {round.Spells.Longest.GetValueOrDefault("thin water"):0.0} s at most.");
        output.WriteLine($"At most {round.Lookouts.Max(lookout => lookout.MostObjectsSeen)} objects.");
        output.WriteLine($"The longest, in seconds: {string.Join(", ", longest.Select(spell => $"{spell.Key} {spell.Value:0}"))}.");
    }
}
