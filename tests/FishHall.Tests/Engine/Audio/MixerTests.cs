/*
 * Plays sounds of one steady level, so that the mixed samples show which of them are heard. A
 * looping music source and an effects source share the stage's world. Successive calls of Hear
 * carry on where the last one stopped, so their times add up within a test. The last test never
 * mixes and lets game time alone end a sound.
 */
using FishHall.Engine.Audio;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly AudioSource music, effects;

    public MixerTests()
    {
        music = stage.World.Create("Music").Add(new AudioSource { Loop = true, Clip = Level(0.1f, 0.25) });
        effects = stage.World.Create("Effects").Add<AudioSource>();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void One_shots_overlap_at_their_own_rate_over_a_seamless_loop()
    {
        music.Play();
        music.Play();
        effects.Volume = 0.5f;
        effects.PlayOneShot(Level(0.2f, 0.5, rate: 22050));
        effects.PlayOneShot(Level(0.4f, 1));

        // The second Play adds no second layer: 0.1 + 0.5 × (0.2 + 0.4) = 0.4. After 0.51 seconds
        // the shorter shot is over, which leaves 0.1 + 0.5 × 0.4 = 0.3, and after 1.01 only the
        // music is left.
        Assert.All(Hear(0.49)[480..], sample => Assert.Equal(0.4, sample, 0.001));
        Assert.Equal(0.3, Hear(0.02)[^1], 0.001);
        Assert.Equal(0.1, Hear(0.5)[^1], 0.001);
        Assert.Equal((true, false), (music.IsPlaying, effects.IsPlaying));
    }

    [Fact]
    public void Muting_stopping_and_destroying_silence_one_source_without_a_click()
    {
        music.Play();
        effects.PlayOneShot(Level(0.4f, 1));
        effects.Volume = 0;
        var fading = Hear(0.01);
        Assert.Equal(0.5, fading[0], 0.01);
        Assert.Equal(0.1, fading[^1], 0.001);

        // Full volume would bring the shot back, to 0.5 in all, if Stop did not end it.
        effects.Volume = 1;
        effects.Stop();
        Assert.Equal(0.1, Hear(0.01)[^1], 0.001);

        music.Object.Destroy();
        stage.Step();
        music.Play();
        Assert.Equal(0, Hear(0.01)[^1]);
    }

    [Fact]
    public void A_flood_of_one_shots_stays_within_full_scale_and_spares_the_music()
    {
        music.Play();
        var shot = Level(0.9f, 0.1);
        for (var i = 0; i < 500; i++)
        {
            effects.PlayOneShot(shot);
        }

        // The shots alone add up to 450, yet no sample may pass 1. They end after 0.1 seconds, and
        // the music must still be there.
        Assert.All(Hear(0.05), sample => Assert.InRange(sample, 0.9, 1));
        Assert.Equal(0.1, Hear(0.1)[^1], 0.001);
    }

    [Fact]
    public void With_no_device_sounds_run_their_course_in_game_time()
    {
        music.PlayOnStart = true;
        effects.PlayOneShot(Level(0.2f, 0.5));
        // 0.45 seconds fall short of the sound's 0.5, and the next 0.1 go past it.
        stage.Wait(0.45);
        Assert.True(effects.IsPlaying);
        stage.Wait(0.1);
        Assert.Equal((true, false), (music.IsPlaying, effects.IsPlaying));
    }

    private static Sound Level(float level, double seconds, int rate = 44100) =>
        new("level", Sound.ToWav([.. Enumerable.Repeat(level, (int)(seconds * rate))], rate));

    private float[] Hear(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        stage.World.Audio.Mix(samples);
        return samples;
    }
}
