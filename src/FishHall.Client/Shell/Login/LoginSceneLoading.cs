/*
 * Sends the client's version to the server and starts loading the login bundle only after an OK
 * reply. Once the bundle is in, OnLoaded starts the notify polling and moves on to the login
 * scene. An unsupported version ends in a prompt that leads to the download page, and any other
 * code goes to OnFailed.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Loading;
using FishHall.Engine;

namespace FishHall.Client.Shell.Login;

/// <summary>Takes the client from its launch to the login scene: the handshake first, then the login bundles.</summary>
public sealed class LoginSceneLoading : BundleLoading
{
    private const string Outdated = "当前版本已不受支持\n请下载最新版本\n点击确定按钮前往下载最新版本";

    protected override BaseResManager ResManager => App.LoginRes;

    protected override string assetsABName => "login";

    /// <summary>The loader begins with its scene, and nothing else can start it.</summary>
    public void StartWork() => throw new NotImplementedException();

    protected override void OnStart()
    {
        ChangeLoadStateTo(LoadingState.Handshake);
        StartRoutine(App.LoginNetworkInterface.handshakeRequest(Utils.ClientVersion(), OnHandshake));
    }

    /// <summary>
    /// Every state but the handshake and the asset loading gets the line about the scene.
    /// </summary>
    protected override string LogLineOf(LoadingState state) => state switch
    {
        LoadingState.Handshake => "正在校验客户端版本...",
        LoadingState.LoadAssets => "正在玩命的载入资源...111",
        _ => "正在玩命的载入场景...",
    };

    protected override void OnLoaded()
    {
        App.startNotifyPolling();
        World.LoadSceneAsync(Application.LoginScene);
    }

    private void OnHandshake(JsonObject reply)
    {
        switch (reply.Int("errCode"))
        {
            case ErrCode.OK:
                Log.Info("通过........");
                StartLoading();
                break;
            case ErrCode.ERR_VERSION_NOT_SUPPORT:
                // The server's own message wins; the built-in text steps in when errMsg is missing
                // or null. The page opens only when the player confirms.
                App.Prompt(reply["errMsg"] is null ? Outdated : reply.Text("errMsg"))
                    .OnClickOk(() => World.Device.Desktop.OpenPage(App.NetConfig.Url("/hall")));
                break;
            default:
                OnFailed();
                break;
        }
    }
}
