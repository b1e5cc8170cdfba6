using FishHall.Client.Variants;
using static FishHall.Tests.Client.Game.Effects.Skills.Duel;

namespace FishHall.Tests.Client.Game.Effects.Skills;

/// <summary>Weapons whose course is disturbed, and pushes that fit none.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(25, 1, false)]
    [InlineData(26, 1, false)]
    [InlineData(27, 2, true)]
    [InlineData(28, 2, false)]
    public async Task What_an_owner_leaves_behind_ends_quietly(int kind, double after, bool fires)
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 2);
        duel.Catch(kind);
        duel.Owner.Wait(after);
        if (fires)
        {
            duel.Tap(duel.At(200, 300));
        }

        var sent = duel.Notifies.Count();
        duel.Owner.LeaveTable();
        duel.Onlooker.Step(2);

        AssertNothingIsLeft(duel.Onlooker);
        duel.Onlooker.Wait(4);
        Assert.Null(Wheel(duel.Onlooker));
        Assert.Equal(sent, duel.Notifies.Count());
    }

    [Theory]
    [InlineData(27, SkillKind.Zuantou, "bullet_zuantou(Clone)")]
    [InlineData(28, SkillKind.Jiguang, "Guangsu(Clone)")]
    public async Task A_start_that_outruns_the_card_fires_an_onlookers_copy_when_the_card_arrives(int kind, SkillKind skill, string shot)
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 3);
        duel.Catch(kind, ahead: 560);

        duel.Push(skill, """{"action":1,"cannonLv":5,"angle":30}""");
        Assert.False(duel.Onlooker.Shows(shot));
        duel.Onlooker.WaitUntil(() => duel.Onlooker.Shows(shot), seconds: 1);

        Assert.Equal(5, duel.OwnerOn(duel.Onlooker).BatteryLv);
        Assert.Equal(skill == SkillKind.Jiguang ? 150 : -30, duel.Onlooker[shot].Rotation, tolerance: 0.01);
        duel.Owner.Wait(0.5);
        Assert.False(duel.Owner.Shows(shot));
        Assert.Empty(duel.Notifies);
    }

    [Fact]
    public async Task A_second_weapon_fires_the_first_and_the_cannon_is_free_only_after_both()
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 1);
        duel.Place(26, duel.At(-400, 400));
        duel.Place(28, duel.At(0, 680));
        duel.Table.DecideHits(caught: true, count: 2);
        duel.Tap(duel.At(0, 680));
        duel.Owner.Wait(0.2);
        duel.Tap(duel.At(-400, 400));
        duel.Owner.Wait(2.5);

        Assert.StartsWith("{\"skillType\":1,", Assert.Single(duel.Notifies), StringComparison.Ordinal);
        duel.AssertCannon(free: false);
        duel.Tap(duel.At(0, 300));
        duel.Owner.Wait(1.6);
        duel.AssertCannon(free: true);
        Assert.All(duel.Both, AssertNothingIsLeft);
    }

    [Fact]
    public async Task A_push_without_a_weapon_still_kills_and_shows_what_it_can()
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 1);
        const string Blast = "\"fishRatio\":2,\"bombPosX\":1.5,\"bombPosY\":2";
        var client = duel.Onlooker;

        // Before the first fish, only the end of a drill or a laser shows.
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"bulletLv\":1,\"fishList\":null}}", bonus: 11);
        duel.Push(SkillKind.Zuantou, """{"action":2}""", bonus: 12);
        duel.Push((SkillKind)4, """{"action":3}""", bonus: 13);
        Assert.Null(Wheel(client));
        duel.Push(SkillKind.Zuantou, """{"action":9}""", bonus: 14);
        Assert.Equal("14", Wheel(client));

        var uid = duel.Place(10, duel.At(0, 500));
        Array.ForEach(duel.Both, each => each.Log.Expect("bulletLv"));
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"fishList\":{{\"{uid}\":10}}}}", bonus: 15);
        Assert.Equal([uid], Living(client));

        duel.Push(SkillKind.Jiguang, """{"action":2,"fishRatio":2,"fishUid":6}""");
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"bulletLv\":7,\"fishList\":{{\"5\":1,\"{uid}\":10}}}}", bonus: 16);
        Assert.Equal([uid], Dying(client));
        Assert.Equal("16", Wheel(client));
        Assert.Equal(
            ["Fish 6 not found when perform jiguang skill", "Fish 5 not found when perform skill"],
            client.Log.Lines.Where(line => line.Contains("not found", StringComparison.Ordinal)));
    }
}
