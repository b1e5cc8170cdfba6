using FishHall.Engine.Bundles;
using FishHall.Engine.Storage;
using FishHall.Engine.Web;
using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Hosting;

/// <summary>Everything outside the world that one client uses. The executable gives the real things; a test gives its own.</summary>
public sealed class Device
{
    public required ILogger Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IDesktop Desktop { get; init; }

    /// <summary>Holds the settings and the bundle cache. It is made when something is first written.</summary>
    public required string DataFolder { get; init; }

    public Random Random { get; init; } = new();

    public BackgroundWork Work { get; } = new();

    public SettingsStore Settings => field ??= new SettingsStore(DataFolder, Log);

    /// <summary>Where passwords are kept; unless another is given, an encrypted file in the data folder.</summary>
    public CredentialStore Credentials
    {
        get => field ??= new CredentialStore(new EncryptedFile(DataFolder), Log);
        init;
    }

    public WebAccess Web => field ??= new WebAccess(Work, Clock);

    public BundleCache BundleCache => field ??= new BundleCache(Path.Combine(DataFolder, "cache"), Web, Work, Log);
}
