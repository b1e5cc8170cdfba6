using FishHall.Client;
using FishHall.Content.Baking;
using FishHall.Content.Building;
using FishHall.Engine.Bundles;
using FishHall.Engine.Hosting;
using FishHall.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.Harness;

/// <summary>A world with the built-in bundle but no client and no server, on which a test sets up a scene of its own.</summary>
public sealed class Stage : Driver, IDisposable
{
    private readonly TempFolder data = new();

    public Stage()
    {
        World = new World(new Device { Log = Log, Clock = Clock, Desktop = Desktop, DataFolder = data.Path }, ClientStartup.Components);
        World.Bundles.Load(ClientStartup.ReadBuiltIn(Folders.Bundles));
    }

    public override World World { get; }

    public FakeTimeProvider Clock { get; } = new();

    /// <summary>Opens a scene with these roots, which may use the built-in pictures, and lets it start.</summary>
    public Stage Open(params IEnumerable<Node> roots)
    {
        var recipe = new BundleRecipe("stage", new BundleRecipe(BundleLibrary.BuiltInName)) { Scenes = { new Node("Stage").Add(roots) } };
        Load(recipe);
        World.LoadScene("Stage");
        Step(2);
        return this;
    }

    /// <summary>Loads a recipe's scenes, templates and animations, without its pictures and sounds.</summary>
    public Bundle Load(BundleRecipe recipe) => World.Bundles.Load(new BundleFile(Baker.DataOf(recipe, ClientStartup.Components)));

    /// <summary>Loads one of the build's bundles.</summary>
    public Bundle Load(string name)
    {
        using var file = File.OpenRead(Path.Combine(Folders.Bundles, name + BundleFormat.Extension));
        return World.Bundles.Load(BundleFile.Read(file));
    }

    public override void Step()
    {
        Clock.AdvanceOneStep(World.StepCount);
        World.Step();
        Log.AssertNoUnexpectedError();
    }

    public void Dispose()
    {
        World.Close();
        data.Dispose();
    }
}
