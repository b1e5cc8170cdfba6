/*
 * Checks that a table pays for fish by its own record of them, whatever number or worth a client
 * reports. Each test seats players with 5000 points of score, puts fish or a formation on the
 * table and fixes the outcome of the coming hits, so that chance cannot blur the result. It then
 * compares pushes and scores with sums at level 10, where a shot costs 10 points and a fish pays
 * ten times its worth. Reading pushes also takes them off the player's queue, so the order of the
 * reads matters.
 */
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>A client that lies about what its bullets and weapons meet.</summary>
public sealed class CheatTests : RunningGames
{
    /// <summary>
    /// The whole push for a fish that is already caught: no bonus, and 4990 left because the shot
    /// still cost 10 of the 5000.
    /// </summary>
    private const string Gone = """{"seatId":3,"bonus":0,"restScore":4990,"fishUId":0,"ratio":0,"bulletLv":0}""";

    [Fact]
    public async Task A_fish_is_paid_once_however_often_its_hit_is_reported()
    {
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        var uid = Bear(5);
        // More catches are decided than the 30 hits reported, so the later zeros cannot come from
        // bad luck.
        Table.DecideHits(caught: true, count: 100);

        for (var i = 0; i < 30; i++)
        {
            Shoot(ann);
            Report(ann, uid, 5, 5);
        }

        // Bob hears only of the paid catch, 5 x 10 = 50, while ann gets an answer to each of her
        // 30 reports.
        Assert.Equal(50, Assert.Single(bob.Pushes(Caught)).Int("bonus"));
        Assert.Equal(5000 - 300 + 50, Table.ScoreOf(1));
        Assert.Equal(Enumerable.Repeat(0, 29).Prepend(50), ann.Pushes(Caught).Select(push => push.Int("bonus")));
    }

    [Fact]
    public async Task Who_sits_down_during_a_formation_sees_its_caught_fish_go_and_wins_nothing_for_them()
    {
        var ann = await PlayAsync("ann", 1);
        Table.SendFormation(1, 5);
        Pass(20, ann);
        Assert.Equal(20, Catch(ann, 0, 1, 2)!.Int("bonus"));

        var cat = await PlayAsync("cat", 3);
        Pass(2, ann, cat);
        Assert.Equal(Gone, Catch(cat, 0, 1, 2)!.ToText());

        Assert.Empty(ann.Pushes(Caught));
        Assert.Equal(4990, Table.ScoreOf(3));
        Assert.Equal(20, Catch(cat, 1, 1, 2)!.Int("bonus"));
    }

    /// <summary>
    /// A king takes the fish of its kinds and the gold dragon every small fish: each is paid with its catch, and a later hit
    /// on one, by any seat, only takes it off that screen, as its client may not have heard of the catch yet.
    /// </summary>
    [Theory]
    [InlineData("sombi", 19, new[] { 5 }, 5, 5 + (3 * 5), 6, 6)]
    [InlineData("sombi", 20, new[] { 5, 6 }, 6, 5 + 6 + (3 * 6), 2, 2)]
    [InlineData("rudax", 23, new int[0], 11, 30 + (3 * 12), 21, 40)]
    public async Task What_a_catch_takes_along_is_paid_with_it_and_never_again(
        string word, int taker, int[] inner, int prey, int worth, int spared, int sparedWorth)
    {
        // Set before anyone connects, since both the connection and Table find the game by this
        // word.
        Word = word;
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        var (taken, left) = (Bear(prey, count: 3), Bear(spared));

        // The reported worth is the largest uint, yet the table pays its own: in the first row 5 +
        // 3 x 5 = 20, times 10 is 200.
        Assert.Equal(worth * 10, Catch(ann, Bear(taker, 1, inner), taker, uint.MaxValue)!.Int("bonus"));
        // Reads away bob's copy of ann's catch; left queued, it would be a second push in his own
        // Catch below, where SingleOrDefault would throw.
        bob.Pushes(Caught);
        Assert.Equal(0, Catch(ann, taken, prey, 99)!.Int("bonus"));
        Assert.Equal(0, Catch(bob, taken + 1, prey, 99)!.Int("bonus"));
        Assert.Empty(ann.Pushes(Caught));

        Assert.Equal(sparedWorth * 10, Catch(bob, left, spared, sparedWorth)!.Int("bonus"));
        Assert.Equal((5000 - 20 + (worth * 10), 5000 - 20 + (sparedWorth * 10)), (Table.ScoreOf(1), Table.ScoreOf(3)));
    }

    [Theory]
    [InlineData(1, 9999, 22, 599, 0)]
    [InlineData(1, 9999, 23, 3000, 0)]
    [InlineData(1, 0, 22, 180, 0)]
    [InlineData(1, 250, 17, 30, 0)]
    [InlineData(1, 250, 15, 25, 250)]
    [InlineData(1, 274, 18, 35, 350)]
    [InlineData(7, 296, 12, 15, 150)]
    [InlineData(7, 296, 16, 99, 180)]
    [InlineData(7, 293, 12, 15, 0)]
    public async Task Only_a_fish_that_the_formation_holds_can_be_caught(int formation, uint uid, int kind, int ratio, int bonus)
    {
        var ann = await PlayAsync("ann", 1);
        Table.SendFormation(formation, 5);

        // No push and a push without bonus both count as 0. The row that reports 99 is paid 18 x
        // 10 = 180.
        Assert.Equal(bonus, Catch(ann, uid, kind, ratio)?.Int("bonus") ?? 0);

        Bear(1);
        Assert.Null(Catch(ann, 1, 1, 2));
    }

    [Fact]
    public async Task A_bomb_takes_only_fish_that_exist_and_pays_its_budget_and_no_more()
    {
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(0, Catch(ann, Bear(26), 26, 60)!.Int("bonus"));
        }

        bob.Pushes(Caught);
        Table.SendFormation(1, 5);
        var madeUp = string.Join(',', Enumerable.Range(9000, 8).Select(uid => $"\"{uid}\":18"));
        var blast = $$"""{"skillType":1,"skillData":{"fishRatio":94,"bombPosX":300,"bombPosY":200,"fishList":{{{madeUp}}} } }""";

        for (var i = 0; i < 8; i++)
        {
            ann.Notify(Skill, blast);
        }

        var blasts = bob.Pushes(SkillUsed);
        Assert.Equal(8, blasts.Count);
        // The claimed ratio of 94 comes back as 0 and the made-up fish are missing from the list,
        // yet each bomb pays its 60 x 10 = 600.
        Assert.All(blasts, push => Assert.Equal(
            ("""{"fishRatio":0,"bombPosX":300,"bombPosY":200,"bulletLv":10,"fishList":{}}""", 600),
            (push["skillData"]!.ToText(), push.Int("bonus"))));
        Assert.Equal(5000 + (8 * (600 - 10)), Table.ScoreOf(1));
    }

    [Fact]
    public async Task A_deposit_leaves_the_shots_in_flight_their_chance_and_only_leaving_settles_them()
    {
        var ann = await PlayAsync("ann", 1);
        var uid = Bear(5, count: 2);
        Shoot(ann);
        Assert.Equal(0, ann.Request(Exchange, """{"action":1,"value":4990}""").Int("restScore"));

        // One catch is for the shot still in flight after the deposit; the other stays over, so
        // the last report fails for want of a shot and not by chance.
        Table.DecideHits(caught: true, count: 2);
        Report(ann, uid, 5, 5);
        Assert.Equal(50, Assert.Single(ann.Pushes(Caught)).Int("restScore"));

        ann.Request(Exchange, """{"action":2,"value":100}""");
        Shoot(ann);
        ann.Request(Leave, "{}");
        Sit(ann, 1);
        Report(ann, uid + 1, 5, 5);
        Assert.Empty(ann.Pushes(Caught));
        // At 5 points a coin, each shot cost 2 coins and the catch brought 10, which makes 5006.
        Assert.Equal(5000 - 2 - 2 + 10, Hall.Bank.BalancesOf("ann").TrialCoins);
    }
}
