using FishHall.Engine;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core;

/// <summary>The client's version, and the addresses of the bundles and the QR service.</summary>
public sealed class Utils(Application app)
{
    private string? cachedRemotePath;
    private bool isRequesting;

    public event Action<string>? OnRemotePathReceived;

    public static string ClientVersion() => "11.8";

    /// <summary>Where bundles lie inside an installed package.</summary>
    public static string LocalAssetBundlePath(string appPath) => $"jar:file:///{appPath}!/assets/";

    /// <summary>The password for a bundle cipher: the setting "bundleAesKey".</summary>
    public string AssetBundleAesKey() => app.World.Device.Settings.GetText("bundleAesKey", "q7m2xk9wd4hv8tc3nb6zr5p");

    /// <summary>The base address of the service that draws QR codes: the setting "qrServiceUrl", or the platform server.</summary>
    public string QrServiceUrl() => app.World.Device.Settings.GetText("qrServiceUrl", app.NetConfig.Url(""));

    /// <summary>The address to which a bundle's file name is appended. While it is unknown, asking starts its fetch.</summary>
    public string? RemoteAssetBundlePath()
    {
        if (!IsRemotePathReady() && !isRequesting)
        {
            app.StartRoutine(FetchRemotePath());
        }

        return cachedRemotePath;
    }

    public bool IsRemotePathReady() => cachedRemotePath is not null;

    /// <summary>Waits for the fetch of the base address, if one is under way.</summary>
    public IEnumerable<Wait> WaitForRemotePath()
    {
        while (!IsRemotePathReady() && isRequesting)
        {
            yield return Wait.NextStep;
        }
    }

    public void ClearRemotePathCache() => (cachedRemotePath, isRequesting) = (null, false);

    private IEnumerable<Wait> FetchRemotePath()
    {
        var log = app.World.Log;
        isRequesting = true;
        var request = app.World.Device.Web.GetText(app.NetConfig.Url("/Android"));
        yield return Wait.For(request);
        isRequesting = false;
        if (request.Result is not { Value: { } body })
        {
            log.Error("获取远程资源地址失败: " + request.Result.Error);
            yield break;
        }

        log.Info("服务器返回内容: " + body);
        if (string.IsNullOrWhiteSpace(body))
        {
            log.Warning("远程服务器返回空响应");
            yield break;
        }

        cachedRemotePath = body.Trim();
        log.Info("成功获取远程资源地址: " + cachedRemotePath);
        OnRemotePathReceived?.Invoke(cachedRemotePath);
    }
}
