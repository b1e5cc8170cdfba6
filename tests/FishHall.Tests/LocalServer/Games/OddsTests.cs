using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Games.Tables;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>Players whose luck might lean each other's odds, and clients that try to steer their own.</summary>
public sealed class OddsTests : RunningGames
{
    private const int Shots = 40_000;
    private const int Lowest = 10;
    private const int Highest = 90;

    // The boss, which its client may report as worth anything from 300 to 1000.
    private const int Boss = 25;
    private const int Common = 5;
    private const int Smallest = 1;

    private readonly List<WirePlayer> seated = [];
    private double secondsPerVolley = 5;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task One_players_luck_leaves_the_next_players_odds_as_they_were(bool lucky)
    {
        secondsPerVolley = 2;
        var ann = await ShooterAsync("ann", 1, Boss, 1000);

        // Ann fires at the boss until she catches it well before her time, or has gone twice her time without a catch.
        while (lucky ? ann.ShotsSinceCatch > 0 || ann.LastCatchTook > 400 : ann.ShotsSinceCatch < 2000)
        {
            ann.Volley(Highest);
            Assert.True(ann.Shots < 100_000);
        }

        var bob = await ShooterAsync("bob", 3, Common, 5);
        while (bob.Shots < 2000)
        {
            bob.Volley(Lowest);
        }

        // 2000 shots at a fish worth 5 give back 0.95 of their cost, give or take 0.044.
        Assert.InRange(bob.Return, 0.82, 1.08);
    }

    [Fact]
    public async Task A_client_that_withholds_reports_to_lean_the_odds_gets_back_less_than_it_costs()
    {
        var shooter = await ShooterAsync("ann", 1, Boss, 300);

        // It says nothing of its cheap shots, and fires high and reports only while the table looks out of luck. What it
        // reports gives back 0.95 of its own cost, so it ends near 0.7 of all that it spent, give or take 0.1.
        while (shooter.Shots < Shots)
        {
            var luckIsDown = shooter.TablesLuck < 0.8;
            shooter.Volley(luckIsDown ? Highest : Lowest, report: luckIsDown);
        }

        Assert.InRange(shooter.Return, 0, 1);
    }

    /// <summary>
    /// At a fish worth 300 or more, 40,000 shots tell a return of 0.95 from one of 1.0 no better than a coin would, so the
    /// table is played twice from its start, on the same seed and with the same hits. A shooter's own lean moves a catch's
    /// chance only between 0.9 and 1.0 over the multiplier, so whatever the levels, the same shots catch but for those few
    /// whose draw falls within that band: 10,000 x 0.1 / 300 = 3.3 of them at 300, and 1 at 1000.
    /// </summary>
    [Theory]
    [InlineData(300, 13)]
    [InlineData(1000, 6)]
    public async Task Levels_timed_to_the_shooters_own_luck_catch_what_a_steady_level_would_but_for_a_few(int ratio, int most)
    {
        var steady = await PlayOutAsync(ratio, _ => Lowest);
        await RestartAsync();
        var timed = await PlayOutAsync(ratio, shooter => shooter.OwnLuck < 0.95 ? Highest : Lowest);

        var differing = steady.Catches.Except(timed.Catches).Concat(timed.Catches.Except(steady.Catches)).Count();
        Assert.InRange(differing, 0, most);
        Assert.InRange<double>(timed.Catches.Count, Shots / 4 * 0.9 / ratio / 3, Shots / 4 * 1.0 / ratio * 3.0);

        async Task<Sharpshooter> PlayOutAsync(int ratio, Func<Sharpshooter, int> level)
        {
            seated.Clear();
            var shooter = await ShooterAsync("ann", 1, Boss, ratio);
            while (shooter.Shots < Shots / 4)
            {
                shooter.Volley(level(shooter));
            }

            return shooter;
        }
    }

    /// <summary>
    /// Each player's record is its own: another player's shots at the table, none of whose hits is ever reported, leave the
    /// player's catches shot for shot as they were. The table is played twice from its start, on the same seed.
    /// </summary>
    [Fact]
    public async Task Another_players_unreported_shots_leave_a_players_catches_as_they_were()
    {
        var alone = await PlayOutAsync(beside: false);
        await RestartAsync();
        var beside = await PlayOutAsync(beside: true);

        Assert.Equal(alone.Catches, beside.Catches);

        async Task<Sharpshooter> PlayOutAsync(bool beside)
        {
            seated.Clear();
            var bob = await ShooterAsync("bob", 3, Common, 5);
            var ann = beside ? await ShooterAsync("ann", 1, Common, 5) : null;
            while (bob.Shots < Shots / 4)
            {
                bob.Volley(Lowest);
                ann?.Volley(Highest, report: false);
            }

            return bob;
        }
    }

    /// <summary>
    /// A client that reconnects whenever its record runs over the mark, to start afresh under it, catches shot for shot what
    /// one that stays catches on the same seed: the record is the player's, and outlives the connection.
    /// </summary>
    [Fact]
    public async Task Reconnecting_whenever_the_record_runs_over_the_mark_gains_nothing()
    {
        var reconnects = 0;
        var stays = await PlayOutAsync(reconnecting: false);
        await RestartAsync();
        var returns = await PlayOutAsync(reconnecting: true);

        Assert.InRange(reconnects, 50, Shots);
        Assert.Equal(stays.Catches, returns.Catches);

        async Task<Sharpshooter> PlayOutAsync(bool reconnecting)
        {
            seated.Clear();
            var shooter = await ShooterAsync("ann", 1, Common, 5);
            while (shooter.Shots < Shots / 4)
            {
                shooter.Volley(Lowest);
                if (reconnecting && shooter.OwnLuck > 0.95)
                {
                    shooter.Rejoin(Reconnect("ann", 1));
                    reconnects++;
                }
            }

            return shooter;
        }
    }

    /// <summary>
    /// Trial coins are free for the asking, so nothing done with them leans the odds of coins. A player who first fires
    /// 1,500 of the dearest trial shots and reports none of their hits catches, with coins, shot for shot as one who did
    /// not. The table is played twice from its start, on the same seed.
    /// </summary>
    [Fact]
    public async Task Trial_shots_whose_hits_go_unreported_leave_a_players_catches_with_coins_as_they_were()
    {
        Plan = TablePlan.All.Single(plan => plan.Name == "203");
        var honest = await PlayOutAsync(farming: false);
        await RestartAsync();
        var farmer = await PlayOutAsync(farming: true);

        Assert.Equal(honest.Catches, farmer.Catches);

        async Task<Sharpshooter> PlayOutAsync(bool farming)
        {
            seated.Clear();
            if (farming)
            {
                await FarmTrialShotsAsync("ann", shots: 1500);
            }

            var shooter = await ShooterAsync("ann", 1, Common, 5);
            while (shooter.Shots < Shots / 4)
            {
                shooter.Volley(Lowest);
            }

            return shooter;
        }
    }

    [Fact]
    public async Task A_shooter_far_under_the_mark_is_leaned_no_further_than_to_get_back_what_its_shots_cost()
    {
        secondsPerVolley = 1;
        var shooter = await ShooterAsync("ann", 1, Smallest, 2);

        // Every other volley goes unreported, so its record stays near half the mark, and every reported shot is leaned
        // as far as it may go: a fish worth 2 is caught every other time, and 20,000 shots give back 1.0, give or take
        // 0.007. Leaned any further, they would give back more than they cost; not leaned at all, 0.95.
        var reported = 0;
        while (shooter.Shots < Shots)
        {
            var report = shooter.Shots % 100 == 0;
            shooter.Volley(Lowest, report);
            reported += report ? 50 : 0;
        }

        Assert.InRange((double)shooter.Won / (reported * Lowest), 0.975, 1.025);
    }

    [Fact]
    public async Task A_client_that_never_reports_the_robots_hits_gets_back_no_more_than_it_costs()
    {
        await RestartWithAsync(Happenings.Robots);
        secondsPerVolley = 12;
        var shooter = await ShooterAsync("ann", 1, Common, 5);

        // Its few cheap shots are outweighed by the robot's, whose hits nobody reports. It gets back 0.95, give or take 0.01.
        while (shooter.Shots < Shots)
        {
            shooter.Volley(Lowest);
        }

        Assert.InRange(shooter.Return, 0, 1);
    }

    /// <summary>Fires so many shots at the dearest practice table, all at its highest level and none of them reported.</summary>
    private async Task FarmTrialShotsAsync(string account, int shots)
    {
        var dearest = TablePlan.All.Where(plan => plan.Currency == Currency.TrialCoins).MaxBy(plan => plan.MaxLevel)!;
        var player = await EnterAsync(account);
        Assert.Equal(1000, Sit(player, 1, dearest.Name, dearest.HallId).Int("errCode"));
        var coins = shots * dearest.MaxLevel / dearest.ScorePerCoin;
        Hall.Bank.Grant(account, Currency.TrialCoins, coins);
        Assert.Equal(1000, player.Request(Exchange, $$"""{"action":2,"value":{{coins}}}""").Int("errCode"));
        var fire = (Fire, true, $$"""{"cannonLv":{{dearest.MaxLevel}},"angle":0}""");
        Assert.All(player.SendAll(Enumerable.Repeat(fire, shots)), reply => Assert.Equal(1000, reply.Int("errCode")));
        player.Dispose();
        player.WaitUntilDropped();
    }

    /// <summary>Drops the one seated player's connection, and sits again over a new one with all its coins as score.</summary>
    private WirePlayer Reconnect(string account, int seat)
    {
        var earlier = Assert.Single(seated);
        earlier.Dispose();
        earlier.WaitUntilDropped();
        var player = Connect();
        Assert.Equal(1000, player.Request(Enter, EntryOf(account)).Int("errCode"));
        Assert.Equal(1000, Sit(player, seat, Plan.Name, Plan.HallId).Int("errCode"));
        var coins = Hall.Bank.BalancesOf(account)[Plan.Currency];
        Assert.Equal(1000, player.Request(Exchange, $$"""{"action":2,"value":{{coins}}}""").Int("errCode"));
        seated[0] = player;
        return player;
    }

    private async Task<Sharpshooter> ShooterAsync(string account, int seat, int kind, int ratio)
    {
        var player = await PlayAsync(account, seat);
        seated.Add(player);
        Hall.Bank.Grant(account, Plan.Currency, 2_000_000);
        Assert.Equal(1000, player.Request(Exchange, """{"action":2,"value":2000000}""").Int("errCode"));
        return new Sharpshooter(player, seat, count => Bear(kind, count), () => Pass(secondsPerVolley, [.. seated]), kind, ratio);
    }
}
