using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace FishHall.Client.Shell.Core;

/// <summary>
/// Reads received JSON. Servers send a number bare or in quotes, so every value is read through its text form. A missing
/// key or a text that does not parse throws a <see cref="FormatException"/>, which names the key but never the value.
/// </summary>
public static partial class JsonReading
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // A repeated key would otherwise pass here and throw later, at the first read of its object.
    private static readonly JsonDocumentOptions UniqueKeys = new() { AllowDuplicateProperties = false };

    /// <summary>Parses the text of one object; anything else throws a <see cref="FormatException"/>.</summary>
    public static JsonObject ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(WithWholeCharacters(text), documentOptions: UniqueKeys) as JsonObject
                ?? throw new FormatException("The JSON text is not an object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException("The text is not valid JSON.", failure);
        }
    }

    /// <summary>Whether the key is there, even with the value null.</summary>
    public static bool Has(this JsonObject json, string key) => json.ContainsKey(key);

    /// <summary>A string as it stands, any other value as its JSON text. Null has no text form and is refused.</summary>
    public static string Text(this JsonObject json, string key)
    {
        var value = json.Required(key) ?? throw Refusal(key, "is null");
        return value.GetValueKind() == JsonValueKind.String ? value.ToString() : value.ToText();
    }

    public static int Int(this JsonObject json, string key) => json.Number<int>(key, NumberStyles.Integer);

    public static uint UInt(this JsonObject json, string key) => json.Number<uint>(key, NumberStyles.Integer);

    /// <summary>A finite number: infinity and NaN are refused.</summary>
    public static float Float(this JsonObject json, string key) => json.Number<float>(key, NumberStyles.Float);

    /// <summary>An array of integers, each of which is read like a single one.</summary>
    public static int[] Ints(this JsonObject json, string key) =>
    [
        .. (json.ArrayOrNull(key) ?? throw Refusal(key, "is not an array"))
            .Select(element => new JsonObject { [key] = element?.DeepClone() }.Int(key)),
    ];

    /// <summary>The object under a key that must be there; null when its value is anything else.</summary>
    public static JsonObject? ObjectOrNull(this JsonObject json, string key) => json.Required(key) as JsonObject;

    /// <summary>The array under a key that must be there; null when its value is anything else.</summary>
    public static JsonArray? ArrayOrNull(this JsonObject json, string key) => json.Required(key) as JsonArray;

    /// <summary>The text for the wire and the log: no white space, keys in their order, Chinese unescaped.</summary>
    public static string ToText(this JsonNode json) => json.ToJsonString(Compact);

    // JSON can spell half of a surrogate pair, as in a nick cut short, and such a string would throw wherever it is read or logged.
    private static string WithWholeCharacters(string text) =>
        Escapes().Replace(text, static escape => escape.Groups["half"].Success ? "\uFFFD" : escape.Value);

    [GeneratedRegex(@"\\\\|\\u(?i:d[89ab][\da-f]{2})\\u(?i:d[c-f][\da-f]{2})|(?<half>\\u(?i:d[89a-f][\da-f]{2}))")]
    private static partial Regex Escapes();

    private static T Number<T>(this JsonObject json, string key, NumberStyles style)
        where T : struct, INumberBase<T>
    {
        return T.TryParse(json.Text(key), style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw Refusal(key, $"is not a number of type {typeof(T).Name}");
    }

    private static JsonNode? Required(this JsonObject json, string key) =>
        json.TryGetPropertyValue(key, out var value) ? value : throw Refusal(key, "is missing");

    private static FormatException Refusal(string key, string reason) => new($"\"{key}\" {reason}.");
}
