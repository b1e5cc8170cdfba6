namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What has moved in one currency of one account since the server started, in coins rather than score.</summary>
/// <param name="Grants">The opening balance of a new account, applications, rebates, trial coins and red envelopes.</param>
public readonly record struct Ledger(long Grants, long ShotCosts, long Payouts)
{
    public long Net => Grants - ShotCosts + Payouts;
}
