namespace FishHall.Packaging.Mac;

/// <summary>A value of a property list's dictionary, or null where it has none under the key.</summary>
internal static class PropertyDictionary
{
    public static object? Get(this IDictionary<string, object> dictionary, string key) => dictionary.TryGetValue(key, out var value) ? value : null;
}
