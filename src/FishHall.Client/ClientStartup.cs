using System.Globalization;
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

    /// <summary>Reads the bundle that ships with the application. Any thread may do it.</summary>
    public static BundleFile ReadBuiltIn(string bundleFolder)
    {
        using var stream = File.OpenRead(Path.Combine(bundleFolder, BundleLibrary.BuiltInName + BundleFormat.Extension));
        var file = BundleFile.Read(stream);
        file.Verify();
        return file;
    }

    /// <summary>Makes a world whose first step opens the start-up scene, and gives the calling thread the invariant culture.</summary>
    public static World Open(Device device, NetConfig config, BundleFile builtIn)
    {
        // The caller's thread steps the world, and every thread, task and timer that a step starts inherits its culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var world = new World(device, Components);
        world.Provide(config);
        world.Bundles.Load(builtIn);
        world.LoadScene(FirstScene);
        return world;
    }
}
