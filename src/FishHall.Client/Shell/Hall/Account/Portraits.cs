namespace FishHall.Client.Shell.Hall.Account;

/// <summary>The pictures of the four portraits, which are numbered from 1. Any other number shows the last.</summary>
public static class Portraits
{
    private static readonly string[] Names = ["BoyLV1", "BoyLV2", "GirlLV1", "GirlLV2"];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Names.Length);

    public static string Picture(int logoIdx) => logoIdx >= 1 && logoIdx <= Names.Length ? Names[logoIdx - 1] : Names[^1];

    public static string OnTopBar(int logoIdx) => Picture(logoIdx) + "_top";

    public static int? NumberOf(string? picture) => Array.IndexOf(Names, picture) is var place and >= 0 ? place + 1 : null;
}
