/*
 * Turns a style and a seed into the samples of a looping tune. Play creates a band for one tune,
 * has the Composer write the bars, and lets melody, harmony, bass and drums add their sounds bar
 * by bar to a shared track, which Mastering then finishes. Time is counted in places, 16 to a bar,
 * and pitch in scale steps, five to an octave. Patterns are strings with one character to a place,
 * where a dot is a rest.
 */
using FishHall.Content.Sounds.Synthesis;

namespace FishHall.Content.Sounds.Music;

/// <summary>Plays a newly composed tune in a style, as a loop: melody, harmony, bass and percussion.</summary>
internal sealed class Band
{
    private const double LoopSeconds = 31;

    private readonly Track track = new(LoopSeconds, loops: true);
    /// <summary>
    /// Holds rendered notes for reuse. Gain is not part of the key because it is applied when
    /// mixing, so a stored array has to stay unchanged after it is made.
    /// </summary>
    private readonly Dictionary<(Instrument Instrument, int Note, int Places), float[]> played = [];
    private readonly Dictionary<char, (float[] Sound, double Gain)> kit;
    private readonly Style style;
    private readonly Random random;
    private readonly int barCount;
    private readonly double placeSeconds;

    private Band(Style style, int seed)
    {
        this.style = style;
        random = new Random(seed);

        // The tempo gives a little, so that whole pairs of bars fill the loop.
        barCount = 2 * (int)Math.Round(LoopSeconds * style.Tempo / 60 / 8);
        // A place is a quarter of a beat. At a tempo of 96 the loop has 49.6 beats or 6.2 pairs of
        // bars, rounded to 6, so 12 bars fill the 31 seconds and a place lasts about 0.161.
        placeSeconds = LoopSeconds / barCount / 16;

        var key = Signal.Hertz(style.Scale.Key);
        // Maps a pattern's letters to a sound, rendered once, and its gain. A groove may use no
        // other letters for its drums, since looking up an unknown one throws. The sounds for t,
        // k, o and G are tuned to the style's key.
        kit = new()
        {
            ['D'] = (Percussion.Drum(68, 0.35), 0.6),
            ['t'] = (Percussion.Drum(key / 2, 0.16), 0.33),
            ['k'] = (Percussion.Block(key * 2), 0.3),
            ['c'] = (Percussion.Cymbal(0.3), 0.25),
            ['o'] = (Percussion.Bubble(key * 1.5), 0.2),
            ['s'] = (Percussion.Shaker(), 0.1),
            ['G'] = (Percussion.Gong(key / 4, 4), 0.35),
        };
    }

    public static float[] Play(Style style, int seed, double loudness)
    {
        var band = new Band(style, seed);
        foreach (var (index, bar) in Composer.Compose(style.Scale, band.barCount, band.random).Index())
        {
            band.PlayMelody(bar, index * 16);
            band.PlayHarmony(bar, index * 16);
            band.PlayBass(bar, index * 16);
            band.PlayDrums(bar, index);
        }

        return Mastering.Loop(band.track, style.EchoSeconds, loudness);
    }

    private void PlayMelody(Bar bar, int start)
    {
        var player = bar.Section is Section.Theme or Section.Reprise ? style.Lead : style.Second;
        foreach (var note in bar.Melody)
        {
            // Melody notes are counted in eighths of a bar, so start and length are doubled to
            // give places.
            var place = start + note.Start * 2;
            Sound(player, place, note.Length * 2, note.Step, bar.Section == Section.Interlude ? 0.55 : 0.8);
            if (bar.Section == Section.Reprise)
            {
                // In the reprise the second instrument doubles the tune softly, five steps or one
                // octave lower.
                Sound(style.Second, place, note.Length * 2, note.Step - 5, 0.3);
            }
        }
    }

    private void PlayHarmony(Bar bar, int start)
    {
        var chord = style.Scale.Chord(LowRoot(bar));
        foreach (var step in chord)
        {
            Sound(Instruments.Pad, start, 16, step - 5, bar.Section == Section.Bridge ? 0.2 : 0.13);
        }

        foreach (var (place, mark) in Marks(style.Groove.Ripple))
        {
            // A ripple digit holds octave and chord member in one: 0 to 2 lie an octave down, 3 to
            // 5 in place, 6 to 8 an octave up. So 7 gives octave 2 and member 1, the chord's
            // second note raised by five steps.
            var (octave, member) = Math.DivRem(mark - '0', 3);
            Sound(style.Ripple, start + place, 1, chord[member] + (octave - 1) * 5, 0.22);
        }
    }

    private void PlayBass(Bar bar, int start)
    {
        // In a high key, a root above 0 is taken down a further octave to keep the bass low.
        var octaves = style.Scale.Key >= 71 && LowRoot(bar) > 0 ? 3 : 2;
        var marks = Marks(style.Groove.Bass);
        foreach (var (i, (place, mark)) in marks.Index())
        {
            // A bass note lasts until the next mark or the end of the bar: marks at 0, 6 and 12
            // give lengths 6, 6 and 4.
            var end = i + 1 < marks.Length ? marks[i + 1].Place : 16;
            var above = mark switch { '5' => 3, '8' => 5, _ => 0 };
            Sound(Instruments.Bass, start + place, end - place, LowRoot(bar) + above - octaves * 5, 0.36);
        }
    }

    private void PlayDrums(Bar bar, int index)
    {
        var start = index * 16;
        var endsPhrase = index % 4 == 3 || index == barCount - 1;
        var drums = bar.Section == Section.Interlude ? "D.......k......." : style.Groove.Drums;
        // The fourth bar of a phrase, and the last bar of the tune, swap their final four places
        // for a fill. The cut at 12 means that a groove's drum pattern needs at least 12
        // characters.
        Beat(endsPhrase ? drums[..12] + "tttD" : drums, start);
        Beat(bar.Section == Section.Theme ? "..s...s...s...s." : "s.sss.s.s.sss.s.", start);
        if (index % 4 == 0)
        {
            // The gong opens the tune and the phrases that start in a bridge; other phrases open
            // with the cymbal.
            Beat(index == 0 || bar.Section == Section.Bridge ? "G" : "c", start);
        }
    }

    private void Beat(string pattern, int start)
    {
        foreach (var (place, mark) in Marks(pattern))
        {
            Mix(start + place, kit[mark].Sound, kit[mark].Gain);
        }
    }

    private void Sound(Instrument instrument, int place, int places, int step, double gain)
    {
        var note = style.Scale.Note(step);
        if (!played.TryGetValue((instrument, note, places), out var sound))
        {
            played[(instrument, note, places)] = sound = instrument(Signal.Hertz(note), places * placeSeconds);
        }

        Mix(place, sound, gain);
    }

    // Players lean on the beat, and never strike twice with quite the same force.
    private void Mix(int place, float[] sound, double gain)
    {
        // Force is 0.9 to 1.02 on a beat and 0.75 to 0.87 elsewhere. Each strike draws from the
        // generator that also composes, so an added or reordered strike changes the force of later
        // ones, even with the same seed.
        var force = (place % 4 == 0 ? 0.9 : 0.75) + random.NextDouble() * 0.12;
        // Only odd places are delayed by the swing: with a swing of 0.1, place 3 sounds at 3.1 and
        // place 4 stays put.
        track.Add((place + place % 2 * style.Groove.Swing) * placeSeconds, sound, gain * force);
    }

    /// <summary>
    /// Roots 3 and 4 become -2 and -1, so chords stay near the key instead of climbing.
    /// </summary>
    private static int LowRoot(Bar bar) => bar.Root > 2 ? bar.Root - 5 : bar.Root;

    private static (int Place, char Mark)[] Marks(string pattern) => [.. pattern.Index().Where(mark => mark.Item != '.')];
}
