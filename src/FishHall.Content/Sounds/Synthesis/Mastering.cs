using NWaves.Filters.BiQuad;

namespace FishHall.Content.Sounds.Synthesis;

/// <summary>Finishes a mix: reverberation, no offset, a set loudness and clean ends.</summary>
public static class Mastering
{
    // Leaves room for the other sounds that play in the same moment.
    private const double OneShotPeak = 0.6;
    private const double LoopPeak = 0.95;

    /// <summary>Finishes a sound so that its loudest tenth of a second has the given mean level.</summary>
    public static float[] OneShot(Track track, double loudness)
    {
        var seconds = (double)track.Samples.Length / Signal.Rate;
        var samples = InRoom(track.Samples, Math.Min(seconds, 1), wet: 0.2).Fade(0.001, seconds * 0.3);
        var gain = Math.Min(loudness / samples.Chunk(Signal.Samples(0.1)).Max(Level), OneShotPeak / samples.Max(Math.Abs));
        return samples.Shape(_ => gain);
    }

    /// <summary>Finishes a loop at the given mean level, with its echoes carried over the join.</summary>
    public static float[] Loop(Track track, double echoSeconds, double loudness)
    {
        // The room first hears the loop's end, so that it is already ringing when the start comes.
        var leadIn = Signal.Samples(echoSeconds * 2);
        var samples = InRoom([.. track.Samples[^leadIn..], .. track.Samples], echoSeconds, wet: 0.35)[leadIn..];
        var gain = loudness / Level(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(LoopPeak * Math.Tanh(samples[i] * gain / LoopPeak));
        }

        // Playback begins from silence, so the cut goes where the wave is nearest to zero just before the first beat.
        var window = Signal.Samples(0.04);
        var cut = Enumerable.Range(samples.Length - window, window).MinBy(i => Math.Abs(samples[i]) + Math.Abs(samples[i - 1]));
        return [.. samples[cut..], .. samples[..cut]];
    }

    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static float[] InRoom(float[] dry, double echoSeconds, double wet)
    {
        var echoes = new float[dry.Length];
        foreach (var delay in (int[])[601, 683, 773, 863, 971, 1069])
        {
            AddEcho(dry, echoes, delay, (float)Math.Pow(0.001, delay / (echoSeconds * Signal.Rate)));
        }

        echoes = Diffuse(Diffuse(echoes, 241), 83);
        var noOffset = new HighPassFilter(35.0 / Signal.Rate, 0.7);
        var noBoom = new HighPassFilter(220.0 / Signal.Rate, 0.7);
        for (var i = 0; i < dry.Length; i++)
        {
            echoes[i] = noOffset.Process(dry[i] + noBoom.Process(echoes[i]) * (float)wet / 4);
        }

        return echoes;
    }

    // Each round trip loses some treble, as it would under water.
    private static void AddEcho(float[] dry, float[] echoes, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            echoes[i] += slot;
            dulled += (slot - dulled) * 0.7f;
            slot = dry[i] + dulled * feedback;
        }
    }

    private static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (var i = delay; i < input.Length; i++)
        {
            output[i] = input[i - delay] + 0.6f * (output[i - delay] - input[i]);
        }

        return output;
    }
}
