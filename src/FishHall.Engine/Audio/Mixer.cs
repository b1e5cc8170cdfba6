using FishHall.Engine.Scenes;

namespace FishHall.Engine.Audio;

/// <summary>Sums what a world's audio sources play into one mono signal.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const int VoiceCount = 32;
    private const float LimiterKnee = 0.7f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();

    /// <summary>A source has started a sound, at whatever volume it has.</summary>
    public event Action<AudioSource, Sound>? Played;

    /// <summary>Something calls <see cref="Mix"/>. While nothing does, sounds run their course in game time.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next samples, from -1 to 1. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Step()
    {
        if (HasOutput)
        {
            return;
        }

        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Skip(World.StepSeconds);
            }
        }
    }

    internal void Start(AudioSource source, Sound sound, bool isOneShot)
    {
        lock (gate)
        {
            var chosen = voices[0];
            foreach (var voice in voices)
            {
                chosen = voice.Dispensability > chosen.Dispensability ? voice : chosen;
            }

            chosen.Start(source, sound, isOneShot);
        }

        Played?.Invoke(source, sound);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                {
                    voice.Stop();
                }
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Leaves a quiet signal as it is, and bends a loud one smoothly towards full scale.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
