using System.Text.Json;
using System.Text.Json.Serialization;
using FishHall.Engine.Animation;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Bundles;

/// <summary>The layout of a bundle: a zip of data, which the content tool writes and the engine reads.</summary>
public static class BundleFormat
{
    public const string Extension = ".assetbundle";
    public const string ManifestEntry = "bundle.json";

    /// <summary>Holds each atlas's pages and the JSON file that lists them.</summary>
    public const string AtlasFolder = "atlases/";

    public static string EntryOf(AssetKind kind, string name) => kind switch
    {
        AssetKind.Sound => $"sounds/{name}.wav",
        AssetKind.Animation => $"animations/{name}.json",
        AssetKind.Template => $"templates/{name}.json",
        AssetKind.Scene => $"scenes/{name}.json",
        AssetKind.Text => $"texts/{name}.txt",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public static byte[] Write<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, typeof(T), BundleJson.Default);

    /// <exception cref="JsonException">The entry does not hold such data.</exception>
    public static T Read<T>(byte[] entry) =>
        JsonSerializer.Deserialize(entry, typeof(T), BundleJson.Default) is T data ? data : throw new JsonException("The entry is empty.");
}

/// <param name="Requires">The bundles, loaded before this one, whose pictures, sounds and animations it uses.</param>
public sealed record Manifest(string Name, string[] Requires);

/// <summary>One texture of an atlas, with the pictures on it.</summary>
public sealed record PageData(string Entry, PictureData[] Pictures);

/// <summary>A picture: its corner and extent on its page in pixels, and its size in units.</summary>
public sealed record PictureData(string Name, Vector2 Corner, Vector2 Extent, Vector2 Size, Vector2 Pivot, Vector2 Border);

/// <summary>An object and those below it. A scene is one such object, whose children are the scene's roots.</summary>
public sealed record ObjectData(
    string Name,
    bool Active,
    Vector2 Position,
    float Rotation,
    Vector2 Scale,
    ComponentData[] Components,
    ObjectData[] Children,
    string? Tag = null,
    Layer? Layer = null,
    int? Order = null);

/// <summary>A component: its name in the registry, and those settings that differ from its own.</summary>
public sealed record ComponentData(string Name, Dictionary<string, JsonElement> Settings);

[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Manifest))]
[JsonSerializable(typeof(PageData[]))]
[JsonSerializable(typeof(ObjectData))]
[JsonSerializable(typeof(AnimatorController))]
internal sealed partial class BundleJson : JsonSerializerContext;
