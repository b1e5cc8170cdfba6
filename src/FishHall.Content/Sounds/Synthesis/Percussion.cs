/*
 * Builds percussion from decaying tones, band noise and struck overtones, returning sample arrays
 * for callers to mix. Decays scale with the length, so a shorter cymbal dies faster rather than
 * being cut off.
 */
using static FishHall.Content.Sounds.Synthesis.Signal;

namespace FishHall.Content.Sounds.Synthesis;

/// <summary>Drums, metal and water: the sounds that carry no tune.</summary>
internal static class Percussion
{
    /// <summary>
    /// The pitch starts at 1.9 times hertz and settles within about a tenth of a second, which
    /// gives the thump.
    /// </summary>
    public static float[] Drum(double hertz, double seconds) =>
        new Track(seconds)
            .Add(0, Tone(seconds, time => hertz * (1 + 0.9 * Math.Exp(-time * 40)), 0.9, 0.2, 0.06).Decay())
            .Add(0, Noise(0.05, hertz * 9, hertz * 4).Decay(), 0.35)
            .Samples;

    public static float[] Block(double hertz) => Strike(hertz, 0.08, new(1, 0.8, 1), new(1.58, 0.3, 0.6), new(2.7, 0.2, 0.35));

    public static float[] Shaker() => Noise(0.07, 5200, 6200, 1.6).Decay(0.012);

    public static float[] Cymbal(double seconds) =>
        new Track(seconds).Add(0, Noise(seconds, 5200, 3800).Decay(), 0.7).Add(0, Metal(910, seconds), 0.4).Samples;

    /// <summary>
    /// The upper metal swells in over 12% of the length, so the gong blooms after the stroke.
    /// </summary>
    public static float[] Gong(double hertz, double seconds) =>
        new Track(seconds)
            .Add(0, Metal(hertz, seconds))
            .Add(0, Metal(hertz * 3.02, seconds).Fade(seconds * 0.12, 0.1), 0.4)
            .Samples;

    /// <summary>
    /// The close pair 1 and 1.007 beats, about 15 times a second at 2093 Hz.
    /// </summary>
    public static float[] Coin(double hertz, double seconds = 0.22) =>
        Strike(hertz, seconds, new(1, 0.7, 1), new(1.007, 0.25, 0.8), new(2.32, 0.25, 0.45), new(3.6, 0.1, 0.25));

    public static float[] Bubble(double hertz) => Tone(0.08, time => Glide(hertz, hertz * 2, time / 0.08), 1).Decay(0.005);

    /// <summary>
    /// Higher overtones ring for less time, so the metal darkens as it fades.
    /// </summary>
    private static float[] Metal(double hertz, double seconds) =>
        Strike(hertz, seconds, new(1, 0.5, 1), new(1.012, 0.2, 1), new(1.51, 0.25, 0.8), new(2.04, 0.2, 0.7), new(2.67, 0.16, 0.6),
            new(3.43, 0.12, 0.5), new(4.21, 0.1, 0.4), new(5.6, 0.06, 0.3));
}
