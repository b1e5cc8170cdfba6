using FishHall.LocalServer.Platform.Accounts;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishHall.LocalServer;

/// <summary>How a <see cref="LocalHall"/> is set up.</summary>
public sealed record LocalHallOptions
{
    /// <summary>Where the accounts are kept. The folder is made if it is not there.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds the *.assetbundle files.</summary>
    public required string BundleFolder { get; init; }

    /// <summary>The platform server's port, or 0 for any free one. The game servers always take free ports.</summary>
    public int Port { get; init; }

    /// <summary>The source of all chance at the tables. Passwords and tokens never come from it.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public Happenings Happenings { get; init; } = Happenings.All;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ILoggerFactory Logs { get; init; } = NullLoggerFactory.Instance;

    /// <summary>
    /// The frames that a player's connection may send in a second, and four times as many in a burst; beyond them it waits.
    /// A client at a busy table sends about 40: its shots and their hits, the hits of the robots' bullets, its weapons' hits
    /// and a heartbeat. Before it enters, it may send one a second. Only tests that send thousands of frames in no time have
    /// a reason to set it to null, which lifts every budget.
    /// </summary>
    public int? FramesPerSecond { get; init; } = 60;

    /// <summary>The rounds of a password hash. Only tests have a reason to lower it.</summary>
    public int PasswordHashCost { get; init; } = 210_000;

    /// <summary>
    /// Called on a hashing thread as each password starts to be hashed or checked, before it is. Only tests have a reason to
    /// set it: to hold the hashing, and to see whose passwords it starts on and in what order.
    /// </summary>
    public Action<HashStart>? HashStarting { get; init; }
}
