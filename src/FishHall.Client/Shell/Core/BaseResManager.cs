using FishHall.Engine;
using FishHall.Engine.Animation;
using FishHall.Engine.Audio;
using FishHall.Engine.Bundles;

namespace FishHall.Client.Shell.Core;

/// <summary>Holds the two bundles of one area (the login, the hall or a game) and serves their assets by name.</summary>
public sealed partial class BaseResManager(Application app)
{
    private Bundle? assetsAB;
    private Bundle? scenesAB;

    public Template? GetGameObject(string name) => assetsAB?.FindTemplate(name) ?? Missing<Template>("GameObject", name);

    /// <summary>A template without which the caller cannot go on.</summary>
    public Template Template(string name) =>
        GetGameObject(name) ?? throw new InvalidOperationException($"There is no template \"{name}\" to copy.");

    public AnimatorController? GetAnimatorController(string name) =>
        assetsAB?.FindAnimation(name) ?? Missing<AnimatorController>("RuntimeAnimatorController", name);

    public Sound? GetSound(string name) => assetsAB?.FindSound(name) ?? Missing<Sound>("AudioClip", name);

    public string? GetStreaming(string name) => assetsAB?.FindText(name) ?? Missing<string>("TextAsset", name);

    /// <summary>Unloads both bundles. What was made from them lives on.</summary>
    public void ClearAll()
    {
        foreach (var bundle in new[] { assetsAB, scenesAB }.OfType<Bundle>())
        {
            app.World.Bundles.Unload(bundle);
        }

        assetsAB = scenesAB = null;
        resLoadWWW = null;
    }

    /// <summary>A manager that goes on serving the bundles which this one holds now, even after they are unloaded.</summary>
    public BaseResManager Snapshot() => new(app) { assetsAB = assetsAB };

    private T? Missing<T>(string kind, string name)
        where T : class
    {
        app.World.Log.Error($"Cannot load {kind} {name}");
        return null;
    }
}
