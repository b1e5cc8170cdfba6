using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Platform;

/// <summary>Recharge and withdraw applications. Each is settled by the first poll after a short wait.</summary>
internal sealed class Applications(AccountStore store, Bank bank, TimeProvider time)
{
    private const int Recharge = 1;
    private const int Withdraw = 2;
    private const int Granted = 1;
    private const int Refused = 2;

    // Far enough below the largest 32-bit number, which is all that a client can read, to leave room for winnings.
    private const int MostCoins = 999_999_999;

    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    public JsonObject Submit(Account account, int type, int value)
    {
        if (account.IsVisitor || type is not (Recharge or Withdraw) || value <= 0)
        {
            return Reply.Of(ErrCode.ERR_INVALID_PARAM);
        }

        var application = new Waiting(type == Recharge ? value : -value, time.GetUtcNow());
        var before = store.Change(account.Name, stored => stored with { Waiting = stored.Waiting ?? application });
        return Reply.Of(before.Waiting is null ? ErrCode.OK : ErrCode.EXCHANGE_REQ_ALREADY_EXITS);
    }

    /// <summary>Coins move only together with the reply that tells of them, so the client's balance is never behind.</summary>
    public JsonObject Poll(Account account) => store.AllOrNothing(() =>
    {
        // The distance counts either way, or setting the clock back would block the account's applications.
        if (store.Find(account.Name) is not { Waiting: { } waiting } stored
            || (time.GetUtcNow() - waiting.Since).Duration() < Wait)
        {
            return Reply.Ok();
        }

        store.Save(stored with { Waiting = null });
        return Reply.Ok((waiting.Coins > 0 ? "chargeNotify" : "withDrawNotify", Settle(account.Name, waiting.Coins)));
    });

    private JsonObject Settle(string account, int coins)
    {
        var balance = bank.BalancesOf(account).Coins;
        var refusal = coins switch
        {
            > 0 when coins > MostCoins - store.BalancesOf(account).Coins => "余额将超过上限",
            < 0 when -coins > balance => "余额不足",
            _ => null,
        };
        return new JsonObject
        {
            ["value"] = Math.Abs(coins),
            ["state"] = refusal is null ? Granted : Refused,
            ["restCoin"] = refusal is null ? bank.Grant(account, Currency.Coins, coins) : balance,
            ["reason"] = refusal ?? "",
        };
    }
}
