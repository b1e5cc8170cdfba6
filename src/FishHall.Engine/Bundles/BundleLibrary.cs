namespace FishHall.Engine.Bundles;

/// <summary>The bundles that a world has loaded. Their scenes can be opened by name.</summary>
public sealed class BundleLibrary
{
    /// <summary>The bundle that ships inside the application.</summary>
    public const string BuiltInName = "builtin";

    private readonly Dictionary<string, Bundle> loaded = [];
    private readonly ComponentRegistry registry;

    internal BundleLibrary(ComponentRegistry registry) => this.registry = registry;

    public IReadOnlyCollection<Bundle> Loaded => loaded.Values;

    public Bundle BuiltIn => loaded[BuiltInName];

    /// <summary>Changes whenever a bundle is loaded or unloaded.</summary>
    internal int Revision { get; private set; }

    /// <summary>Loads a bundle, in the place of any of the same name.</summary>
    /// <exception cref="InvalidDataException">It requires a bundle that is not loaded, or holds a page that is no picture.</exception>
    public Bundle Load(BundleFile file)
    {
        var (name, requires) = file.Manifest;
        var required = requires.Select(other =>
            loaded.GetValueOrDefault(other) ?? throw new InvalidDataException($"The bundle \"{name}\" requires \"{other}\"."));
        Revision++;
        return loaded[name] = new Bundle(file, [.. required], registry);
    }

    public void Unload(Bundle bundle)
    {
        if (loaded.GetValueOrDefault(bundle.Name) == bundle)
        {
            loaded.Remove(bundle.Name);
            Revision++;
        }
    }

    internal Template? FindScene(string name) => loaded.Values.Select(bundle => bundle.FindScene(name)).FirstOrDefault(scene => scene is not null);
}
