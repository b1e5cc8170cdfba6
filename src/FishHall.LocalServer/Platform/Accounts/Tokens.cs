using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>The login tokens of each account. They last until the server stops. Safe to call from any thread.</summary>
internal sealed class Tokens
{
    // No client ever says that it has signed out, so the oldest login gives way.
    private const int MostOfOneAccount = 16;

    private readonly ConcurrentDictionary<string, string[]> byAccount = [];

    public string Issue(string account)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        byAccount.AddOrUpdate(account, [token], (_, older) => [token, .. older.Take(MostOfOneAccount - 1)]);
        return token;
    }

    public bool Has(string account, string token) => byAccount.TryGetValue(account, out var issued) && issued.Contains(token);

    public void RevokeAll(string account) => byAccount.TryRemove(account, out _);
}
