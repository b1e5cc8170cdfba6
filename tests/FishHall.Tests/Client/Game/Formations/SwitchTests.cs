/*
 * Plays formation switches through a client's aquarium, from the server's message to the first
 * birth of the new formation. An announcement freezes fire and holds births back, a wave crosses
 * the table, and the next birth completes the change. With no formation running there is nothing
 * to clear away, so the special formation starts without a pause. The tests push messages through
 * sea and then move the client on by steps or seconds.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

public sealed class SwitchTests
{
    /// <summary>
    /// Builds a new object at each read, so a push of two births holds two separate nodes.
    /// </summary>
    private static JsonObject OneFish => Aquarium.BirthWith("");

    [Theory]
    [InlineData("varno", true)]
    [InlineData("rudax", true)]
    [InlineData("sombi", false)]
    public async Task A_special_formation_takes_over_behind_the_tide_and_yields_to_the_next_common_fish(string game, bool hasIce)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(game)!);
        var client = sea.Client;
        // The fish at x 0 counts as out of view and is destroyed when the switch begins, while the
        // other one swims on.
        var (inside, onTheEdge) = (sea.Place(1), sea.Place(1, x: 0));
        Assert.False(client.Shows("Ice(Clone)"));

        sea.Announce(2);
        sea.Push(OneFish);
        Assert.True(onTheEdge.IsDestroyed);
        Assert.Equal([inside], sea.Fish);
        Assert.True(client.Player.FireFreezed);
        // Pins the wave to a single step: there is none after 298 steps and exactly one after 299.
        client.Step(298);
        Assert.Empty(client.World.FindAll<WaveMove>());
        client.Step();
        Assert.Single(client.World.FindAll<WaveMove>());

        client.WaitUntil(() => !client.Player.FireFreezed, seconds: 5);
        Assert.Contains("wave over, now is formation ControlFormation2", client.Log.Lines);
        Assert.Equal(FormationEnum.CommonFormation, sea.Formation.Id);
        // The log already names ControlFormation2, but the common formation stays current until a
        // birth arrives to set off the change.
        sea.Push(OneFish);
        Assert.Equal(FormationEnum.ControlFormation2, sea.Formation.Id);
        Assert.DoesNotContain(sea.Fish, fish => fish.Owner.OwnerFormation != sea.Formation);
        Assert.Equal(hasIce, client.Shows("Ice(Clone)"));

        sea.Push(OneFish, OneFish);
        Assert.Equal(FormationEnum.CommonFormation, sea.Formation.Id);
        // Two groups and two fish in all show that the special formation's fish have gone with it.
        Assert.Equal([2, 2], new[] { sea.Formation.FishGroups.Count, sea.Fish.Count });
        Assert.False(client.Shows("Ice(Clone)"));
    }

    [Fact]
    public async Task With_no_formation_running_a_special_one_starts_at_once_and_the_last_request_wins()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Moxar);
        JsonObject Special(int id) =>
            JsonReading.ParseObject($$"""{"bornType":2, "formationId":{{id}}, "randSeed":"-7", "fishKindArray":null}""");

        // All four arrive in one push. Formation 1 gives way to 3, and 19 is ignored, so 3
        // remains.
        sea.Push(OneFish, Special(1), Special(3), Special(19));

        Assert.Equal(FormationEnum.ControlFormation3, sea.Formation.Id);
        Assert.False(sea.Client.Player.FireFreezed);
    }

    /// <summary>
    /// None of these ids starts a special formation. The wave still runs its course and logs the
    /// id, and then the same formation object, not a new one of its kind, must own the next fish.
    /// </summary>
    [Theory]
    [InlineData(0, "CommonFormation")]
    [InlineData(19, "19")]
    [InlineData(-1, "-1")]
    public async Task When_the_switch_after_a_wave_is_ignored_the_running_formation_takes_births_again(int id, string logged)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        var running = sea.Place(1).Owner.OwnerFormation;

        sea.Announce(id);
        sea.Client.WaitUntil(() => !sea.Client.Player.FireFreezed);

        Assert.Contains($"wave over, now is formation {logged}", sea.Client.Log.Lines);
        Assert.Same(running, sea.Place(2).Owner.OwnerFormation);
    }

    [Fact]
    public async Task A_faulty_announcement_changes_nothing()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        var outside = sea.Place(1, x: -50);
        sea.Client.Log.Expect("\"fishKindArray\"");
        // One value is no array, and two arrays have null or text behind a valid 1. A good first
        // element must not save the message.
        string[] arrays = ["3", "[1, null]", """[1, "x"]"""];

        sea.Push(arrays.Select(kinds =>
            JsonReading.ParseObject($$"""{"bornType":2, "formationId":3, "randSeed":1, "fishKindArray":{{kinds}}}""")));

        Assert.Equal(3, sea.Client.Log.Errors.Count(error => error.Contains("fishKindArray", StringComparison.Ordinal)));
        // An accepted switch would have destroyed the fish at x -50, so its survival shows that
        // nothing began.
        Assert.False(outside.IsDestroyed || sea.Client.Player.FireFreezed || sea.Formation.BornNewFishFreezed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public async Task A_pause_ends_with_its_table(int secondsIn)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Quenta);
        sea.Place(1);
        sea.Announce(7);
        sea.Client.Wait(secondsIn);

        // The scene is loaded in mid-pause. The 12 seconds after it give a leftover timer the
        // chance to report the end of a wave, which must not happen.
        sea.Client.World.LoadScene(Games.Quenta.TableScene);
        sea.Client.Wait(12);

        Assert.Null(sea.Manager.CurrentFormation);
        Assert.DoesNotContain(sea.Client.Log.Lines, line => line.StartsWith("wave over", StringComparison.Ordinal));
    }
}
