/*
 * Checks what the server sends into the sea: single births, formations, the wave that goes before
 * them and the pause during a freeze. A test seats wire players, lets game time go by with Pass,
 * and then reads the births pushed since the last read. Reading takes the pushes away, so the
 * order of Pass and Pushes decides which seconds an assertion covers.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;

namespace FishHall.Tests.LocalServer.Games;

public sealed class SeaTests : RunningGames
{
    [Theory]
    [InlineData("varno", 28, 25)]
    [InlineData("tulek", 25, null)]
    [InlineData("rudax", 23, null)]
    [InlineData("sombi", 28, null)]
    [InlineData("ebrol", 31, null)]
    public async Task Every_kind_that_pays_is_born_out_of_sight_in_every_way(string word, int highestKind, int? worthless)
    {
        Word = word;
        await RestartWithAsync(Happenings.Births);
        var ann = await PlayAsync("ann", 1);

        Pass(0.5, ann);
        var welcome = ann.Pushes(Born);
        Pass(240, ann);
        var births = welcome.Concat(ann.Pushes(Born)).ToList();

        // An empty sea fills at once with files of small fish.
        Assert.Equal(8, welcome.Count);
        Assert.All(welcome, birth => Assert.InRange(birth.Int("fishKind"), 1, 6));
        Assert.InRange(births.Count, 200, 300);
        // The lists must match exactly, so a missing kind fails as surely as an unexpected one:
        // varno expects 1 to 28 without 25, tulek 1 to 25.
        Assert.Equal(
            Enumerable.Range(1, highestKind).Where(kind => kind != worthless),
            births.Select(birth => birth.Int("fishKind")).Distinct().Order());
        Assert.Equal([1, 5, 8, 9], births.Select(birth => birth.Int("steerType")).Distinct().Order());
        Assert.Equal(4, births.Select(birth => EdgeOf(birth["points"]![0]!.AsObject())).Distinct().Count());
        // EdgeOf throws for a point in sight, so the call alone checks that the paths end outside.
        Assert.All(births, birth => EdgeOf(birth["points"]!.AsArray()[^1]!.AsObject()));
        Assert.All(births.Where(birth => birth.Int("fishKind") == 19), king => Assert.InRange(king.Int("kingKind"), 1, 15));
        Assert.All(births.Where(birth => birth.Int("fishKind") == 16), chest => Assert.InRange(chest.Int("realKind"), 10, 13));
    }

    [Fact]
    public async Task Formations_come_in_turn_and_play_out_undisturbed()
    {
        await RestartWithAsync(Happenings.Births | Happenings.Formations);
        var ann = await PlayAsync("ann", 1);
        var pushes = new List<(int Second, JsonObject Data)>();

        for (var second = 0; second < 2500; second += 5)
        {
            Pass(5);
            Shoot(ann);
            ann.Request(Exchange, """{"action":2,"value":2}""");
            pushes.AddRange(ann.Pushes(Born).Select(push => (second, push)));
        }

        // The index is the position among all the births, so that Index + 1 below finds the next
        // birth of whatever type.
        var formations = pushes.Index().Where(push => push.Item.Data.Int("bornType") == 2).ToList();
        Assert.Equal([.. Enumerable.Range(1, 18), 1], formations.Select(push => push.Item.Data.Int("formationId")).Take(19));

        // The wave takes 9 s, and the last fish of these formations are in sight for 68, 67, 76, 76, 33 and 31 s after it;
        // the pushes are read every 5 s.
        int[] quiet = [75, 75, 80, 80, 40, 40];
        // Zip stops after the six quiet times. For formation 1, 9 + 68 = 77 s may show as 75 in
        // readings 5 s apart, and up to 85 is allowed.
        Assert.All(
            formations.Zip(quiet),
            pair => Assert.InRange(pushes[pair.First.Index + 1].Second - pair.First.Item.Second, pair.Second, pair.Second + 10));
    }

    /// <summary>The clients take no new fish while a freeze holds theirs, so none is born then, for no screen.</summary>
    [Fact]
    public async Task No_fish_is_born_while_a_freeze_holds_the_sea()
    {
        await RestartWithAsync(Happenings.Births);
        var ann = await PlayAsync("ann", 1);
        Pass(10, ann);

        Assert.Equal(500, Catch(ann, Bear(24), 24, 50)!.Int("bonus"));
        // Drops the births from before the freeze, so that the next read covers just the 5 s after
        // the catch.
        ann.Pushes(Born);
        Pass(5, ann);
        Assert.Empty(ann.Pushes(Born));
        Pass(2, ann);
        Assert.NotEmpty(ann.Pushes(Born));
    }

    [Fact]
    public async Task The_record_of_caught_fish_starts_afresh_with_each_formation()
    {
        var ann = await PlayAsync("ann", 1);

        Table.SendFormation(1, 5);
        Assert.Equal(20, Catch(ann, 0, 1, 500)!.Int("bonus"));

        // Fish 0 is already taken, so a second claim is answered but pays nothing; a claim with
        // the wrong kind gets no catch at all.
        Assert.Equal(0, Catch(ann, 0, 1, 2)!.Int("bonus"));
        Assert.Null(Catch(ann, 1, 19, 2));
        Table.SendFormation(5, 5);
        Assert.Equal(60, Catch(ann, 0, 6, 6)!.Int("bonus"));
        // An ordinary birth closes the formation's record, so its fish 2 can no longer be claimed.
        Bear(1);
        Assert.Null(Catch(ann, 2, 6, 6));
    }

    [Fact]
    public async Task Who_sits_down_during_the_wave_gets_the_formation_as_it_begins()
    {
        var (ann, bob) = (await EnterAsync("ann"), await EnterAsync("bob"));
        var background = Sit(ann, 1).Int("bgImgIdx");
        Table.SendFormation(3, 99);
        Pass(2);

        // Backgrounds go round in a ring, 1 to 2, 2 to 3 and 3 to 1, and bob is told the new one
        // while the wave still runs.
        Assert.Equal((background % 3) + 1, Sit(bob, 3).Int("bgImgIdx"));
        Pass(7);
        Assert.Empty(bob.Pushes(Born));
        Pass(0.5);

        Assert.Equal("""{"bornType":2,"formationId":3,"randSeed":99}""", Assert.Single(bob.Pushes(Born)).ToText());
        Assert.Single(ann.Pushes(Born));
    }

    /// <summary>
    /// Horizontal limits are tested first, so (-50, -50) is "left". The limits themselves count as
    /// in sight: x = -40 with y = 300 throws, x = -41 does not.
    /// </summary>
    private static string EdgeOf(JsonObject point) => (point.Int("x"), point.Int("y")) switch
    {
        ( < -40, _) => "left",
        ( > 1320, _) => "right",
        (_, < -40) => "bottom",
        (_, > 760) => "top",
        _ => throw new InvalidOperationException($"{point.ToText()} is in sight."),
    };
}
