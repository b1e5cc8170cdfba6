using FishHall.Engine.Bundles;

namespace FishHall.Engine.Scenes;

/// <summary>
/// Marks a property that scenes and templates may set: a flag, number, text, enumeration, vector or colour, or an
/// array of those. All copies of a template share one array, so it must not be changed.
/// </summary>
/// <param name="names">The kind of asset that the value names, so that the content tool can prove it exists.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute(AssetKind names = AssetKind.None) : Attribute
{
    public AssetKind Names { get; } = names;
}
