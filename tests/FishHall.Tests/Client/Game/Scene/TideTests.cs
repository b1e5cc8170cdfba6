/*
 * Plays the wave that carries one seabed off and the next one in, with a client stepped by hand
 * against a local server. The tests start the wave through the table or have the server announce a
 * formation, then advance the client's time and look at positions, destroyed objects and recorded
 * sounds. The waits within a test add up, so changing one moves the checks that follow it.
 */
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class TideTests
{
    /// <summary>
    /// Asking for 0 or 5 opens seabed 1. The next one after 3 is 1, and so is the next after 4.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 3)]
    [InlineData(2, 3, 3, 1)]
    [InlineData(3, 4, 4, 1)]
    [InlineData(4, 0, 1, 2)]
    [InlineData(1, 5, 1, 2)]
    public async Task The_tide_sweeps_in_from_the_right_with_the_next_seabed_and_its_music(int seat, int asked, int first, int next)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, seat: seat);
        var (client, sounds) = (sea.Client, sea.RecordSounds());
        // The index has to be set before the load, because the reloaded scene opens on it.
        client.Game.firstBgIdx = asked;
        client.World.LoadScene("sombi");
        client.Step(2);
        var (old, fish, crossed) = (client[$"background{first}(Clone)"], sea.Place(15), false);
        // Seats 3 and 4 look at the table from the other side, so seabed, camera and button are
        // turned by 180 degrees together.
        Assert.All([old, client["Main Camera"], client["Button"]], turned => Assert.Equal(seat > 2 ? 180 : 0, turned.Rotation));

        client.Game.Table.startWave(() => crossed = true);
        var (wave, seabed) = (client["wave(Clone)"], client[$"background{next}(Clone)"]);
        Assert.Equal((new Vector2(1480, 360), new Vector2(2000, 360)), (Driver.OnScreen(wave), Driver.OnScreen(seabed)));

        client.Wait(3.3);
        Assert.Equal((true, false, ""), (fish.IsDestroyed, old.IsDestroyed, sea.Effects));
        client.Wait(0.85);
        // At 4.15 seconds the old seabed is gone and the new one centred, but the callback has yet
        // to run; 0.1 seconds later it has.
        Assert.Equal((true, new Vector2(640, 360), 0, false), (old.IsDestroyed, seabed.Position, seabed.Order, crossed));
        client.Wait(0.1);
        Assert.True(crossed && wave.IsDestroyed);
        Assert.Equal([$"FishSceneBgSound{first}", "wave_sound", $"FishSceneBgSound{next}"], sounds);
    }

    [Fact]
    public async Task Leaving_before_the_tide_has_passed_leaves_nobody_frozen_at_the_next_table()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, Happenings.Robots);
        sea.Place(1);
        sea.Announce(formationId: 1);

        sea.Client.LeaveTable().TakeSeat(1, table: "101");

        // A bullet at the new table is the sign that shooting goes on there.
        sea.Client.WaitUntil(() => sea.Bullets.Count > 0);
    }

    [Fact]
    public async Task The_palace_shows_a_title_for_five_seconds_on_each_seabed_but_the_first()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Kestu);
        Assert.False(sea.Client.Shows("name"));

        sea.Client.Game.Table.startWave(() => { });
        sea.Client.Wait(4.9);
        Assert.True(sea.Client.Shows("name"));
        sea.Client.Wait(0.1);
        Assert.False(sea.Client.Shows("name"));
    }
}
