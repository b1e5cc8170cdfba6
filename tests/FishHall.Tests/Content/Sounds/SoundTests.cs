/*
 * Synthesises sounds and music and judges the samples: the peak shows that a recording is neither
 * silent nor clipped, the average that it has no constant offset, and the ends that it starts and
 * stops without a jump. The last test builds a loop from a single note to check the join.
 */
using FishHall.Client.Variants;
using FishHall.Content.Sounds;
using FishHall.Content.Sounds.Synthesis;
using FishHall.Content.Themes;

namespace FishHall.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void One_shots_are_audible_leave_headroom_and_begin_and_end_in_silence() =>
        Assert.All(new TableSounds().Recordings(), recording =>
        {
            var samples = recording.Synthesise();

            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.7);
            Assert.InRange(samples.Average(), -0.002, 0.002);
            Assert.All([samples[0], .. samples[^10..]], sample => Assert.InRange(sample, -0.001, 0.001));
        });

    [Theory]
    [InlineData("hall")]
    [InlineData("varno")]
    [InlineData("tulek")]
    [InlineData("moxar")]
    [InlineData("quenta")]
    [InlineData("rudax")]
    [InlineData("sombi")]
    [InlineData("kestu")]
    [InlineData("ebrol")]
    public void Tunes_last_half_a_minute_start_cleanly_and_do_not_clip(string place)
    {
        // From the hall only the one named tune is taken, from a table its whole set.
        var tunes = place == "hall"
            ? new HallMusic().Recordings().Where(recording => recording.Name == "hall_music")
            : new TableMusic(place, Theme.Of(Games.Find(place)!).Music).Recordings();

        Assert.All(tunes, tune =>
        {
            var samples = tune.Synthesise();

            Assert.InRange(samples.Length / tune.SampleRate, 30, 35);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.99);
            Assert.InRange(samples.Average(), -0.002, 0.002);
            Assert.InRange(samples[0], -0.02, 0.02);
            Assert.InRange(samples[^1], -0.03, 0.03);
        });
    }

    [Fact]
    public void A_note_held_over_the_end_of_a_loop_comes_round_with_its_echo_and_no_click()
    {
        // One second long and placed at 3.5 in a loop of 4, the note runs half a second past the
        // end, and its echo further still.
        var note = Signal.Tone(1, _ => 233, 1).Fade(0.2, 0.2);

        var loop = Mastering.Loop(new Track(4, loops: true).Add(3.5, note), echoSeconds: 1.5, loudness: 0.1);

        // So low a tone bends by less than a hundredth of its height from one sample to the next.
        float[] twice = [.. loop, .. loop];
        // Two rounds end to end put the join inside the range examined. The sum is zero along a
        // straight line and large at a jump: 0, 0, 1 gives 1.
        var sharpestBend = Enumerable.Range(1, twice.Length - 2).Max(i => Math.Abs(twice[i - 1] - 2 * twice[i] + twice[i + 1]));
        Assert.InRange(sharpestBend, 0, loop.Max(Math.Abs) / 100);
    }
}
