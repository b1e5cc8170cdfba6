/*
 * Pushes birth messages to a client at a table and follows the fish made from them until they are
 * removed. Bear sends a typed Birth and returns its fish, while BirthWith lays raw JSON fields
 * over a sound message, so that limits and faults can be tried. The client runs at 60 steps a
 * second, and several tests count steps to catch a state just before or just after it changes.
 * Fish, groups and uid lookup are all read from the one formation of the table.
 */
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

public sealed class BirthTests
{
    [Fact]
    public async Task A_seeker_swims_straight_to_its_last_point_and_its_group_ends_with_it()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        // Single holds although the count is 5: a seeker's birth makes one fish. The middle point
        // lies far off the straight line, so a fish that called there would show.
        var fish = sea.Bear(new Birth(3, new(100, 100), new(900, 0), new(400, 400)) { Count = 5, SpeedLimit = 200 }).Single();

        sea.Client.Wait(1);
        Assert.Same(fish, sea.Formation.GetFishByUId(fish.Uid));
        // From (100, 100) to (400, 400) the way is (300, 300), hence 45 degrees; the middle point
        // would give a slightly negative angle.
        Assert.Equal(45, fish.Object.Rotation, 0.01);
        sea.Client.WaitUntil(() => fish.IsDestroyed, seconds: 3);
        Assert.InRange(Vector2.Distance(fish.Object.Position, new(400, 400)), 7.8, 10);
        Assert.True(fish.IsDead());
        Assert.Null(sea.Formation.GetFishByUId(fish.Uid));
        // The uid is forgotten together with the fish, but the emptied group is looked for only
        // after one more step.
        sea.Client.Step();
        Assert.Empty(sea.Formation.FishGroups);
    }

    [Fact]
    public async Task An_arriving_fish_calls_at_its_points_and_ends_fifty_pixels_before_the_last()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        var fish = sea.Bear(new Birth(8, new(0, 100), new(600, 100), new(600, 600)) { Steering = SteerType.Arrive }).Single();

        sea.Client.Wait(2);
        Assert.Equal(new(100, 0), fish.Object.Require<SteeringAgent>().CurrentVelocity);
        // A rising Y means the fish has turned towards the last point. Its X then tells that it
        // turned within 50 pixels of the second point and not upon it.
        sea.Client.WaitUntil(() => fish.Object.Position.Y > 100, seconds: 15);
        Assert.InRange(fish.Object.Position.X, 550, 600);
        sea.Client.WaitUntil(() => fish.IsDestroyed, seconds: 15);
        Assert.InRange(Vector2.Distance(fish.Object.Position, new(600, 600)), 49, 50);
    }

    [Fact]
    public async Task A_flock_is_scattered_above_its_first_point_and_its_uids_wrap()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);

        sea.Push(Aquarium.BirthWith(""" "steerType":"8", "count":"40", "uidBegin":4294967295 """));

        // The uids count up from the largest uint, so the second fish gets 0 and the fortieth 38.
        Assert.Equal([uint.MaxValue, .. Enumerable.Range(0, 39).Select(uid => (uint)uid)], sea.Fish.Select(fish => fish.Uid));
        // Offsets are taken from the first point, (100, 300). They must fill the half disc above
        // it, about 100 pixels in radius, and reach out to both sides.
        var offsets = sea.Fish.ConvertAll(fish => fish.Object.Position - new Vector2(100, 300));
        Assert.All(offsets, offset => Assert.True(offset.Y >= 0 && offset.Length() < 101, $"{offset}"));
        Assert.Contains(offsets, offset => offset.X < -30);
        Assert.Contains(offsets, offset => offset.X > 30);
        // The school's list holds the fish itself as well, so it counts 40 and not 39.
        Assert.Equal(40, sea.Fish[0].Object.Require<SteeringAgent>().agentList.Count);
    }

    [Fact]
    public async Task Bezier_fish_leave_one_after_another_along_one_curve_and_are_removed_near_its_end()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Ebrol);
        // The middle of the cubic curve, with weights 1, 3, 3, 1 over 8: x = (100 + 300 + 3300 +
        // 1100) / 8 = 600 and y = (100 + 2100 + 2100 + 100) / 8 = 550.
        Vector2 start = new(100, 100), top = new(600, 550), end = new(1100, 100);
        var file = sea.Bear(new Birth(2, start, new(100, 700), new(1100, 700), end)
        {
            Steering = SteerType.Bezier,
            Count = 3,
            Gap = 2,
            SpeedLimit = 300,
        });

        // A gap of 2 seconds is 120 steps. One step earlier the first fish is under way and the
        // others still sit at the start.
        sea.Client.Step(119);
        Assert.Equal([false, true, true], file.Select(fish => fish.Object.Position == start));
        var twoSecondsIn = file[0].Object.Position;
        sea.Client.Step(120);
        // After 239 steps the second fish has swum for 119, as the first had before, and must be
        // at exactly the same place. The third has not left yet.
        Assert.Equal([twoSecondsIn, start], file.Skip(1).Select(fish => fish.Object.Position));
        sea.Client.WaitUntil(() => Vector2.Distance(file[2].Object.Position, top) < 10);
        sea.Client.WaitUntil(() => sea.Fish.Count == 0);
        Assert.All(file, fish => Assert.InRange(Vector2.Distance(fish.Object.Position, end), 30, 55));
    }

    [Fact]
    public async Task Other_steer_types_and_a_count_of_none_give_groups_without_fish()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Kestu);
        string[] births = [""" "steerType":0 """, """ "steerType":7 """, """ "steerType":9, "count":0 """, """ "bornType":3 """];

        sea.Push(births.Select(Aquarium.BirthWith));
        sea.Client.Step(2);

        Assert.Empty(sea.Fish);
        // Four births leave three groups, so one makes no group at all. A group that never had a
        // fish is not cleared by stepping, unlike one whose last fish has gone.
        Assert.Equal(3, sea.Formation.FishGroups.Count);
    }

    [Fact]
    public async Task A_faulty_birth_is_refused_whole_with_its_reason_and_the_next_sound_one_is_made()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Ebrol);
        (string Changes, string Reason)[] cases =
        [
            (""" "fishKind":0 """, "kind 0 has no template"),
            (""" "fishKind":32 """, "kind 32 has no template"),
            (""" "fishKind":16 """, "\"realKind\" is missing"),
            (""" "fishKind":16, "realKind":33 """, "\"realKind\" 33 has no multiplier"),
            (""" "fishKind":19, "kingKind":-1 """, "\"kingKind\" -1 has no multiplier"),
            (""" "fishKind":19, "kingKind":19 """, "\"kingKind\" 19 is itself a king"),
            (""" "fishKind":20, "kingKind1":20, "kingKind2":3 """, "\"kingKind1\" 20 is itself a king"),
            (""" "fishKind":20, "kingKind1":3, "kingKind2":32 """, "kind 32 has no template"),
            (""" "steerType":9, "points":[{"x":1,"y":1}, {"x":2,"y":2}, {"x":3,"y":3}] """, "too few points"),
            (""" "steerType":9, "freezingSec":null """, "\"freezingSec\" is missing"),
            (""" "steerType":8, "count":1001 """, "more than 1000 fish"),
            (""" "points":[] """, "too few points"),
            (""" "points":[7] """, "a point is not an object"),
            (""" "points":[{"x":1.5,"y":1}] """, "\"x\" is not a number"),
            (""" "maxV":-1 """, "\"maxV\" is not a number"),
        ];

        foreach (var (changes, reason) in cases)
        {
            // Errors of earlier cases stay in the log, so only those added after this count are
            // searched.
            var logged = sea.Client.Log.Errors.Count();
            sea.Client.Log.Expect(reason);
            sea.Push(Aquarium.BirthWith(changes));
            Assert.Contains(sea.Client.Log.Errors.Skip(logged), error => error.Contains(reason, StringComparison.Ordinal));
            // Searches the whole world by tag, which also finds a fish that was created but never
            // joined a group.
            Assert.DoesNotContain(sea.Client.World.AllObjects(), item => item.Tag == "Fish");
            Assert.Empty(sea.Formation.FishGroups);
        }

        // Exactly 1000 is still allowed, where 1001 was refused above. Success here also shows
        // that the refusals left the table in working order.
        sea.Push(Aquarium.BirthWith(""" "steerType":8, "count":1000 """));
        Assert.Equal(1000, sea.Fish.Count);
    }

    [Fact]
    public async Task Where_kind_twenty_is_a_plain_fish_it_needs_no_king_kinds_and_a_king_may_wear_it()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);

        // In this game kind 20 is made without king kinds, whereas the cases above for Ebrol treat
        // it as a king.
        sea.Place(20);

        Assert.Equal(200u, sea.Place(19, innerKinds: 20).Ratio());
    }
}
