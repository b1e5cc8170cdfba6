using static FishHall.Content.Sounds.Synthesis.Signal;

namespace FishHall.Content.Sounds.Synthesis;

/// <summary>Plays one note. A struck or plucked note may ring on for longer than it is held.</summary>
public delegate float[] Instrument(double hertz, double seconds);

/// <summary>The pitched instruments, all about equally loud.</summary>
internal static class Instruments
{
    public static float[] Zither(double hertz, double seconds) => Pluck(hertz, 1.1 + seconds, place: 0.16);

    /// <summary>A dry, bright string that holds a long note by plucking it again and again.</summary>
    public static float[] Lute(double hertz, double seconds)
    {
        const double Stroke = 0.085;
        var pluck = Pluck(hertz, 0.6, place: 0.11);
        var track = new Track(seconds + 0.6).Add(0, pluck, 1.2);
        for (var time = Stroke; seconds > 0.7 && time < seconds - Stroke; time += Stroke)
        {
            // Strokes a whole number of periods apart cannot cancel one another.
            track.Add(Math.Round(time * hertz) / hertz, pluck, 0.45 - 0.2 * time / seconds);
        }

        return track.Samples;
    }

    public static float[] Marimba(double hertz, double seconds) =>
        Strike(hertz, 0.55 + seconds * 0.5, new(1, 1.1, 1), new(4, 0.35, 0.25), new(9.2, 0.1, 0.08));

    public static float[] Bell(double hertz, double seconds) =>
        Strike(hertz, 1.1 + seconds, new(1, 0.6, 1), new(1.003, 0.2, 1), new(2, 0.25, 0.6), new(3.01, 0.16, 0.35), new(5.43, 0.1, 0.15));

    public static float[] Flute(double hertz, double seconds) =>
        new Track(seconds + 0.06)
            .Add(0, Tone(seconds + 0.06, Sung(hertz, 0.007), 0.42, 0.15, 0.09, 0.025, 0.015))
            .Add(0, Noise(seconds + 0.06, hertz * 2, hertz * 2, 3), 0.05)
            .Samples.Shape(time => 1 - 0.25 * time / seconds).Fade(0.035, 0.09);

    public static float[] Fiddle(double hertz, double seconds) =>
        Tone(seconds + 0.06, Sung(hertz, 0.012), 0.3, 0.22, 0.17, 0.07, 0.08, 0.04, 0.025, 0.012).Fade(0.05, 0.1);

    public static float[] Horn(double hertz, double seconds) =>
        new Track(seconds + 0.05)
            .Add(0, Tone(seconds + 0.05, Sung(hertz, 0.003), 0.32, 0.18, 0.06).Fade(0.015, 0.07))
            .Add(0, Tone(seconds + 0.05, Sung(hertz, 0.003), 0, 0.07, 0.13, 0.12, 0.08, 0.05, 0.025).Fade(0.06, 0.1))
            .Samples;

    public static float[] Pad(double hertz, double seconds) =>
        new Track(seconds + 0.5)
            .Add(0, Tone(seconds + 0.5, _ => hertz * 0.998, 0.3, 0.12, 0.06, 0.02))
            .Add(0, Tone(seconds + 0.5, _ => hertz * 1.003, 0.16, 0.09, 0.03, 0.02))
            .Samples.Fade(0.4, 0.7);

    /// <summary>Rich enough in harmonics to be heard on a small loudspeaker.</summary>
    public static float[] Bass(double hertz, double seconds) =>
        Tone(seconds, _ => hertz, 0.7, 0.4, 0.18, 0.07).Shape(time => Math.Exp(-1.8 * time)).Fade(0.008, 0.06);

    private static float[] Pluck(double hertz, double seconds, double place) =>
        Strike(hertz, seconds, [.. Enumerable.Range(1, 10).Select(n =>
            new Overtone(n * (1 + 0.0001 * n * n), 0.62 * Math.Sin(Math.PI * n * place) / Math.Sin(Math.PI * place) / Math.Pow(n, 1.7),
                Math.Pow(n, -0.6)))]);

    // A player slides up into the note, and lets the vibrato grow while it is held.
    private static Func<double, double> Sung(double hertz, double vibrato) =>
        time => hertz * (1 - 0.025 * Math.Exp(-time * 45) + vibrato * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * 5.5 * time));
}
