using System.Globalization;
using System.Text;
using ICU4N.Globalization;
using ICU4N.Text;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What names and nicks may be, and when two of them read alike.</summary>
internal static class Names
{
    private const int Longest = 64;

    // The alphabets whose letters look alike: a name may use one of them only.
    private static readonly int[] LookalikeScripts = [UScript.Latin, UScript.Greek, UScript.Cyrillic];

    private static readonly Normalizer2 Folding = Normalizer2.NFKCCaseFoldInstance;

    /// <summary>
    /// The same for two names that read alike: full-width letters as plain ones, a letter and its accent as the accented letter,
    /// the Kelvin sign as K, and every case as one.
    /// </summary>
    public static string Key(string name) => Folding.Normalize(name);

    public static bool IsFit(string name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= Longest && name.EnumerateRunes().All(IsPlain) && !MixesLookalikes(name);

    // Control and format characters (the marks and overrides of direction among them) show nothing of their own, and can
    // turn what stands around a name, or make two names look alike.
    private static bool IsPlain(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // Read from the key, where a letter written in some other way, full-width say, is written as the letter itself.
    private static bool MixesLookalikes(string name) => Key(name).EnumerateRunes()
        .Select(rune => UScript.GetScript(rune.Value))
        .Where(LookalikeScripts.Contains)
        .Distinct()
        .Skip(1)
        .Any();
}
