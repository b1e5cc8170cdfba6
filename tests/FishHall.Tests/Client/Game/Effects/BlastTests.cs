/*
 * Checks the flashes, bomb blasts and freezes that follow a catch. A test confirms a placed fish
 * as caught, waits to a chosen moment, compares scale, turn, sound or opacity, and then checks
 * that the effect is gone in time. The waits add up, so changing one moves the later checks.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects;

public sealed class BlastTests
{
    [Theory]
    [InlineData("rudax", 20, "bom", "superarm", new float[] { 1, 2, 3 })]
    [InlineData("tulek", 23, "bom", "superarm", new float[] { 2.5f })]
    [InlineData("ebrol", 28, "bjb", "gold_sound", new float[] { 1, 2 })]
    public async Task A_flash_grows_and_sounds_once_a_second(string word, int kind, string template, string sound, float[] scales)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var sounds = sea.RecordSounds();

        sea.Confirm(sea.Place(kind), ratio: 2);

        foreach (var (second, scale) in scales.Index())
        {
            // The checks fall at 0.3, 1.3 and 2.3 seconds, well inside each pulse, when one more
            // sound has been played. With the last 0.7, a flash of three pulses is gone at 3
            // seconds.
            sea.Client.Wait(second == 0 ? 0.3 : 1);
            Assert.Equal((new Vector2(scale), second + 1), (sea.Only(template).Scale, sounds.Count(sound.Equals)));
        }

        sea.Client.Screenshot($"effects-flash-{word}");
        sea.AssertGoneAfter(0.7, template);
    }

    [Theory]
    [InlineData("sombi", 3, "boom", 180, 3, true)]
    [InlineData("sombi", 2, "boom", 0, 3, true)]
    [InlineData("ebrol", 3, "Boom", 0, 2, false)]
    public async Task The_bomb_fish_blasts_the_whole_table(
        string word, int seat, string template, float turn, double seconds, bool isLoud)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: seat);
        var sounds = sea.RecordSounds();

        sea.Confirm(sea.Place(23, x: 300));
        sea.Client.Wait(1.5);

        var blast = sea.Only(template);
        Assert.Equal((new Vector2(640, 360), turn, isLoud), (blast.Position, blast.Rotation, sounds.Contains("planeBomb")));
        sea.Client.Screenshot($"effects-blast-{word}-seat{seat}");
        // Since 1.5 seconds have passed, a blast given 3 seconds must be gone 3.8 seconds after
        // the catch, and one given 2 seconds after 2.8.
        sea.AssertGoneAfter(seconds - 0.7, template);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 180)]
    public async Task A_freeze_holds_the_fish_for_five_seconds_under_a_mark_that_swells_and_fades(int seat, float turn)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Kestu, seat: seat);
        var swimmer = sea.Bear(new Birth(12, new(200, 300), new(1500, 300))).Single().Object;
        sea.Client.Wait(1);

        sea.Confirm(sea.Place(24, x: 900));

        // Read after the catch, as the swimmer moves until then.
        var place = swimmer.Position;
        sea.Client.Step(59);
        var (small, big) = (sea.Copies("lock")[0], sea.Copies("lock")[1]);
        Assert.Equal((Vector2.One, turn, turn), (small.Scale, small.Rotation, big.Rotation));
        Assert.Equal(5, big.Scale.X, 0.01);
        Assert.Equal(0.5, big.Require<Fade>().Opacity, 0.01);
        // The two waits make 3.9 seconds for either seat; only the moment of the screenshot
        // differs. With the 59 steps before, the fish is checked just short of five seconds.
        sea.Client.Wait(seat == 1 ? 0 : 2);
        sea.Client.Screenshot($"effects-freeze-seat{seat}");
        sea.Client.Wait(seat == 1 ? 3.9 : 1.9);
        Assert.Equal(place, swimmer.Position);
        sea.AssertGoneAfter(0.1, "lock");
        // A tenth of a second later the hold is over, and the fish must have moved.
        Assert.NotEqual(place, swimmer.Position);
    }
}
