namespace FishHall.Content.Sounds.Synthesis;

/// <summary>A stretch of time that sounds are mixed into. On a loop, what passes the end comes round to the start.</summary>
public sealed class Track(double seconds, bool loops = false)
{
    public float[] Samples { get; } = new float[Signal.Samples(seconds)];

    public Track Add(double time, float[] sound, double gain = 1)
    {
        var start = Signal.Samples(time);
        var count = loops ? sound.Length : Math.Min(sound.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += sound[i] * (float)gain;
        }

        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="spacing"/> apart, and holds the last for three times as long.</summary>
    public Track Run(double time, Instrument instrument, double spacing, int[] notes, double gain = 1)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Add(time + i * spacing, instrument(Signal.Hertz(notes[i]), i == notes.Length - 1 ? spacing * 3 : spacing), gain);
        }

        return this;
    }

    /// <summary>Strews ever fainter grains, such as coins or bubbles, unevenly over a span of time and an octave of pitch.</summary>
    public Track Scatter(double from, double to, int count, Func<double, float[]> grain, double lowestHertz, double gain = 1)
    {
        var random = new Random(count + (int)lowestHertz);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextDouble() * 0.7) / count;
            Add(from + (to - from) * progress, grain(lowestHertz * (1 + random.NextDouble())), gain * (1 - 0.6 * progress));
        }

        return this;
    }
}
