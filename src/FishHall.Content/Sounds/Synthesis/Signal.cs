using NWaves.Filters.BiQuad;

namespace FishHall.Content.Sounds.Synthesis;

/// <summary>One ringing mode of a struck body: its frequency and its ring time as multiples of the note's, and its gain.</summary>
public readonly record struct Overtone(double Ratio, double Gain, double Ring);

/// <summary>The raw materials of every sound. Times are in seconds and pitches in hertz.</summary>
public static class Signal
{
    public const int Rate = 22050;

    // Anything higher would fold back as a false tone.
    private const double HighestPitch = Rate * 0.45;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The pitch of a note numbered in semitones, where 60 is middle C.</summary>
    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>Slides from one value to another by equal ratios as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Clamp(progress, 0, 1));

    /// <summary>A tone whose pitch follows a curve over time, with the given gains for its harmonics.</summary>
    public static float[] Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        var samples = new float[Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = pitch((double)i / Rate);
            var (sine, cosine) = Math.SinCos(phase);
            var below = 0.0;
            for (var h = 0; h < harmonics.Length && hertz * (h + 1) < HighestPitch; h++)
            {
                samples[i] += (float)(sine * harmonics[h]);
                (sine, below) = (2 * cosine * sine - below, sine);
            }

            phase += Math.Tau * hertz / Rate;
        }

        return samples;
    }

    /// <summary>A struck or plucked body that dies away in <paramref name="seconds"/>.</summary>
    public static float[] Strike(double hertz, double seconds, params Overtone[] overtones)
    {
        var samples = new float[Samples(seconds)];
        foreach (var overtone in overtones.Where(overtone => hertz * overtone.Ratio < HighestPitch))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-5 / (samples.Length * overtone.Ring)), Math.Tau * hertz * overtone.Ratio / Rate);
            Complex swing = overtone.Gain;
            for (var i = 0; i < Math.Min(samples.Length, samples.Length * overtone.Ring * 2); i++)
            {
                samples[i] += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        return samples.Fade(0.002, seconds * 0.2);
    }

    /// <summary>Noise in a band whose centre slides between two pitches; a greater sharpness narrows the band.</summary>
    public static float[] Noise(double seconds, double from, double to, double sharpness = 1)
    {
        var samples = new float[Samples(seconds)];
        var random = new Random(samples.Length + (int)from);
        var band = new BandPassFilter(from / Rate, sharpness);
        var soften = new LowPassFilter(Math.Min(Math.Max(from, to) * 3 / Rate, 0.4), 0.7);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 32 == 0)
            {
                band.Change(Glide(from, to, (double)i / samples.Length) / Rate, sharpness);
            }

            samples[i] = soften.Process(band.Process(random.NextSingle() * 2 - 1));
        }

        var peak = samples.Max(Math.Abs);
        return samples.Shape(_ => 1 / peak);
    }

    /// <summary>Multiplies the samples, in place, by a gain that changes over time.</summary>
    public static float[] Shape(this float[] samples, Func<double, double> gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gain((double)i / Rate);
        }

        return samples;
    }

    /// <summary>Eases the samples in from silence and out to silence, in place.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        var end = (samples.Length - 1.0) / Rate;
        return samples.Shape(time => Ease(time / attack) * Ease((end - time) / release));
    }

    /// <summary>Gives the samples a quick rise and a natural fall over their whole length, in place.</summary>
    public static float[] Decay(this float[] samples, double attack = 0.003)
    {
        var seconds = (double)samples.Length / Rate;
        return samples.Shape(time => Math.Exp(-4 * time / seconds)).Fade(attack, seconds * 0.25);
    }

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
