/*
 * Checks how a seated client handles what the server pushes during play: births, formations, shots
 * of other seats, catches and skills. `sea.Push` delivers a message made from bare JSON keys, and
 * the test then looks at fish, bullets, scores and the log. Two tests minimise the window in
 * between, since pushes must not be lost meanwhile.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class PushTests
{
    private const uint Fire = MsgRouteDef.MSG_FISH_FIRE_NOTIFY;
    private const uint Caught = MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY;

    [Fact]
    public async Task The_first_birth_ends_the_waiting_sign_even_while_the_window_is_minimised()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, seat: 3);
        // The client sits on seat 3, where the waiting sign is turned by 180 degrees.
        Assert.Equal(180, sea.Client["Tongbu(Clone)"].Rotation);

        sea.Client.Minimise();
        sea.Push(Aquarium.BirthWith(""));
        sea.Client.Restore();
        Assert.Single(sea.Fish);
        Assert.False(sea.Client.Shows("Tongbu(Clone)"));
        Assert.Equal(["Application is paused...", "Application is resumed..."], sea.Client.Log.Lines.Where(line => line.StartsWith("Application", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_table_minimised_for_a_minute_shows_the_same_fish_and_formation_as_the_others_when_restored()
    {
        await using var hall = await Playground.StartAsync(Happenings.Births);
        var (watcher, sleeper) = (hall.Seat(Games.Tulek, seat: 1), hall.Seat(Games.Tulek, seat: 2));
        watcher.Wait(5);

        sleeper.Minimise();
        watcher.Wait(15);
        // The formation is sent while one client sleeps, so on restoring it has to catch up on
        // births and formation alike.
        hall.Table(Games.Tulek).SendFormation(1, seed: 7);
        watcher.Wait(45);
        sleeper.Restore();

        // Puts the formation's id and the sorted uids of the living fish into one text, so that
        // the order in which fish were created does not matter.
        static string Shows(TestClient client) =>
            $"{client.Game.FormationManager.CurrentFormation?.Id}: "
            + string.Join(' ', client.World.FindAll<Fish>().Where(fish => fish.IsLive()).Select(fish => fish.Uid).Order());
        // Makes sure that the watcher has a formation and fish at all; otherwise two empty tables
        // would count as equal.
        Assert.StartsWith("ControlFormation1: 0 1", Shows(watcher), StringComparison.Ordinal);
        Assert.Equal(Shows(watcher), Shows(sleeper));
    }

    [Fact]
    public async Task A_fire_push_replays_the_shot_unless_the_seat_is_frozen_or_cannot_pay()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        sea.Join(3);
        var other = sea.Client.Game.roomReference!.GetPlayerOfSeat(3)!;
        var sounds = sea.RecordSounds();
        (int, int, float, int) After(string keys)
        {
            sea.Push(Fire, $""" "seatId":3, {keys} """);
            sea.Client.Wait(0.3);
            return (other.BatteryLv, other.Score, other.battery!.batteryRota.Zrotation, sea.Bullets.Count);
        }

        Assert.Equal((7, 90, -30.5f, 1), After(""" "cannonLv":7, "angle":-30.5, "restScore":90, "bulletId":41 """));
        Assert.Equal((41, 7, 3), (sea.Bullets[0].bulletId, sea.Bullets[0].bulletLv, sea.Bullets[0].seatId));
        // A score of 6 cannot pay for a level 7 shot, so the bullet count stays at 1. Score and
        // cannon are still updated, with the angle of 170 held at 100.
        Assert.Equal((7, 6, 100, 1), After(""" "cannonLv":7, "angle":170, "restScore":6, "bulletId":42 """));
        other.FreezeFire();
        // A frozen seat ignores the push completely: level, score and angle keep their values from
        // the call before.
        Assert.Equal((7, 6, 100, 1), After(""" "cannonLv":2, "angle":0, "restScore":50, "bulletId":43 """));
        Assert.Equal(["cannonSwitch", "fire_sound"], sounds);
    }

    [Fact]
    public async Task A_push_that_is_faulty_or_for_nobody_changes_nothing_and_an_unknown_fish_only_sets_the_score()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        var fish = sea.Place(1);
        sea.Client.Log.Expect("\"bulletLv\" is missing");

        // This push lacks `bulletLv`. It must be dropped as a whole, although the seat, score and
        // fish in it would be valid.
        sea.Push(Caught, $""" "seatId":1, "bonus":2, "restScore":70, "fishUId":{fish.Uid}, "ratio":2 """);
        // Seat 2 is empty, while 0 and 5 lie outside the table.
        foreach (var seat in (int[])[0, 2, 5])
        {
            sea.Push(Caught, $""" "seatId":{seat}, "bonus":2, "restScore":70, "fishUId":{fish.Uid}, "ratio":2, "bulletLv":1 """);
            sea.Push(Fire, $""" "seatId":{seat}, "cannonLv":1, "angle":0, "restScore":70, "bulletId":1 """);
        }

        Assert.Equal((0, true), (sea.Client.Player.Score, fish.IsLive()));

        // The uid is above the range of `int` but fits a `uint`. No such fish exists, so the
        // client logs it, yet takes over the score.
        sea.Push(Caught, """ "seatId":1, "bonus":2, "restScore":70, "fishUId":4000000000, "ratio":2, "bulletLv":1 """);
        Assert.Equal(70, sea.Client.Player.Score);
        Assert.Contains("Error + 4000000000", sea.Client.Log.Lines);

        // A skill push of type 4 sets the score and starts no effect.
        sea.Push(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH, """ "seatId":1, "bonus":0, "restScore":80, "skillType":4, "skillData":0 """);
        Assert.Equal((80, ""), (sea.Client.Player.Score, sea.Effects));
    }
}
