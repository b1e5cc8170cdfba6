namespace FishHall.Packaging.Mac;

/// <summary>A bundle's Info.plist, which tells a Mac what the bundle is: its executable, its identifier and its icon.</summary>
public static class InfoPlist
{
    public const string Name = "Info.plist";

    /// <summary>Its dictionary, or <see cref="InvalidDataException"/> saying why there is none.</summary>
    public static IDictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            return PropertyList.Read(bytes) as IDictionary<string, object> ?? throw new InvalidDataException("it holds no dictionary");
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{Name} does not parse: {error.Message}", error);
        }
    }

    /// <summary>A text that it gives, or null where it gives none.</summary>
    public static string? Text(IDictionary<string, object> plist, string key) =>
        plist.TryGetValue(key, out var value) && value is string text && text != "" ? text : null;
}
