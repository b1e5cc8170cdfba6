/*
 * Turns the raw entries of a BundleFile into usable assets and hands them out by name. Textures
 * and pictures are made at once in the constructor, while the other kinds are read on first
 * request by Parse and then kept. A picture, sound or animation that is not found here is sought
 * through FromRequired, whereas templates, scenes and texts come from this bundle alone.
 */
using System.Drawing;
using System.Text;
using FishHall.Engine.Animation;
using FishHall.Engine.Audio;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Bundles;

/// <summary>
/// A loaded bundle, which serves its assets by name. Pictures, sounds and animations that it lacks are looked for in the
/// bundles that it requires. What was made from it keeps it in memory after it has been unloaded.
/// </summary>
public sealed class Bundle
{
    private readonly BundleFile file;
    private readonly Bundle[] required;
    private readonly ComponentRegistry registry;
    private readonly Dictionary<string, Picture> pictures = [];
    /// <summary>
    /// Keyed by kind as well as name, since a sound and a template may share a name. Lookups fill
    /// it without a lock, so they must not run on several threads at once.
    /// </summary>
    private readonly Dictionary<(AssetKind Kind, string Name), object> parsed = [];

    internal Bundle(BundleFile file, Bundle[] required, ComponentRegistry registry)
    {
        this.file = file;
        this.required = required;
        this.registry = registry;
        // Comes after the file is set, because AddPage reads entries from it and fills the
        // pictures as it goes.
        Textures = [.. file.Pages.Select(AddPage)];
    }

    public string Name => file.Manifest.Name;

    public IReadOnlyList<Texture> Textures { get; }

    /// <summary>The bundle's own templates.</summary>
    public IEnumerable<Template> Templates =>
        file.EntryNames.Select(entry => FindTemplate(Path.GetFileNameWithoutExtension(entry))).OfType<Template>().Distinct();

    public Picture? FindPicture(string name) =>
        pictures.GetValueOrDefault(name) ?? FromRequired(name, static (bundle, name) => bundle.FindPicture(name));

    public Sound? FindSound(string name) =>
        Parse(AssetKind.Sound, name, static (_, name, entry) => new Sound(name, entry))
        ?? FromRequired(name, static (bundle, name) => bundle.FindSound(name));

    public AnimatorController? FindAnimation(string name) =>
        Parse(AssetKind.Animation, name, static (_, _, entry) => BundleFormat.Read<AnimatorController>(entry))
        ?? FromRequired(name, static (bundle, name) => bundle.FindAnimation(name));

    public Template? FindTemplate(string name) => Parse(AssetKind.Template, name, ReadTemplate);

    public string? FindText(string name) => Parse(AssetKind.Text, name, static (_, _, entry) => Encoding.UTF8.GetString(entry));

    internal Template? FindScene(string name) => Parse(AssetKind.Scene, name, ReadTemplate);

    private static Template ReadTemplate(Bundle bundle, string name, byte[] entry) =>
        new(BundleFormat.Read<ObjectData>(entry), bundle, bundle.registry);

    private Texture AddPage(PageData page)
    {
        var texture = Texture.FromFile(file.Entry(page.Entry) ?? throw new InvalidDataException($"\"{page.Entry}\" is missing."));
        foreach (var data in page.Pictures)
        {
            var source = new RectangleF(data.Corner.X, data.Corner.Y, data.Extent.X, data.Extent.Y);
            // A name that occurs twice keeps the picture read last.
            pictures[data.Name] = new Picture(data.Name, texture, source, data.Size, data.Pivot, data.Border);
        }

        return texture;
    }

    private T? Parse<T>(AssetKind kind, string name, Func<Bundle, string, byte[], T> read)
        where T : class
    {
        // A missing asset is not remembered, so asking again looks in the file again. EntryOf has
        // no entry for pictures and throws for them, which is why they go by their own dictionary.
        if (!parsed.TryGetValue((kind, name), out var asset) && file.Entry(BundleFormat.EntryOf(kind, name)) is { } entry)
        {
            // Stored only after a successful read, so a later call gets the same object, and an
            // entry that cannot be read throws each time.
            asset = parsed[(kind, name)] = read(this, name, entry);
        }

        return (T?)asset;
    }

    private T? FromRequired<T>(string name, Func<Bundle, string, T?> find)
        where T : class
    {
        // The first match wins, and each bundle searches its own requirements before the next is
        // tried: with A and B required, and C required by A, the order is A, C, B.
        foreach (var bundle in required)
        {
            if (find(bundle, name) is { } asset)
            {
                return asset;
            }
        }

        return null;
    }
}
