/*
 * Covers what a formation does apart from steering: seeded draws, the choice of a target for the
 * lock, the sums and kills of kings and bombs, the freeze, and the keeping of uids in groups. Most
 * tests place fish at chosen spots on a client's table and then ask the formation directly. Fish
 * that are dying leave these answers at once but leave the list of fish only later, which is why
 * some tests wait before comparing it.
 */
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

public sealed class FormationTests
{
    /// <summary>
    /// Clients draw from the seed on their own, so a generator with other results would lay out
    /// different fish. The sign of the seed is dropped: -1 draws like 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 72, 81, 76, 55, 20 })]
    [InlineData(1, new[] { 24, 11, 46, 77, 65 })]
    [InlineData(-1, new[] { 24, 11, 46, 77, 65 })]
    public void The_seeded_generator_gives_the_draws_on_which_all_clients_agree(int seed, int[] draws) =>
        Assert.Equal(draws, new Dice(seed).Throw());

    /// <summary>
    /// The lowest int has no positive counterpart, so it cannot follow the rule for the sign and is
    /// treated as the highest.
    /// </summary>
    [Fact]
    public void The_lowest_seed_draws_like_the_highest() =>
        Assert.Equal(new Dice(int.MaxValue).Throw(), new Dice(int.MinValue).Throw());

    [Fact]
    public async Task The_lock_takes_the_first_living_fish_on_the_screen_of_the_highest_kind_above_twelve()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        sea.Place(12);
        Assert.Null(sea.Formation.GetBiggestFishCanBeLock());

        // The 22 would win by its kind, but at y 720 it is already off the screen.
        var (smaller, _, chest) = (sea.Place(13), sea.Place(22, y: 720), sea.Place(16, innerKinds: 10));
        // Placed as 12, 13, 22, 16 but listed from the highest kind down, so the first fish that
        // qualifies is also the biggest.
        Assert.Equal([22, 16, 13, 12], sea.Formation.FishGroups.Select(group => group.groupKind));
        Assert.Same(chest, sea.Formation.GetBiggestFishCanBeLock());

        chest.OnKilled(killedDirect: false, null, 0, 0, 0);
        // The killed chest no longer counts although no step has passed since, and the choice
        // falls to the 13.
        Assert.Same(smaller, sea.Formation.GetBiggestFishCanBeLock());
    }

    [Fact]
    public async Task Kings_and_bombs_count_and_kill_the_same_living_fish_within_their_reach()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        // The reach ends between x -99 and x -100, so two of the three fives count.
        var (fives, outOfReach) = (new[] { sea.Place(5), sea.Place(5, x: -99) }, sea.Place(5, x: -100));
        var (shark, dragon) = (sea.Place(18), sea.Place(21));
        Assert.Equal((10u, 0u), (sea.Formation.GetTheSameFishRatio(5), sea.Formation.GetTheSameFishRatio(6)));
        // The two fives give 10 and the shark 35. The dragon adds nothing, and the bomb below
        // spares it as well.
        Assert.Equal(45u, sea.Formation.GetFishRatioCanBeKilledByBomb());

        sea.Formation.KillThoseFishCanKilledByKing(5);
        Assert.Equal(fives, sea.Fish.Where(fish => fish.IsDying()));
        Assert.Equal((0u, 35u), (sea.Formation.GetTheSameFishRatio(5), sea.Formation.GetFishRatioCanBeKilledByBomb()));

        sea.Formation.KillThoseFishCanKilledByBomb();
        Assert.True(shark.IsDying());
        sea.Client.Wait(2.1);
        // After 2.1 seconds the killed fish have left the list; before that they were in it as
        // dying.
        Assert.Equal([outOfReach, dragon], sea.Fish);
    }

    [Fact]
    public async Task An_area_bomb_takes_the_highest_kinds_in_its_radius_up_to_the_fish_that_spends_its_budget()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Moxar);
        var (five, eight, two) = (sea.Place(5, x: 1039), sea.Place(8), sea.Place(2));
        // This fish and the five lie 400 and 399 pixels to the right of the bomb's centre. It is
        // the higher kind of the two, yet is never taken, as the radius excludes 400.
        sea.Place(9, x: 1040);
        sea.Place(19, innerKinds: 3);
        // A seven inside the radius that shares its uid with the eight. The result is keyed by
        // uid, so the higher kind keeps the place and the seven adds nothing to the sum.
        sea.Push(Aquarium.BirthWith($$""" "fishKind":7, "uidBegin":{{eight.Uid}}, "points":[{"x":600,"y":300}, {"x":0,"y":0}] """));
        (int Budget, int Taken, uint[] Uids)[] cases =
        [
            (0, 0, []),
            (8, 8, [eight.Uid]),
            (10, 13, [eight.Uid, five.Uid]),
            (99, 15, [eight.Uid, five.Uid, two.Uid]),
        ];

        // Fish are taken while the sum is below the budget, so the last one may exceed it. With 10
        // the eight leaves 2 to spend, the five is still taken, and the sum is 13.
        foreach (var (budget, taken, uids) in cases)
        {
            var kindsByUid = sea.Formation.GetFishUidListCanKilledByFanweiBomb(new(640, 360), budget, out var fishRatio);
            Assert.Equal(uids, kindsByUid.Keys);
            Assert.All(kindsByUid, pair => Assert.Equal(sea.Formation.GetFishByUId(pair.Key)!.fishKind, (int)pair.Value));
            Assert.Equal(taken, fishRatio);
        }
    }

    [Fact]
    public async Task A_freeze_of_all_fish_holds_them_and_refuses_births_until_it_is_over()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Kestu);
        var birth = new Birth(4, new(100, 300), new(1200, 300));
        var fish = sea.Bear(birth).Single();
        var held = fish.Object.Position;

        sea.Formation.FreezeAllFishForAWhile(5);
        sea.Client.Step(298);
        // Just short of the 5 seconds a birth is still refused. It is not put off until the thaw
        // either, since the count at the end is 2 after three births.
        Assert.Empty(sea.Bear(birth));
        Assert.Equal(held, fish.Object.Position);

        sea.Client.Step();
        Assert.NotEqual(held, fish.Object.Position);
        Assert.Single(sea.Bear(birth));
        Assert.Equal(2, sea.Fish.Count);
    }

    [Fact]
    public async Task A_group_refuses_a_second_fish_of_one_uid_with_an_error_and_another_group_may_hold_it()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);
        var formation = sea.Place(1).Owner.OwnerFormation;
        var (group, other) = (new FishGroup(SteerType.None, 3, formation), new FishGroup(SteerType.None, 2, formation));
        formation.AddFishGroup(group);
        formation.AddFishGroup(other);
        // Gives every fish the uid 7. The fish is created and returned even when its group refuses
        // to list it, so the second one exists outside the group.
        Fish Make(FishGroup owner) => sea.Client.Game.Table.createFish(owner, 7, owner.groupKind, new(600, 300), null).Require<Fish>();
        sea.Client.Log.Expect("holds a fish 7 already");

        var (first, second, elsewhere) = (Make(group), Make(group), Make(other));
        sea.Client.Step();

        Assert.Single(sea.Client.Log.Errors, error => error.Contains("holds a fish 7 already", StringComparison.Ordinal));
        Assert.Equal([first], group.FishList);
        Assert.Equal([elsewhere], other.FishList);
        // Uids are unique within a group only. Asked for 7, the formation answers with the fish of
        // the group of kind 3.
        Assert.Same(first, formation.GetFishByUId(7));
        // The refused fish carries the same uid, and its death must not take the listed fish out
        // of the group.
        second.OnDead();
        sea.Client.Step();
        Assert.Same(first, group.GetFishByUId(7));
    }

    /// <summary>
    /// Derives from Formation only to reach its generator, so the table can be left null.
    /// </summary>
    private sealed class Dice(int seed) : Formation(null!, FormationEnum.CommonFormation, seed, null)
    {
        public int[] Throw() => [.. Enumerable.Range(0, 5).Select(_ => rand.Next(0, 100))];
    }
}
