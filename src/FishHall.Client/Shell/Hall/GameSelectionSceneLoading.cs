using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Loading;

namespace FishHall.Client.Shell.Hall;

/// <summary>Loads the hall's bundles and opens the hall.</summary>
public sealed class GameSelectionSceneLoading : BundleLoading
{
    public const string SceneName = "GameTypeLoading";

    protected override BaseResManager ResManager => App.HallRes;

    protected override string assetsABName => "hall";

    // The login may have expired meanwhile, and there is no hall without a player.
    protected override void OnLoaded() =>
        World.LoadScene(App.masterUser is null ? Application.LoginScene : GameTypeController.SceneName);
}
