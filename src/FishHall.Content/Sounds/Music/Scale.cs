namespace FishHall.Content.Sounds.Music;

/// <summary>A pentatonic mode. Its value is the step of the major pentatonic scale on which it comes to rest.</summary>
public enum Mode
{
    Major = 0,
    Suspended = 1,
    Open = 3,
    Minor = 4,
}

/// <summary>A pentatonic scale counted in steps from its key note, five to the octave.</summary>
public sealed record Scale(int Key, Mode Mode)
{
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>The root of the chord that leads home.</summary>
    public int Dominant => Mode == Mode.Minor ? 4 : 3;

    /// <summary>The roots of the two chords that are neither home nor the dominant. Each has its fifth in the scale.</summary>
    public int[] Detours => [.. Enumerable.Range(1, 4).Where(root => root != Dominant && Note(root + 3) - Note(root) == 7)];

    public int Note(int step)
    {
        var (octave, degree) = Math.DivRem(step + (int)Mode + 50, 5);
        return Key + (octave - 10) * 12 + Semitones[degree] - Semitones[(int)Mode];
    }

    /// <summary>The steps of a chord: its root, its third where the scale has one, and its fifth.</summary>
    public int[] Chord(int root) => [root, Note(root + 1) - Note(root) == 3 ? root + 1 : root + 2, root + 3];

    /// <summary>The step itself if the chord holds it in any octave, else a neighbour that it does hold.</summary>
    public int NearestInChord(int step, int root) =>
        ((int[])[step, step + 1, step - 1]).First(near => Chord(root).Any(member => (near - member) % 5 == 0));
}
