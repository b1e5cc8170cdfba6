namespace FishHall.LocalServer;

/// <summary>What goes on at a table of its own accord. A test switches off what it wants to direct itself.</summary>
[Flags]
public enum Happenings
{
    None = 0,
    Robots = 1,
    Births = 2,
    Formations = 4,
    Envelopes = 8,
    All = Robots | Births | Formations | Envelopes,
}

internal static class HappeningsExtensions
{
    // Unlike HasFlag, this allocates nothing even in a debug build.
    public static bool Include(this Happenings happenings, Happenings one) => (happenings & one) != 0;
}
