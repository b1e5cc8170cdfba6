namespace FishHall.Content.Sounds.Music;

/// <summary>A note of the melody: its start and length in quavers, and its step of the scale.</summary>
internal readonly record struct Note(int Start, int Length, int Step);

/// <summary>Where in the tune a bar stands, which decides who plays it.</summary>
internal enum Section
{
    Theme,
    Reprise,
    Bridge,
    Interlude,
}

/// <summary>Eight quavers of melody over the chord on <paramref name="Root"/>.</summary>
internal sealed record Bar(Section Section, int Root, Note[] Melody);

/// <summary>Writes tunes in phrases of four bars: a motif, its answer, the motif again and a cadence.</summary>
internal static class Composer
{
    // A figure is a bar's note lengths in quavers, with the steps above or below the note it is built on.
    private static readonly (int Length, int Step)[][] Motifs =
    [
        [(2, 0), (1, 1), (1, 2), (2, 3), (2, 2)],
        [(3, 2), (1, 3), (1, 2), (1, 1), (2, 0)],
        [(1, 0), (1, 1), (2, 2), (1, 3), (1, 2), (2, 1)],
        [(2, 3), (1, 3), (1, 4), (2, 3), (1, 2), (1, 1)],
        [(1, 2), (2, 0), (1, 1), (2, 2), (2, 3)],
        [(3, 0), (1, -1), (1, 0), (1, 1), (2, 2)],
        [(1, 3), (1, 2), (1, 3), (1, 5), (3, 3), (1, 2)],
        [(2, 0), (2, 3), (1, 2), (1, 3), (1, 2), (1, 1)],
        [(3, 3), (3, 2), (1, 1), (1, 2)],
        [(1, 0), (1, 0), (1, 2), (1, 1), (2, 0), (1, -1), (1, 0)],
    ];

    // Answers and cadences are built on their last note.
    private static readonly (int Length, int Step)[][] Answers =
    [
        [(1, 2), (1, 1), (1, 0), (1, -1), (4, 0)],
        [(3, 0), (1, 1), (4, 0)],
        [(2, -2), (1, -1), (1, 1), (3, 0)],
        [(1, 0), (2, 2), (1, 1), (3, 0)],
        [(2, 0), (1, -2), (1, -1), (4, 0)],
    ];

    private static readonly (int Length, int Step)[][] Cadences =
    [
        [(1, 2), (1, 1), (5, 0)],
        [(1, 1), (1, -1), (5, 0)],
        [(1, 3), (1, 2), (1, 1), (1, -1), (4, 0)],
        [(2, 2), (2, 1), (4, 0)],
    ];

    /// <summary>Writes an even number of bars, from 8 to 18.</summary>
    public static List<Bar> Compose(Scale scale, int barCount, Random random)
    {
        var motifs = Shuffled(Motifs, random);
        var answers = Shuffled(Answers, random);
        var cadences = Shuffled(Cadences, random);
        var detours = Shuffled(scale.Detours, random);

        var bars = new List<Bar>();
        AddTheme(Section.Theme, closes: false);
        if (barCount >= 16)
        {
            AddTheme(Section.Reprise, closes: true);
        }

        if (barCount >= 12)
        {
            AddBridge();
        }

        AddTheme(Section.Reprise, closes: true);
        if (bars.Count < barCount)
        {
            Add(Section.Interlude, detours[1], motifs[1], 1);
            Add(Section.Interlude, scale.Dominant, answers[1], 1);
        }

        return bars;

        void AddTheme(Section section, bool closes)
        {
            Add(section, 0, motifs[0], 0);
            Add(section, detours[0], answers[0], 2);
            Add(section, closes ? scale.Dominant : detours[1], motifs[0], closes ? 0 : 1);
            Add(section, closes ? 0 : scale.Dominant, cadences[closes ? 0 : 1], closes ? 0 : scale.Dominant);
        }

        void AddBridge()
        {
            Add(Section.Bridge, detours[1], motifs[1], 3);
            Add(Section.Bridge, 0, answers[1], 5);
            Add(Section.Bridge, detours[0], motifs[1], 2);
            Add(Section.Bridge, scale.Dominant, cadences[2], 1);
        }

        void Add(Section section, int root, (int Length, int Step)[] figure, int height) =>
            bars.Add(new Bar(section, root, Fit(figure, height, root, scale)));
    }

    // The figure moves as a whole until its longest note lies in the chord, so it keeps the shape that the ear knows it by.
    private static Note[] Fit((int Length, int Step)[] figure, int height, int root, Scale scale)
    {
        var longest = figure.MaxBy(note => note.Length).Step;
        var shift = scale.NearestInChord(longest + height, root) - longest;
        return [.. figure.Select((note, i) => new Note(figure[..i].Sum(before => before.Length), note.Length, note.Step + shift))];
    }

    private static T[] Shuffled<T>(T[] items, Random random) => [.. items.OrderBy(_ => random.Next())];
}
