namespace FishHall.Engine.Audio;

/// <summary>One slot of the mixer, and how far its sound has come.</summary>
internal sealed class Voice
{
    // A jump in loudness would click, so a stop or a change of volume takes five milliseconds.
    private const float GainChangePerSample = 200f / Mixer.SampleRate;

    private Sound? sound;
    private double position;
    private float gain;

    /// <summary>Whose sound it is; none once it has ended or was stopped.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>How readily the slot is given to a new sound: a free one first, then the one-shot nearest its end.</summary>
    public double Dispensability => sound is null ? 3 : Source is null ? 2 : IsOneShot ? position / sound.Samples.Length : -1;

    private bool Loops => !IsOneShot && Source is { Loop: true };

    public void Start(AudioSource source, Sound newSound, bool isOneShot) =>
        (Source, sound, IsOneShot, position, gain) = (source, newSound, isOneShot, 0, Loudness(source));

    public void Stop() => Source = null;

    /// <summary>Moves on without being heard.</summary>
    public void Skip(float seconds)
    {
        if (sound is not null && (!Advance(seconds * sound.SampleRate, sound.Samples.Length) || Source is null))
        {
            End();
        }
    }

    public void AddTo(Span<float> output)
    {
        if (sound is null)
        {
            return;
        }

        var samples = sound.Samples;
        var stride = (double)sound.SampleRate / Mixer.SampleRate;
        var wanted = Loudness(Source);
        foreach (ref var sum in output)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            gain += Math.Clamp(wanted - gain, -GainChangePerSample, GainChangePerSample);
            sum += float.Lerp(samples[index], next, (float)(position - index)) * gain / short.MaxValue;
            if (!Advance(stride, samples.Length) || (Source is null && gain <= 0))
            {
                End();
                return;
            }
        }
    }

    private static float Loudness(AudioSource? source) => Math.Clamp(source?.Volume ?? 0, 0, 1);

    private bool Advance(double samples, int length)
    {
        position += samples;
        if (position >= length && Loops)
        {
            position %= length;
        }

        return position < length;
    }

    private void End() => (Source, sound) = (null, null);
}
