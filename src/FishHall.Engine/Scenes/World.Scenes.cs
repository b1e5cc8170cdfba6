using FishHall.Engine.Bundles;

namespace FishHall.Engine.Scenes;

public sealed partial class World
{
    private Bundle? sceneAssets;
    private long openedInStep = -1;
    private (Template Scene, long DueStep)? nextScene;

    /// <summary>The old scene has ended and the new one stands, with its creation steps run.</summary>
    public event Action? SceneOpened;

    /// <summary>The name of the open scene; empty before the first.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>The scene opened in the last step, so its start steps have yet to hide and place things.</summary>
    internal bool SceneAwaitsStart => openedInStep == StepCount;

    /// <summary>Another scene has been asked for, and has not opened yet.</summary>
    public bool IsChangingScene => nextScene is not null;

    /// <summary>Replaces the open scene, at the end of this step, by one from a loaded bundle. The last request wins.</summary>
    public void LoadScene(string name) => AskForScene(name, StepCount);

    /// <summary>Like <see cref="LoadScene"/>, but the open scene first runs for one more whole step.</summary>
    public void LoadSceneAsync(string name) => AskForScene(name, StepCount + 1);

    /// <summary>Ends every object, those kept across scenes too.</summary>
    public void Close() => DestroyRoots(static _ => true);

    private void AskForScene(string name, long dueStep)
    {
        if (Bundles.FindScene(name) is not { } scene)
        {
            Log.Error($"No loaded bundle holds the scene \"{name}\".");
            return;
        }

        nextScene = (scene, dueStep);
    }

    private void ChangeSceneIfAsked()
    {
        if (nextScene is not var (scene, dueStep) || dueStep > StepCount)
        {
            return;
        }

        (nextScene, openedInStep) = (null, StepCount);
        DestroyRoots(static root => !root.KeptAcrossScenes);
        ForgetOldScene();
        SceneName = scene.Name;
        sceneAssets = scene.Assets;
        RunCreationSteps([.. scene.Children.Select(root => root.Build(this, root.Name, parent: null))]);
        SceneOpened?.Invoke();
    }

    // One destroyed object that is still held would keep its whole scene in memory, and the bundles behind it.
    private void ForgetOldScene()
    {
        Timers.EndScene();
        Pointer.EndScene();
        foreach (var (type, service) in services)
        {
            if (service is IDestroyable { IsDestroyed: true })
            {
                services.Remove(type);
            }
        }
    }

    private void DestroyRoots(Predicate<SceneObject> goes)
    {
        // An end step may still make objects.
        while (Roots.FindAll(goes) is { Count: > 0 } going)
        {
            going.ForEach(Doom);
            DestroyDoomed();
        }
    }
}
