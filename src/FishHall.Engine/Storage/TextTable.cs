/*
 * Converts between a dictionary of texts and the bytes of an indented JSON object, the form in
 * which the stores keep their tables.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FishHall.Engine.Storage;

/// <summary>Texts by key, stored as one JSON object.</summary>
internal static class TextTable
{
    /// <summary>The table, or none if the bytes hold no such thing.</summary>
    public static Dictionary<string, string>? Read(byte[] json)
    {
        try
        {
            // A number as a value, a repeated name or empty input makes the whole result null; a
            // JSON null becomes an empty text.
            return JsonElement.Parse(json).EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.GetString() ?? "");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static byte[] Write(Dictionary<string, string> table)
    {
        using var json = new MemoryStream();
        // Disposing the writer flushes it, so its block must end before ToArray.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            new JsonObject(table.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))).WriteTo(writer);
        }

        return json.ToArray();
    }
}
