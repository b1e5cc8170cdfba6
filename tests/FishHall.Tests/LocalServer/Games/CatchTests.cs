using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.Tests.LocalServer.Games;

public sealed class CatchTests : RunningGames
{
    [Fact]
    public async Task A_shot_costs_its_level_and_is_shown_to_the_other_seats_only()
    {
        var (ann, bob, elsewhere) = (await PlayAsync("ann", 1), await EnterAsync("bob"), await EnterAsync("cat"));
        Sit(bob, 3);
        Sit(elsewhere, 3, "104");

        Assert.All([-10, 0, 5, 12, 100], level => Assert.Equal(1002, Shoot(ann, level).Int("errCode")));
        Assert.Equal(1002, Shoot(bob).Int("errCode"));
        Assert.Equal(4910, Shoot(ann, 90).Int("restScore"));

        Assert.Equal(
            """{"seatId":1,"cannonLv":90,"angle":-12.5,"restScore":4910,"bulletId":1}""",
            Assert.Single(bob.Pushes(Fired)).ToText());
        Assert.Empty(ann.Pushes(Fired));
        Assert.Empty(elsewhere.Pushes(Fired));
    }

    [Fact]
    public async Task A_shot_is_paid_once_at_its_own_level_and_only_for_a_fish_that_swims()
    {
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        var uid = Bear(5, count: 2);
        Table.DecideHits(caught: true, count: 100);

        Report(ann, uid, 5, 5);
        Shoot(ann, 20);
        Report(ann, uid, 5, 5, level: 90);
        Assert.Empty(bob.Pushes(Caught));
        Report(ann, uid, 5, 5, level: 20);
        Report(ann, uid + 1, 5, 5, level: 20);

        Assert.Equal(
            $$"""{"seatId":1,"bonus":100,"restScore":5080,"fishUId":{{uid}},"ratio":5,"bulletLv":20}""",
            Assert.Single(bob.Pushes(Caught)).ToText());
        Assert.Equal(0, Catch(bob, uid, 5, 5)!.Int("bonus"));
        Assert.Null(Catch(bob, uid + 2, 5, 5));
        Assert.Null(Catch(bob, 1, 5, 5));
        Assert.Equal(new Ledger(Grants: 5000, ShotCosts: 4, Payouts: 20), Hall.Bank.LedgerOf("ann", Currency.TrialCoins));
    }

    [Theory]
    [InlineData("sombi", 5, new int[0], 5, 5)]
    [InlineData("sombi", 16, new[] { 12 }, 15, 15)]
    [InlineData("sombi", 19, new[] { 5 }, 5, 20)]
    [InlineData("sombi", 20, new[] { 5, 5 }, 10, 40)]
    [InlineData("sombi", 23, new int[0], 30, 45)]
    [InlineData("sombi", 25, new int[0], 300, 1000)]
    [InlineData("quenta", 25, new int[0], 300, 600)]
    [InlineData("tulek", 25, new int[0], 50, 300)]
    [InlineData("varno", 20, new int[0], 100, 100)]
    [InlineData("ebrol", 30, new int[0], 32, 32)]
    public async Task A_reported_multiplier_counts_only_within_the_rules(string word, int kind, int[] inner, int least, int most)
    {
        Word = word;
        var ann = await PlayAsync("ann", 1);

        // The catch of a king or a bomb takes the small fish along with it, so each catch meets a school of its own.
        long[] claims = [0, (least + most) / 2, uint.MaxValue];
        int[] paid = [.. claims.Select(claim =>
        {
            Bear(5, count: 3);
            return Catch(ann, Bear(kind, 1, inner), 25, claim)!.Int("bonus");
        })];

        Assert.Equal([least * 10, (least + most) / 2 * 10, most * 10], paid);
    }

    /// <summary>
    /// A king is worth its own multiplier and those of its kind that some screen can still show: a school that has swum out of
    /// sight counts no longer, though its uids are still known, unless a freeze has held it back.
    /// </summary>
    [Theory]
    [InlineData(100, false, 5 + (2 * 5))]
    [InlineData(56, true, 5 + (5 * 5))]
    public async Task A_kings_worth_counts_only_the_fish_of_its_kind_still_in_sight(int secondsAgo, bool frozen, int worth)
    {
        var ann = await PlayAsync("ann", 1);

        // Three fish that cross in about 54 s, and two that have just set off.
        Bear(5, count: 3);
        Pass(secondsAgo - 6, ann);
        if (frozen)
        {
            Assert.Equal(500, Catch(ann, Bear(24), 24, 50)!.Int("bonus"));
        }

        Pass(6, ann);
        Bear(5, count: 2);

        Assert.Equal(worth * 10, Catch(ann, Bear(19, 1, 5), 19, uint.MaxValue)!.Int("bonus"));
    }

    [Fact]
    public async Task In_the_long_run_most_of_the_cost_comes_back()
    {
        var ann = await PlayAsync("ann", 1);
        var uid = Bear(3, count: 2000);

        for (var i = 0u; i < 2000; i++)
        {
            Shoot(ann);
            Report(ann, uid + i, 3, 3);
        }

        // 2000 x 0.95 / 3 is 633, give or take 21.
        Assert.InRange(ann.Pushes(Caught).Count, 580, 686);
    }

    [Fact]
    public async Task Shots_whose_hits_are_never_reported_win_nothing_and_lean_later_ones_no_further_than_an_even_return()
    {
        var ann = await PlayAsync("ann", 1);
        var uid = Bear(3, count: 2000);
        Hall.Bank.Grant("ann", Currency.TrialCoins, 10_000);
        ann.Request(Exchange, """{"action":2,"value":10000}""");

        // Every other shot misses, or its client never says what it hit.
        for (var i = 0u; i < 2000; i++)
        {
            Shoot(ann);
            Shoot(ann);
            Report(ann, uid + i, 3, 3);
        }

        // The shooter's record falls far under the mark, so the 2000 hits are leaned up to an even chance at most,
        // 2000 / 3 = 667 give or take 21, where not leaned at all they would make 633. Made up for, they would be twice that.
        Assert.InRange(ann.Pushes(Caught).Count, 580, 730);
    }

    [Fact]
    public async Task A_robots_hit_counts_once_and_never_wins_a_weapon()
    {
        await RestartWithAsync(Happenings.Robots);
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        var (uid, skillFish) = (Bear(5, count: 2), Bear(27));
        Table.DecideHits(caught: true, count: 100, seat: 4);
        Pass(120, ann, bob);
        var shots = ann.Pushes(Fired);

        ReportRobot(ann, uid, shots[^1].Int("bulletId"));
        ReportRobot(bob, uid + 1, shots[^1].Int("bulletId"));
        ReportRobot(bob, skillFish, shots[^2].Int("bulletId"));

        var catchPush = Assert.Single(ann.Pushes(Caught));
        Assert.Equal(
            (4, uid, shots[^1].Int("cannonLv") * 5),
            (catchPush.Int("seatId"), catchPush.UInt("fishUId"), catchPush.Int("bonus")));
        Assert.InRange(shots.Count, 120, 360);
        Assert.True(shots.DistinctBy(shot => shot.Int("cannonLv")).Count() > 1);
        Assert.All(shots, shot => Assert.InRange(shot.Int("cannonLv"), 10, Math.Min(90, shot.Int("restScore"))));

        static void ReportRobot(WirePlayer player, uint uid, int bulletId) => player.Notify(
            Hit,
            $$"""{"bulletLv":90,"ratio":5,"fishUId":{{uid}},"bulletId":{{bulletId}},"fishKind":5,"robotAccount":"robot#103-4"}""");
    }

    [Fact]
    public async Task The_catch_of_the_boss_is_told_to_the_whole_game()
    {
        var (ann, onlooker) = (await PlayAsync("ann", 1), await EnterAsync("bob"));

        Catch(ann, Bear(21), 21, 100);
        Catch(ann, Bear(25), 25, 450);

        Assert.Equal(
            """{"hallId":"tiyanHall","roomId":"103","nick":"渔夫ann","ratio":450,"bonus":4500}""",
            Assert.Single(onlooker.Pushes(MsgRouteDef.MSG_FISH_ONLINE_BROADCAST_NOTIFY)).ToText());
    }

    [Fact]
    public async Task A_red_envelope_is_a_rare_treat_of_real_coins()
    {
        await RestartWithAsync(Happenings.Envelopes);
        var ann = await PlayAsync("ann", 1);

        // Minute by minute for two hours, firing now and then so that the seat is kept.
        var (arrivals, envelopes) = (new List<int>(), new List<JsonObject>());
        for (var minute = 1; minute <= 120; minute++)
        {
            Pass(60, ann);
            if (minute % 4 == 0)
            {
                Shoot(ann);
            }

            var now = ann.Pushes(MsgRouteDef.MSG_FISH_HONGBAO_PUSH);
            (arrivals, envelopes) = ([.. arrivals, .. now.Select(_ => minute)], [.. envelopes, .. now]);
        }

        // Each wait lies between 15 and 25 minutes; counted in whole minutes, that is 15 to 26.
        Assert.InRange(arrivals.Count, 4, 8);
        Assert.All(arrivals.Prepend(0).Zip(arrivals, (before, after) => after - before), gap => Assert.InRange(gap, 15, 26));
        Assert.Equal(10000 + envelopes.Sum(envelope => envelope.Int("value")), envelopes[^1].Int("restCoin"));
        Assert.Equal(envelopes[^1].Int("restCoin"), Hall.Bank.BalancesOf("ann").Coins);
    }
}
