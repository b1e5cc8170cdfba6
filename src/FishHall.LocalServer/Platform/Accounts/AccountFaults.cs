using System.Data.Common;
using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What the accounts cannot serve: a file that cannot be read or written, on a full disk say, or a row that cannot be read.</summary>
internal static class AccountFaults
{
    public static bool Include(Exception failure) => failure is DbException or DamagedAccountException;

    /// <summary>Logs in one line what the accounts could not serve, and why.</summary>
    /// <param name="what">What became of it, such as "/playerLogin/reg is refused".</param>
    public static void LogAccountFault(this ILogger log, string what, Exception failure) =>
        log.Error($"{what}, since the accounts cannot be read or written: {failure.Message}");
}
