using FishHall.Engine.Hosting;

namespace FishHall.Engine.Bundles;

/// <summary>A bundle on its way from the cache or the server.</summary>
public sealed class BundleDownload
{
    private volatile float received;

    internal BundleDownload(BackgroundWork work, Func<Action<float>, Task<BundleFile>> load) =>
        Task = work.Run(() => load(share => received = share));

    /// <summary>Ends with the file, for <see cref="BundleLibrary.Load"/>, or with an error. It never fails.</summary>
    public Task<Outcome<BundleFile>> Task { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Task.IsCompleted && Task.Result.Succeeded ? 1 : received;
}
