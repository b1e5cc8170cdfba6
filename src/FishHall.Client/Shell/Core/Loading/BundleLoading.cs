using FishHall.Engine;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;

namespace FishHall.Client.Shell.Core.Loading;

/// <summary>The controller of a loading scene: it loads an area's assets and then its scenes, under a progress bar and text.</summary>
public abstract class BundleLoading : AppComponent
{
    public const string BarName = "Slider_Pixiiu";
    public const string DefaultLabelName = "Label_Jindutiao";

    private (LoadingState State, float Progress) shown;

    public LoadingState loadState { get; private set; }

    /// <summary>The manager that is to hold the two bundles.</summary>
    protected abstract BaseResManager ResManager { get; }

    /// <summary>The name of the assets bundle, without its extension.</summary>
    protected abstract string assetsABName { get; }

    /// <summary>The name of the object that shows the progress text.</summary>
    protected virtual string LabelName => DefaultLabelName;

    private string scenesABName => assetsABName + "_scene";

    private Label Jindutiao => field ??= World.Require(LabelName).Require<Label>();

    private ProgressBar Bar => field ??= World.Require(BarName).Require<ProgressBar>();

    protected override void OnStart() => StartLoading();

    protected override void OnStep(float dt)
    {
        var now = (State: loadState, Progress: ResManager.LoadProgress());
        if (now == shown)
        {
            return;
        }

        shown = now;
        Bar.Value = now.Progress;
        if (loadState is LoadingState.LoadAssets or LoadingState.LoadScenes)
        {
            var what = loadState == LoadingState.LoadAssets ? "资源" : "场景";
            Jindutiao.Text = FormattableString.Invariant($"正在玩命的载入{what} {Bar.Value * 100:F2}%...");
        }
    }

    protected void StartLoading()
    {
        ChangeLoadStateTo(LoadingState.LoadAssets);
        LoadAssets(loaded => GoOn("Assets", loaded, OnAssetsLoaded));
    }

    protected void ChangeLoadStateTo(LoadingState state)
    {
        loadState = state;
        if (LogLineOf(state) is { } line)
        {
            Log.Info(line);
        }
    }

    /// <summary>What is logged when a phase begins, if anything.</summary>
    protected virtual string? LogLineOf(LoadingState state) => null;

    /// <summary>Both bundles are loaded.</summary>
    protected abstract void OnLoaded();

    /// <summary>The loading cannot go on. Unless a scene knows a way back, the player is asked to start the client again.</summary>
    protected virtual void OnFailed() =>
        App.Prompt("网络链接失败\n请先关闭游戏后再次尝试启动").OnClickOk(World.Device.Desktop.Quit);

    private void LoadAssets(Action<bool> cb)
    {
        App.Utils.RemoteAssetBundlePath();
        StartRoutine(ResManager.LoadAssetsAssetBundle(assetsABName, cb));
    }

    private void LoadScene(Action<bool> cb) => StartRoutine(ResManager.LoadSceneAssetBundle(scenesABName, cb));

    private void OnAssetsLoaded()
    {
        ChangeLoadStateTo(LoadingState.LoadScenes);
        LoadScene(loaded => GoOn("Scenes", loaded, OnLoaded));
    }

    private void GoOn(string what, bool loaded, Action next)
    {
        Log.Info(loaded ? $"{what} loaded........" : $"{what} loaded failed........");
        (loaded ? next : OnFailed)();
    }
}
