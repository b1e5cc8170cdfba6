/*
 * Checks the three weapons that a catch can win: the area bomb (skill 1), the drill (2) and the
 * laser (3). A test bears the fish, catches a carrier of kind 26, 27 or 28 to win the weapon, and
 * then sends its uses as notifies. Those get no reply, so results are read from the SkillUsed
 * pushes and the score. A shot costs 10 and the ratio given to the carrier's catch sets the
 * budget, so a ratio of 70 is worth 700 points.
 */
using FishHall.Client.Game;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.LocalServer.Games;

public sealed class WeaponTests : RunningGames
{
    private const string Start = """{"action":1,"cannonLv":30,"angle":40.5}""";

    [Fact]
    public async Task An_area_bomb_pays_its_budget_once_and_takes_the_fish_up_to_the_one_that_spends_it()
    {
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 3));
        var (dragon, sharks) = (Bear(21), Bear(17, count: 5));
        // The carrier itself pays 0; what it brings is the bomb with its budget of 70 times the
        // level of 10.
        Assert.Equal(0, Catch(ann, Bear(26), 26, 70)!.Int("bonus"));
        var list = $$"""{"{{dragon}}":1,{{Sharks(5)}}}""";
        var blast = $$"""{"fishRatio":250,"bombPosX":300.5,"bombPosY":200,"fishList":{{list}}}""";

        // Bob has won no bomb and ann has won one, so of these three uses just ann's first may
        // lead to a push.
        Use(bob, 1, blast);
        Use(ann, 1, blast);
        Use(ann, 1, blast);

        var push = Assert.Single(bob.Pushes(SkillUsed));
        // The score is 5000 - 10 for the shot + 700. The claimed ratio of 250 counts for nothing:
        // the push carries 70.
        Assert.Equal((1, 700, 5690), (push.Int("seatId"), push.Int("bonus"), push.Int("restScore")));
        // The dragon is listed as kind 1 but was born as 21, so it is left out. Sharks count 30
        // each: two make 60, the third passes 70 and is the last one taken.
        Assert.Equal(
            $$$"""{"fishRatio":70,"bombPosX":300.5,"bombPosY":200,"bulletLv":10,"fishList":{{{{Sharks(3)}}}}}""",
            push["skillData"]!.ToText());
        Assert.Equal(0, Catch(ann, sharks, 17, 30)!.Int("bonus"));
        Assert.NotNull(Catch(ann, sharks + 3, 17, 30));

        string Sharks(int count) => string.Join(',', Enumerable.Range(0, count).Select(i => $"\"{sharks + i}\":17"));
    }

    [Fact]
    public async Task A_drill_pays_each_fish_once_and_its_budget_in_all_and_ends_when_the_clients_does()
    {
        var ann = await PlayAsync("ann", 1);
        var (redShark, sharks) = (Bear(18), Bear(17, count: 5));
        Catch(ann, Bear(27), 27, 100);

        // Neither a strike before the start nor a start of the laser, which ann does not hold, may
        // have any effect.
        Use(ann, 2, Strike(sharks + 4));
        Use(ann, 3, Start);
        Use(ann, 2, Start);
        // The red shark is struck under the wrong kind and the first shark twice, so those two
        // strikes pay nothing.
        foreach (var uid in new[] { redShark, sharks, sharks, sharks + 1, sharks + 2, sharks + 3 })
        {
            Use(ann, 2, Strike(uid));
        }

        // The budget is 1000: after 300 + 300 the third shark closes the drill with the 400 that
        // are left, and the fourth gets nothing. The score ends at 5000 - 10 + 1000.
        Assert.Equal(
            [(0, Start), (300, Strike(sharks)), (300, Strike(sharks + 1)), (400, Strike(sharks + 2))],
            ann.Pushes(SkillUsed).Select(push => (push.Int("bonus"), push["skillData"]!.ToText())));
        Assert.Equal(5990, Table.ScoreOf(1));
    }

    [TinyDiskFact]
    public async Task A_drill_whose_catch_cannot_be_stored_takes_nothing_and_takes_the_fish_once_there_is_room()
    {
        using var disk = new TinyDisk();
        await RestartAsync(Options with { DataFolder = disk.Path });
        ForgiveErrors("database or disk is full");
        var ann = await PlayAsync("ann", 1);
        var shark = Bear(17);
        Catch(ann, Bear(27), 27, 100);
        Use(ann, 2, Start);

        disk.Fill();
        // The strike cannot be booked, so it must leave no trace: the one push is that of the
        // start, and the score stays at 4990.
        Use(ann, 2, Strike(shark));
        Assert.Equal([0], ann.Pushes(SkillUsed).Select(push => push.Int("bonus")));
        Assert.Equal(4990, Table.ScoreOf(1));
        Assert.StartsWith("ann's use of a weapon is refused, since the accounts cannot be read or written: ", Assert.Single(Errors));

        disk.Empty();
        // The very same strike works now, which shows that the refused one used up neither the
        // shark nor the drill.
        Use(ann, 2, Strike(shark));
        Assert.Equal([(300, 5290)], ann.Pushes(SkillUsed).Select(push => (push.Int("bonus"), push.Int("restScore"))));
        Assert.Equal(5290, Table.ScoreOf(1));
        Assert.Equal(60, Hall.Bank.LedgerOf("ann", Currency.TrialCoins).Payouts);
        // The hall starts anew before the using declaration disposes the disk that its accounts
        // lie on.
        await RestartAsync();
    }

    [Fact]
    public async Task A_laser_pays_its_budget_whatever_it_meets_and_ends_with_the_whole_sum()
    {
        var ann = await PlayAsync("ann", 1);
        var (redShark, chest, sharks) = (Bear(18), Bear(16, 1, 12), Bear(17, count: 2));
        Catch(ann, Bear(28), 28, 60);

        Use(ann, 3, Start);
        Use(ann, 3, Strike(redShark, kind: 18, ratio: 999));
        Use(ann, 3, Strike(chest, kind: 16, ratio: 15));
        Use(ann, 3, Strike(sharks));
        Use(ann, 3, Strike(sharks + 1));
        Use(ann, 3, """{"action":3}""");
        Use(ann, 3, """{"action":3}""");

        // One that meets nothing pays all of it at its end.
        Catch(ann, Bear(28), 28, 60);
        Use(ann, 3, Start);
        Use(ann, 3, """{"action":3}""");

        // The budget is 600: 350 for the red shark whatever ratio is claimed, 150 for the chest,
        // and 100 left for a shark. The end reports the sum of 600 but leaves the score at 5590,
        // as it was paid already. The second laser costs 10 and pays its 600 at the end.
        Assert.Equal(
            [(0, 4990), (350, 5340), (150, 5490), (100, 5590), (600, 5590), (0, 5580), (600, 6180)],
            ann.Pushes(SkillUsed).Select(push => (push.Int("bonus"), push.Int("restScore"))));
    }

    // Won before a formation and fired at its last two fish, each weapon brings the common fish back once they have died.
    [Theory]
    [InlineData(26, 1)]
    [InlineData(27, 2)]
    [InlineData(28, 3)]
    public async Task A_weapon_that_takes_the_last_fish_of_a_formation_brings_the_common_fish_back_at_once(int carrier, int skill)
    {
        await RestartWithAsync(Happenings.Births);
        var ann = await PlayAsync("ann", 1);
        Pass(1, ann);
        Catch(ann, Bear(carrier), carrier, 90);
        Table.SendFormation(1, 5);
        Pass(10, ann);
        ann.Pushes(Born);

        // The formation's 140 fish: two streams of small fish and a train of big ones, of which the weapon takes the last two.
        var streams = Enumerable.Range(0, 60).Concat(Enumerable.Range(125, 60)).Select(uid => ((uint)uid, 1));
        var train = new[] { (250, 15), (262, 17), (270, 21), (274, 18), (282, 22) }
            .SelectMany(member => Enumerable.Range(member.Item1, 4).Select(uid => ((uint)uid, member.Item2)));
        // Skips uids 0 and 1, which are left for the weapon.
        foreach (var (uid, kind) in streams.Concat(train).Skip(2))
        {
            Assert.NotNull(Catch(ann, uid, kind, 1000));
        }

        // As long as two fish of the formation live, no common fish may be born.
        Pass(5, ann);
        Assert.Empty(ann.Pushes(Born));
        string[] uses = skill switch
        {
            1 => ["""{"fishRatio":4,"bombPosX":100,"bombPosY":200,"fishList":{"0":1,"1":1}}"""],
            2 => [Start, Strike(0, kind: 1, ratio: 2), Strike(1, kind: 1, ratio: 2)],
            _ => [Start, Strike(0, kind: 1, ratio: 2), Strike(1, kind: 1, ratio: 2), """{"action":3}"""],
        };
        Array.ForEach(uses, data => Use(ann, skill, data));
        // A bomb's push lists its fish as keys, a strike's names one uid, and starts and ends name
        // none.
        var taken = ann.Pushes(SkillUsed).Select(push => push["skillData"]!.AsObject()).SelectMany(data =>
            data.Has("fishList") ? data["fishList"]!.AsObject().Select(fish => fish.Key)
            : data.Has("fishUid") ? [data["fishUid"]!.ToString()]
            : Array.Empty<string>());
        Assert.Equal(["0", "1"], taken);

        var waited = 0.0;
        while (ann.Pushes(Born).Count == 0 && waited < 60)
        {
            Pass(0.5, ann);
            waited += 0.5;
        }

        // Time is counted in steps of half a second, so the bounds leave room around the time that
        // the fish take to die.
        Assert.InRange(waited, Constants.FISH_DYING_SEC - 0.5, Constants.FISH_DYING_SEC + 1);
    }

    private static string Strike(uint uid, int kind = 17, int ratio = 30) =>
        $$"""{"action":2,"fishRatio":{{ratio}},"fishUid":{{uid}},"fishKind":{{kind}}}""";

    private static void Use(WirePlayer player, int skill, string data) =>
        player.Notify(Skill, $$"""{"skillType":{{skill}},"skillData":{{data}}}""");
}
