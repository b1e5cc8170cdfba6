using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Loading;
using FishHall.Client.Shell.Hall;

namespace FishHall.Client.Game.Entry;

/// <summary>Runs a game's loading scene: it loads the game's two bundles and then starts the game.</summary>
public sealed class LoadingController : BundleLoading
{
    public const string Tishi = "Label_tishi";

    protected override BaseResManager ResManager => Main.ResManager;

    protected override string assetsABName => Main.Variant.AssetsBundle;

    protected override string LabelName => Tishi;

    private Main Main => App.Game;

    protected override string? LogLineOf(LoadingState state) => state switch
    {
        LoadingState.LoadAssets => "正在玩命的载入资源...5",
        LoadingState.LoadScenes => "正在玩命的载入场景...",
        _ => null,
    };

    protected override void OnLoaded()
    {
        // A login that has expired meanwhile has its own prompt, which leads to the login scene.
        if (App.masterUser is null)
        {
            ResManager.ClearAll();
            return;
        }

        App.GameInfoManager.MarkGameAsLoaded(Main.gameId);
        Main.ConnectionWatch.RegistNetworkListener();
        Main.StartGame();
    }

    protected override void OnFailed()
    {
        ResManager.ClearAll();
        if (App.masterUser is not null)
        {
            App.Prompt("请重试").OnClickOk(() => World.LoadScene(GameSelectionSceneLoading.SceneName));
        }
    }
}
