using FishHall.Client.Shell.Core;
using FishHall.Engine.Bundles;
using FishHall.Engine.Hosting;
using FishHall.Engine.Scenes;

namespace FishHall.Client;

/// <summary>Brings one whole client to life. Whoever calls it then steps the world, and closes it at the end.</summary>
public static class ClientStartup
{
    public const string FirstScene = "Startup";

    /// <summary>The components that bundles may name.</summary>
    public static ComponentRegistry Components { get; } = new(typeof(ClientStartup).Assembly);

    /// <summary>Makes a world whose first step opens the start-up scene.</summary>
    /// <param name="bundleFolder">The folder that holds the bundle which ships with the application.</param>
    public static World Open(Device device, NetConfig config, string bundleFolder)
    {
        var world = new World(device, Components);
        world.Provide(config);
        using var builtIn = File.OpenRead(Path.Combine(bundleFolder, BundleLibrary.BuiltInName + BundleFormat.Extension));
        world.Bundles.Load(BundleFile.Read(builtIn));
        world.LoadScene(FirstScene);
        return world;
    }
}
