namespace FishHall.LocalServer.Games.Fish;

/// <summary>One fish on a table's record.</summary>
internal sealed class Swimmer(int kind, IReadOnlyList<int> innerKinds)
{
    public int Kind { get; } = kind;

    public IReadOnlyList<int> InnerKinds { get; } = innerKinds;

    public uint Uid { get; init; }

    /// <summary>When it should be out of sight, in seconds of the table's time.</summary>
    public double LeavesAt { get; set; }

    public bool IsCaught => CaughtAt is not null;

    /// <summary>When it was caught, in seconds of the table's time.</summary>
    public double? CaughtAt { get; set; }
}
