using System.Globalization;
using System.Text;
using ICU4N;
using ICU4N.Globalization;
using ICU4N.Text;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What names and nicks may be, and when two of them read alike.</summary>
internal static class Names
{
    private const int Longest = 64;

    private const int BrailleBlank = 0x2800;

    // The alphabets whose letters look alike: a name may use one of them only.
    private static readonly int[] LookalikeScripts = [UScript.Latin, UScript.Greek, UScript.Cyrillic];

    private static readonly Normalizer2 Folding = Normalizer2.NFKCCaseFoldInstance;

    /// <summary>
    /// The same for two names that read alike: full-width letters as plain ones, a letter and its accent as the accented letter,
    /// the Kelvin sign as K, and every case as one.
    /// </summary>
    public static string Key(string name) => Folding.Normalize(name);

    public static bool IsFit(string name) =>
        name.Length is > 0 and <= Longest && !EndsInSpace(name) && name.EnumerateRunes().All(Shows)
        && !MixesLookalikes(name);

    // A space between words shows as their gap, and reads as a plain one; at either end it shows as nothing.
    private static bool EndsInSpace(string name)
    {
        Rune.DecodeFromUtf16(name, out var first, out _);
        Rune.DecodeLastFromUtf16(name, out var last, out _);
        return IsSpace(first) || IsSpace(last);
    }

    private static bool IsSpace(Rune rune) => UChar.HasBinaryProperty(rune.Value, UProperty.White_Space);

    // What Unicode lets a text leave unseen (joiners, marks of direction, the Hangul fillers) shows nothing of its own, nor do
    // control characters and the breaks of lines. So a name could hold it unseen, or turn what stands around it. The braille
    // blank is a pattern of no dots, which no property of Unicode tells apart from one that shows.
    private static bool Shows(Rune rune) =>
        !UChar.HasBinaryProperty(rune.Value, UProperty.Default_Ignorable_Code_Point)
        && Rune.GetUnicodeCategory(rune) is not (
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator)
        && rune.Value != BrailleBlank;

    // Read from the key, where a letter written in some other way, full-width say, is written as the letter itself.
    private static bool MixesLookalikes(string name) => Key(name).EnumerateRunes()
        .Select(rune => UScript.GetScript(rune.Value))
        .Where(LookalikeScripts.Contains)
        .Distinct()
        .Skip(1)
        .Any();
}
