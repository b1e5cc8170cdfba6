using System.Text.RegularExpressions;

namespace FishHall.Packaging.Mac;

/// <summary>
/// Which files of a bundle its seal lists, and how: a rule is a pattern on the path below Contents/, and of all the
/// rules that match a path the one of highest weight applies.
/// </summary>
public sealed record ResourceRule(string Pattern, bool Omit = false, bool Optional = false, bool Nested = false, double Weight = 1)
{
    /// <summary>The rules of a seal's first version (<c>rules</c>), which cover Resources only.</summary>
    public static readonly ResourceRule[] First =
    [
        new("^version.plist$"),
        new("^Resources/"),
        new("^Resources/.*\\.lproj/", Optional: true, Weight: 1000),
        new("^Resources/Base\\.lproj/", Weight: 1010),
        new("^Resources/.*\\.lproj/locversion.plist$", Omit: true, Weight: 1100),
    ];

    /// <summary>The rules of the second version (<c>rules2</c>), which cover everything, and name the places of code.</summary>
    public static readonly ResourceRule[] Second =
    [
        new("^.*"),
        new("^[^/]+$", Nested: true, Weight: 10),
        new("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", Nested: true, Weight: 10),
        new(".*\\.dSYM($|/)", Weight: 11),
        new("^(.*/)?\\.DS_Store$", Omit: true, Weight: 2000),
        new("^Info\\.plist$", Omit: true, Weight: 20),
        new("^version\\.plist$", Weight: 20),
        new("^embedded\\.provisionprofile$", Weight: 20),
        new("^PkgInfo$", Omit: true, Weight: 20),
        new("^Resources/", Weight: 20),
        new("^Resources/.*\\.lproj/", Optional: true, Weight: 1000),
        new("^Resources/Base\\.lproj/", Weight: 1010),
        new("^Resources/.*\\.lproj/locversion.plist$", Omit: true, Weight: 1100),
    ];

    /// <summary>The rule that applies to a path, if any does.</summary>
    public static ResourceRule? For(IEnumerable<ResourceRule> rules, string path) =>
        rules.Where(rule => Regex.IsMatch(path, rule.Pattern, RegexOptions.CultureInvariant)).OrderByDescending(rule => rule.Weight).FirstOrDefault();

    /// <summary>As the seal writes a rule: true for a plain one, else what sets it apart.</summary>
    public object ToProperty()
    {
        if (!Omit && !Optional && !Nested && Weight == 1)
        {
            return true;
        }

        var entry = new Dictionary<string, object>();
        foreach (var (name, isSet) in new[] { ("omit", Omit), ("optional", Optional), ("nested", Nested) })
        {
            if (isSet)
            {
                entry.Add(name, true);
            }
        }

        if (Weight != 1)
        {
            entry.Add("weight", Weight);
        }

        return entry;
    }

    /// <summary>The rules as a seal lists them; anything else that a seal holds there throws.</summary>
    public static ResourceRule[] FromProperty(object rules) =>
    [
        .. ((IDictionary<string, object>)rules).Select(pair => pair.Value is true
            ? new ResourceRule(pair.Key)
            : pair.Value is IDictionary<string, object> entry
                ? new ResourceRule(pair.Key, Flag(entry, "omit"), Flag(entry, "optional"), Flag(entry, "nested"),
                    entry.TryGetValue("weight", out var weight) ? Convert.ToDouble(weight, System.Globalization.CultureInfo.InvariantCulture) : 1)
                : throw new InvalidDataException($"The rule {pair.Key} is neither true nor a dictionary.")),
    ];

    public static Dictionary<string, object> ToProperty(IEnumerable<ResourceRule> rules) =>
        rules.ToDictionary(rule => rule.Pattern, rule => rule.ToProperty());

    private static bool Flag(IDictionary<string, object> entry, string name) => entry.TryGetValue(name, out var value) && value is true;
}
