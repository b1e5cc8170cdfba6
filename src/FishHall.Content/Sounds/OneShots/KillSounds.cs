/*
 * Lists recipes for sounds named after fish; All builds only names and delegates, because
 * OneShot.Of wraps each mix in a function that runs when Recording.Synthesise is called. Flourish,
 * Fanfare, Call and Croak each layer instruments, percussion and noise on a new track, and Voice
 * supplies the throat for the last two and for fish25. The finished mix is scaled to the loudness
 * given to OneShot.Of, so layer gains set balance rather than final level.
 */
using FishHall.Content.Sounds.Synthesis;
using static FishHall.Content.Sounds.Synthesis.Instruments;
using static FishHall.Content.Sounds.Synthesis.Percussion;
using static FishHall.Content.Sounds.Synthesis.Signal;

namespace FishHall.Content.Sounds.OneShots;

/// <summary>A little fanfare or a creature's call for each large catch, grander as the catch grows.</summary>
internal static class KillSounds
{
    /// <summary>
    /// Units differ: Call's bracketed pitches and Croak's first number are hertz, while instrument
    /// notes and chimes are semitone numbers, where 69 is 440 Hz. In fish25 three croaks 0.12 apart
    /// lead to the horn at 0.36, whose fourth note falls with the cymbal at 0.36 + 3 * 0.11 = 0.69.
    /// </summary>
    public static IEnumerable<Recording> All() =>
    [
        Flourish("fish10", Marimba, 72, 76, 79),
        Flourish("fish10_1", Marimba, 74, 79, 81),
        Flourish("fish10_2", Marimba, 79, 76, 84),
        Flourish("fish11", Zither, 69, 72, 76, 81),
        Flourish("fish11_1", Zither, 72, 74, 79, 84),
        Flourish("fish11_2", Zither, 79, 74, 76, 81),
        Flourish("fish12", Flute, 79, 81, 84, 88),
        Flourish("fish12_1", Flute, 76, 81, 79, 84),
        Flourish("fish12_2", Flute, 84, 79, 84, 86),
        Flourish("fish13", Bell, 76, 79, 84, 88),
        Flourish("fish13_1", Bell, 81, 79, 84, 91),
        Flourish("fish13_2", Bell, 72, 79, 86, 84),
        Flourish("fish14_1", Lute, 67, 72, 74, 76, 84),
        Flourish("fish14_2", Fiddle, 69, 76, 74, 79, 81),
        Call("fish15", 0.8, [260, 520, 390], roughness: 0, 79, 84),
        Call("fish15_1", 0.8, [440, 290, 590], roughness: 0.1, 81, 88),
        Fanfare("fish16", Bell, 72, 76, 79, 84, 88),
        Fanfare("fish16_1", Horn, 60, 67, 64, 72),
        Fanfare("fish16_2", Horn, 62, 62, 67, 74),
        Call("fish17", 0.8, [130, 190, 90], roughness: 0.5, 72, 79),
        Call("fish17_1", 0.9, [110, 230, 120], roughness: 0.6, 76, 79, 84),
        Call("fish17_2", 0.9, [240, 170, 80], roughness: 0.7, 74, 81, 86),
        Fanfare("fish17_3", Horn, 64, 67, 69, 67, 76),
        Call("fish18", 0.9, [90, 160, 140, 70], roughness: 0.8, 69, 76, 81),
        Fanfare("fish18_1", Fiddle, 69, 72, 76, 74, 81),
        Call("fish22", 1.2, [150, 340, 300, 130], roughness: 0.5, 79, 84, 88, 91),
        Call("fish23_1", 1.2, [100, 260, 210, 85], roughness: 0.7, 72, 76, 79, 84),
        Croak("fish24", 150, 2),
        Croak("fish24_1", 120, 2),
        Croak("fish24_2", 185, 3),
        OneShot.Of("fish25", 1.4, 0.15, track => track
            .Run(0, (hertz, _) => Voice(0.11, [hertz, hertz * 1.6, hertz * 1.2], 0.2), 0.12, [69, 72, 76], 0.8)
            .Run(0.36, Horn, 0.11, [72, 79, 81, 84])
            .Add(0.36, Gong(262, 1), 0.7)
            .Add(0.69, Cymbal(0.6), 0.4)),
    ];

    /// <summary>
    /// The length grows with the notes, so the last one keeps time to ring: three notes give 0.51
    /// seconds, with the last starting at 0.16.
    /// </summary>
    private static Recording Flourish(string name, Instrument instrument, params int[] notes) =>
        OneShot.Of(name, 0.3 + 0.07 * notes.Length, 0.1, track => track.Add(0, Bubble(330), 0.6).Run(0.02, instrument, 0.07, notes));

    /// <summary>
    /// The second run doubles the tune five semitones lower, and the cymbal must keep the run's 0.1
    /// spacing to land on the last note, at 0.4 for five notes.
    /// </summary>
    private static Recording Fanfare(string name, Instrument instrument, params int[] notes) =>
        OneShot.Of(name, 0.9, 0.13, track => track
            .Add(0, Drum(110, 0.25), 0.6)
            .Run(0, instrument, 0.1, notes)
            .Run(0, instrument, 0.1, [.. notes.Select(note => note - 5)], 0.45)
            .Add(0.1 * (notes.Length - 1), Cymbal(0.5), 0.35));

    /// <summary>
    /// Voice and breath noise both last 0.7 of the sound, and the chime enters at 0.4, while the
    /// voice still sounds. A roughness of 0 silences the noise.
    /// </summary>
    private static Recording Call(string name, double seconds, double[] pitches, double roughness, params int[] chime) =>
        OneShot.Of(name, seconds, 0.14, track => track
            .Add(0, Drum(72, 0.35), 0.6)
            .Add(0, Voice(seconds * 0.7, pitches, roughness))
            .Add(0, Noise(seconds * 0.7, 1100, 450).Fade(0.08, 0.25), roughness * 0.6)
            .Run(seconds * 0.4, Bell, 0.07, chime, 0.35));

    /// <summary>
    /// Only the length of the zero-filled array matters, since the lambda ignores the note. Coins
    /// start after the croaks, at 0.34 for two; four croaks would push that start past 0.6.
    /// </summary>
    private static Recording Croak(string name, double hertz, int times) =>
        OneShot.Of(name, 0.75, 0.12, track => track
            .Run(0, (_, _) => Voice(0.13, [hertz, hertz * 1.5, hertz * 1.3], 1), 0.17, new int[times])
            .Scatter(0.17 * times, 0.6, 5, pitch => Coin(pitch), 1800, 0.3));

    // A throat that slides through the pitches; roughness makes it flutter into a growl.
    private static float[] Voice(double seconds, double[] pitches, double roughness)
    {
        // The gain swings between 1 and 1 - 0.9 * roughness, 34 times a second, so keep roughness
        // within 0 to 1.
        return Tone(seconds, Pitch, 0.35, 0.3, 0.32, 0.22, 0.1, 0.08, 0.1, 0.07, 0.03)
            .Shape(time => 1 - roughness * (0.45 + 0.45 * Math.Sin(Math.Tau * 34 * time)))
            .Fade(seconds * 0.12, seconds * 0.4);

        double Pitch(double time)
        {
            // Equal time goes to each pair of neighbouring pitches, so at least two are needed.
            // Halfway through four pitches, along is 1.5 and leg is 1: the glide is midway from
            // the second to the third.
            var along = time / seconds * (pitches.Length - 1);
            var leg = Math.Min((int)along, pitches.Length - 2);
            return Glide(pitches[leg], pitches[leg + 1], along - leg) * (1 + 0.015 * Math.Sin(Math.Tau * 7 * time));
        }
    }
}
