/*
 * Downloads an area's asset and scene bundles and opens them. Both public routines run Load, and
 * differ in the field that receives the bundle and in the words logged. Load waits for the remote
 * path, fetches the file through the cache, opens it and reports success or failure through the
 * callback.
 */
using FishHall.Engine;
using FishHall.Engine.Bundles;
using FishHall.Engine.Hosting;
using FishHall.Engine.Timing;
using static System.FormattableString;

namespace FishHall.Client.Shell.Core;

public sealed partial class BaseResManager
{
    /// <summary>
    /// Kept after the download ends, so LoadProgress goes on answering for it until the next Load
    /// replaces it.
    /// </summary>
    private BundleDownload? resLoadWWW;

    /// <summary>A routine that loads the area's assets through the cache, and tells whether that worked.</summary>
    public IEnumerable<Wait> LoadAssetsAssetBundle(string abName, Action<bool> cb) =>
        Load(abName, ("assets", "assets"), bundle => assetsAB = bundle, cb);

    /// <summary>A routine that loads the area's scenes, which can then be opened by name.</summary>
    public IEnumerable<Wait> LoadSceneAssetBundle(string absName, Action<bool> cb) =>
        Load(absName, ("scene", "scenes"), bundle => scenesAB = bundle, cb);

    /// <summary>How far the last download has come, from 0 to 1.</summary>
    public float LoadProgress() => resLoadWWW?.Progress ?? 0;

    private IEnumerable<Wait> Load(string name, (string Kind, string Contents) words, Action<Bundle> keep, Action<bool> cb)
    {
        var (world, log) = (app.World, app.World.Log);
        yield return Wait.For(app.Utils.WaitForRemotePath());
        // Without a remote path there is no address to build, so the caller is told of the failure
        // before any download starts.
        if (app.Utils.RemoteAssetBundlePath() is not { } remotePath)
        {
            log.Error("无法获取远程资源地址");
            cb(false);
            yield break;
        }

        var address = remotePath + name + BundleFormat.Extension;
        log.Info($"{words.Kind} assetbundle url:{address}");
        var started = world.RealTime;
        var download = resLoadWWW = world.Device.BundleCache.Load(address, NetConfig.AB_Version);
        yield return Wait.For(download.Task);
        log.Info(Invariant($"Load {words.Kind} assetbundle cost {world.RealTime - started:0.###}"));

        started = world.RealTime;
        // Reading Result does not block, since the routine has waited for the task.
        var opened = Open(download.Task.Result);
        if (opened.Succeeded)
        {
            keep(opened.Value);
            log.Info(Invariant($"Load {words.Contents} from assetbundle cost {world.RealTime - started:0.###}"));
        }
        else
        {
            log.Warning("Load by www error : " + opened.Error);
        }

        // Called after keep, so a callback that gets true finds the bundle's field already set.
        cb(opened.Succeeded);
    }

    /// <summary>
    /// Turns a failed download and a file with invalid contents into the same kind of outcome, so
    /// that Load logs and reports both in one branch.
    /// </summary>
    private Outcome<Bundle> Open(Outcome<BundleFile> download)
    {
        try
        {
            return download.Succeeded ? new(app.World.Bundles.Load(download.Value), null) : new(null, download.Error);
        }
        catch (InvalidDataException fault)
        {
            return new(null, fault.Message);
        }
    }
}
