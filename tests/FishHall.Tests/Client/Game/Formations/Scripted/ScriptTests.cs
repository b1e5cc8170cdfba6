/*
 * Starts the scripted formations 1 to 6 with a known seed and holds them to figures worked out
 * apart from the client. Start switches the formation directly on the manager, with no wave to
 * wait for, and returns the new fish in the order of their making. AssertLayout compares those
 * with spots from Layouts or from a Random with the same seed, so a script that adds, drops or
 * reorders a draw fails here. The other tests let the client run and check when fish wait, swim,
 * turn, fly off or disappear.
 */
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;
using static FishHall.Tests.Client.Game.Formations.Scripted.Layouts;

namespace FishHall.Tests.Client.Game.Formations.Scripted;

/// <summary>What other servers count on: the uids, kinds, places and draws of the scripted formations, and their timing.</summary>
public sealed class ScriptTests
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// The seeds include both ends of the int range and a negative one, as all of them must lead to
    /// the same draws on both sides. Only ebrol has another qinglong in the lanes than elsewhere,
    /// and its own entry on the left.
    /// </summary>
    [Theory]
    [InlineData("sombi", 21, 21, 22, -400, 0)]
    [InlineData("tulek", 21, 21, 22, -400, 1)]
    [InlineData("kestu", 21, 21, 22, -400, int.MinValue)]
    [InlineData("varno", 21, 21, 20, -400, int.MaxValue)]
    [InlineData("rudax", 21, 21, 20, -400, -77)]
    [InlineData("moxar", 14, 14, 22, -400, 2024)]
    [InlineData("quenta", 17, 17, 22, -400, 31337)]
    [InlineData("ebrol", 25, 21, 22, -600, 900_000_001)]
    public async Task Each_game_lays_out_its_own_dragons_under_the_agreed_uids(
        string word, int qinglong, int qinglongInLanes, int yinlong, int leftEntry, int seed)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);

        AssertLayout(Trains(new Random(seed), qinglong, yinlong), Start(sea, 1, seed));
        AssertLayout(Lanes(qinglongInLanes, yinlong), Start(sea, 2, seed));
        AssertLayout(Parade(new Random(seed), [15, qinglong, yinlong, 17, 18], leftEntry, 0), Start(sea, 3, seed));
        AssertLayout(Parade(new Random(seed), [15, qinglong, yinlong, 17, 18], 1680, 180), Start(sea, 4, seed));

        var wheels = Start(sea, 5, seed);
        (int Kind, int Count)[] rings =
            [(6, 10), (7, 10), (4, 20), (6, 20), (3, 32), (5, 32), (1, 32), (2, 32), (qinglong, 1), (yinlong, 1)];
        // The uids run on from ring to ring: 0 to 9 are kind 6, 10 to 19 kind 7, and so on up to
        // the two single dragons, 188 and 189.
        Assert.Equal(
            rings.SelectMany(ring => Enumerable.Repeat(ring.Kind, ring.Count)).Index(),
            wheels.Select(fish => ((int)fish.Uid, fish.fishKind)).Order());
        Assert.Equal(9, sea.Formation.FishGroups.Count);

        sea.Client.Step();
        // Four formations were replaced without a step between them; after one step only the
        // wheels are left.
        Assert.Equal(wheels, sea.Fish);
        Assert.Equal(word is "varno" or "rudax", sea.Client.Shows("Ice(Clone)"));
    }

    [Fact]
    public async Task The_small_fish_enter_wait_for_the_trains_and_leave_each_at_its_drawn_speed()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        var fish = Start(sea, 1, seed: 5);
        var (first, caught, train) = (fish[0].Object, fish[1], fish.Single(big => big.Uid == 250).Object);
        var draws = new Random(5);
        // Repeats the first four draws of the script, which all belong to uid 0: x, y, the speed
        // coming in and the speed going out.
        var (_, y, entrySpeed, exitSpeed) = (draws.Next(0, 1280), draws.Next(-100, -81), draws.Next(65, 75), draws.Next(60, 100));

        sea.Client.Wait(1);
        caught.OnKilled(killedDirect: false, player: null, seatId: 0, ratio: 0, bonus: 0);
        var caughtAt = caught.Object.Position;
        // Comes 1 s into the entry, so everything the script does later happens 5 s later by the
        // clock.
        sea.Formation.FreezeAllFishForAWhile(5);
        sea.Client.Wait(2.4);
        Assert.Equal(caughtAt, caught.Object.Position);
        Assert.Equal(-120, train.Position.X);

        sea.Client.Wait(55);
        // The clock shows 58.4 s, of which 5 were frozen. At 53.4 s of its own time the fish has
        // swum in for 3.5 s and is still waiting, with 0.1 s to go.
        Assert.Equal(y + (3.5 * entrySpeed), first.Position.Y, tolerance: 1.5);
        // The distance fits 49.9 s at 110 a second, which is the script's 53.4 s less the 3.5 s of
        // the entry.
        Assert.Equal(-120 + 5490, train.Position.X, tolerance: 3.0);
        sea.Client.Wait(2.1);
        Assert.Equal(y + (3.5 * entrySpeed) + (2 * exitSpeed), first.Position.Y, tolerance: 4.0);
        // The slowest go 80 beyond the far edge of the tallest view, 1000 and -280, some 16 s after they set off.
        sea.Client.Wait(16);
        // The 120 small fish were made first, so the range leaves the twenty big ones.
        Assert.Equal(fish[120..], sea.Fish);
    }

    /// <summary>
    /// In formation 2 the eight fish of a lane leave 7 s apart, so uid 64, the last of its lane,
    /// waits 7 * 7 = 49 s. From uid 300 on, the big fish of a parade leave 5 s apart: uid 309 waits
    /// 9 * 5 = 45 s.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 100)]
    [InlineData(2, 64, 49, 100)]
    [InlineData(3, 150, 0, 50)]
    [InlineData(3, 301, 5, 60)]
    [InlineData(4, 309, 45, 60)]
    public async Task A_fish_waits_its_turn_and_then_swims_along_its_heading(int id, uint uid, double wait, float speed)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        var fish = Start(sea, id, seed: 3).Single(fish => fish.Uid == uid).Object;
        var start = fish.Position;

        // Waiting 2 s beyond the turn catches a fish that leaves too early as well as one that
        // leaves too late: either would be off the expected 2 * speed.
        sea.Client.Wait(wait + 2);

        AssertNear(start + new Vector2(2 * speed, 0).Turned(fish.Rotation), fish.Position, tolerance: 2);
    }

    [Fact]
    public async Task The_wheels_turn_by_the_step_and_fly_apart_ring_by_ring()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        var fish = Start(sea, 5, seed: 0).ToDictionary(fish => (int)fish.Uid, fish => fish.Object);
        (int Uid, float X, float Y, float Heading)[] samples =
        [
            (0, 352, 520, 0), (1, 446.05f, 489.44f, -36), (5, 352, 200, -180), (45, 1124, 360, -90), (68, 596, 360, -88),
            (91, 304.40f, 599.31f, -341), (156, 928, 624, 0), (188, 352, 360, 0), (189, 928, 360, 0),
        ];
        // The samples are places before the first turn. The single Update(0) in Start already
        // turns the wheels by 0.3 degrees, although no time passes, so place and heading are both
        // expected 0.3 further on.
        foreach (var (uid, x, y, heading) in samples)
        {
            AssertNear(HubOf(uid) + (new Vector2(x, y) - HubOf(uid)).Turned(-0.3f), fish[uid].Position);
            Assert.Equal(heading - 0.3f, fish[uid].Rotation, 0.001f);
        }

        (int Uid, int Second)[] releases =
            [(124, 20), (156, 21), (60, 23), (92, 24), (20, 25), (40, 26), (0, 27), (10, 28), (188, 29), (189, 30)];
        // The distance to the hub stays the same however far a wheel has turned, so it shows
        // whether a fish is still on its ring.
        var radii = fish.ToDictionary(entry => entry.Key, entry => Vector2.Distance(entry.Value.Position, HubOf(entry.Key)));
        var began = sea.Client.World.Time;
        foreach (var (uid, second) in releases)
        {
            // Measured from the start and not from the last release, so that rounding to whole
            // steps does not add up.
            sea.Client.Wait(began + second - 0.05 - sea.Client.World.Time);
            Assert.Equal(radii[uid], Vector2.Distance(fish[uid].Position, HubOf(uid)), 0.2f);
            sea.Client.Wait(0.1);
            var (from, heading) = (fish[uid].Position, fish[uid].Rotation);
            // The fish was sampled 0.05 s after its release, so it must now keep that heading and
            // cover 150 in half a second.
            sea.Client.Wait(0.5);
            AssertNear(from + new Vector2(150, 0).Turned(heading), fish[uid].Position);
        }

        static Vector2 HubOf(int uid) =>
            new(uid is < 10 or (>= 20 and < 40) or (>= 60 and < 92) or (>= 124 and < 156) or 188 ? 352 : 928, 360);
    }

    [Theory]
    [InlineData("sombi", 0, 3)]
    [InlineData("rudax", 1, 2)]
    public async Task The_box_lets_out_bubbles_and_three_waves_whose_headings_are_drawn_as_they_come(
        string word, int seed, int bubbles)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        // Follows the script's draws in order: the number of bubbles, their headings, then the
        // headings of each wave.
        var draws = new Random(seed);
        Assert.Equal(bubbles, draws.Next(2, 4));
        // The list is filled at once, because the bubbles' headings must be drawn before those of
        // the waves.
        var expected = Enumerable.Range(181, bubbles).Select(uid => (Uid: uid, Kind: 4, Heading: draws.Next(0, 360), Born: 0.0)).ToList();
        foreach (var (kind, begins, firstUid) in new[] { (3, 2, 1), (2, 10, 211), (1, 18, 391) })
        {
            // A wave is 30 bursts, 0.2 s apart, of six fish around the circle, each up to 15
            // degrees off its sixth. A wave's last burst comes 5.8 s after its first, before the
            // next wave begins, so the draws never mix. The sixth direction of the first wave
            // takes uids from 181, which the bubbles also hold.
            expected.AddRange(
                from i in Enumerable.Range(0, 30)
                from d in Enumerable.Range(1, 6)
                let uid = (kind, d) == (3, 6) ? 181 + i : firstUid + (30 * (d - 1)) + i
                select (uid, kind, draws.Next((60 * d) - 15, (60 * d) + 15), begins + (0.2 * i)));
        }

        Start(sea, 6, seed);
        Assert.False(sea.Client["kFish16(Clone)"].Require<BoxCollider>().Enabled);
        sea.Client.Wait(25);

        // Every fish leaves the centre at 100 a second, so its age gives its place: one born at
        // 23.8 s is 120 out.
        AssertLayout(
            expected.Select(fish => new Spot(
                fish.Uid, fish.Kind, Centre + new Vector2(100 * (float)(25 - fish.Born), 0).Turned(fish.Heading), fish.Heading)),
            sea.Fish,
            tolerance: 2);
        Assert.False(sea.Client.Shows("kFish16(Clone)"));
        Assert.Equal(4, sea.Formation.GetFishByUId(181)!.fishKind);
        // Uid 181 belongs to a bubble and to a small fish. The lookup gives the bubble while it
        // lives and the small fish once it is gone.
        sea.Formation.GetFishByUId(181)!.OnDead();
        sea.Client.Step();
        Assert.Equal(3, sea.Formation.GetFishByUId(181)!.fishKind);
    }

    [Fact]
    public async Task A_burst_that_is_ended_early_makes_no_more_fish_and_its_box_goes_in_its_own_time()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        Start(sea, 6, seed: 0);
        // Just after the first burst of the first wave, so that most of the fish are still to be
        // made.
        sea.Client.Wait(2.1);

        var common = sea.Place(kind: 5);
        Assert.True(sea.Client.Shows("kFish16(Clone)"));
        // Ends at 25.1 s, after the last birth at 23.8 s would have come and the box's own time is
        // up.
        sea.Client.Wait(23);

        Assert.Equal([common], sea.Fish);
        Assert.False(sea.Client.Shows("kFish16(Clone)"));
    }

    /// <summary>
    /// The moments lie between the events of a script: formation 5 releases rings at 21 and 23 s,
    /// and formation 6 makes its last fish at 23.8 s.
    /// </summary>
    [Theory]
    [InlineData(1, 59)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 22)]
    [InlineData(6, 24)]
    [InlineData(11, 15)]
    public async Task A_step_in_which_fish_only_swim_allocates_nothing(int id, double after)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        Start(sea, id, seed: 0);
        sea.Client.Wait(after);

        var before = GC.GetAllocatedBytesForCurrentThread();
        sea.Client.World.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public async Task A_parade_logs_the_kinds_that_the_server_names()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);

        sea.Push(JsonReading.ParseObject("""{"bornType":2, "formationId":4, "randSeed":1, "fishKindArray":[15, 18]}"""));

        // Each line gives the position in the pushed array and the kind found there, in the order
        // of the message.
        Assert.Equal(["i:0鱼的类型：15", "i:1鱼的类型：18"], sea.Client.Log.Lines.Where(line => line.Contains("鱼的类型")));
    }

    /// <summary>Switches at once and in no time, and gives the new fish where they were made.</summary>
    private static List<Fish> Start(Aquarium sea, int id, int seed)
    {
        // Fish of the formation before may still be there until the next step, so they are noted
        // now and left out of the result.
        var old = sea.Fish;
        sea.Manager.ChangeFormationTo((FormationEnum)id, seed, null);
        // Carries out the switch without letting time pass; the fish are made here, before any of
        // them has swum.
        sea.Manager.Update(0);
        return [.. sea.Fish.Except(old)];
    }

    private static void AssertLayout(IEnumerable<Spot> layout, List<Fish> made, float tolerance = 0.02f)
    {
        var spots = layout.ToList();
        // Compares the whole sequences, length included, so the Zip below, which stops at the
        // shorter one, cannot hide a missing fish. Headings must match exactly; only places have a
        // tolerance.
        Assert.Equal(
            spots.Select(spot => (spot.Uid, spot.Kind, spot.Heading)),
            made.Select(fish => ((int)fish.Uid, fish.fishKind, fish.Object.Rotation)));
        Assert.All(spots.Zip(made), pair => AssertNear(pair.First.Place, pair.Second.Object.Position, tolerance));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is at {actual}.");
}
