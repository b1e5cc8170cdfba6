/*
 * Converts setting values to JSON and back for ComponentRegistry. ToNode picks the form by the
 * value's runtime type, whereas Read needs the property's type, because the JSON alone does not
 * tell an enum from a string or a Vector2 from an array. The two switches must cover the same
 * types in the same form, or a written setting cannot be read again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Bundles;

/// <summary>The JSON form of the values that a component's settings can have.</summary>
internal static class SettingValues
{
    public static JsonElement Write(object? value) => JsonElement.Parse(ToNode(value)?.ToJsonString() ?? "null");

    /// <summary>
    /// A nullable type is unwrapped first, and the null test comes before the types, so null for an
    /// int? still reads as null.
    /// </summary>
    public static object? Read(JsonElement json, Type type) => Nullable.GetUnderlyingType(type) is { } inner ? Read(json, inner) : type switch
    {
        _ when json.ValueKind == JsonValueKind.Null => null,
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(string) => json.GetString(),
        _ when type == typeof(Vector2) => new Vector2(json[0].GetSingle(), json[1].GetSingle()),
        _ when type == typeof(Colour) => new Colour(json[0].GetSingle(), json[1].GetSingle(), json[2].GetSingle(), json[3].GetSingle()),
        { IsEnum: true } => Enum.Parse(type, json.GetString()!),
        { IsArray: true } => ReadArray(json, type.GetElementType()!),
        _ => throw Unsupported(type),
    };

    /// <summary>
    /// Vectors and colours become arrays in a fixed order, so (1.5, 2) is [1.5,2]. Enums go by
    /// member name, which makes renaming a member break stored data.
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        float number => number,
        string text => text,
        Vector2 vector => new JsonArray(vector.X, vector.Y),
        Colour colour => new JsonArray(colour.R, colour.G, colour.B, colour.A),
        Enum member => member.ToString(),
        Array items => new JsonArray([.. items.Cast<object?>().Select(ToNode)]),
        _ => throw Unsupported(value.GetType()),
    };

    private static Array ReadArray(JsonElement json, Type itemType)
    {
        // The array gets the exact item type, as a property of type int[] would not accept an
        // object[].
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(json[i], itemType), i);
        }

        return items;
    }

    private static NotSupportedException Unsupported(Type type) => new($"A setting cannot be a {type.Name}.");
}
