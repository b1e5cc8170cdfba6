/*
 * Serves the requests of a player who has logged in. AnswerAsync turns the "auth" field into an
 * account, then reads "param" and picks the work by the operation's name. That account is a copy
 * read at the start, so work that depends on a current balance or rebate reads the store again
 * inside AllOrNothing or under the store's gate. A refusal is a reply with an error code, while an
 * unknown operation gives null, which Site answers with a 404.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.AspNetCore.Http;

namespace FishHall.LocalServer.Platform;

/// <summary>The requests under "/playerOp/", each of which must carry the token of a login.</summary>
internal sealed class PlayerApi(AccountStore store, Registry registry, Bank bank, TimeProvider time)
{
    /// <summary>
    /// LoginApi also sends this number to the client at login, under "phone", so both sides go by
    /// the same limit.
    /// </summary>
    public const int SmallestRebateClaim = 100;

    private const int TrialCoinsGiven = 5_000;
    /// <summary>
    /// Compared before the gift: a player with 9,999 still gets 5,000 and ends at 14,999, while one
    /// with 10,000 is refused.
    /// </summary>
    private const int TooManyTrialCoinsToAsk = 10_000;

    private readonly Applications applications = new(store, bank, time);

    /// <summary>The reply, or null when there is no such operation.</summary>
    /// <exception cref="FormatException">The operation's "param" cannot be read.</exception>
    public async Task<JsonObject?> AnswerAsync(string operation, IFormCollection form, CancellationToken cancel)
    {
        // Comes before the operation is looked at, so even an unknown operation gets the
        // authorisation error when the token does not hold.
        if (Authorise(form["auth"].ToString()) is not { } account)
        {
            return Reply.Of(ErrCode.ERR_AUTH_FAILED);
        }

        // A missing "param" counts as an empty object. One that is present but malformed throws,
        // even for an operation that reads nothing from it, and Site replies with
        // ERR_INVALID_PARAM.
        var param = form.ContainsKey("param") ? JsonReading.ParseObject(form["param"].ToString()) : [];
        return operation switch
        {
            "queryNotify" => applications.Poll(account),
            "exchangeReq" => applications.Submit(account, param.Int("type"), param.Int("value")),
            "queryRebate" => Reply.Ok(("frozenRebate", account.Rebate)),
            "extractRebate" => ClaimRebate(account),
            "tiyanCoinAsk" => GiveTrialCoins(account),
            "alterInfo" => Reply.Of(registry.ChangeLooks(account, param.Text("nick"), param.Int("gender"), param.Int("logoIdx"))),
            "changePasswd" =>
                Reply.Of(await registry.ChangePasswordAsync(account, param.Text("oldPasswd"), param.Text("newPasswd"), cancel)),
            "queryAnnouncement" => Reply.Ok(("billboard", Notices.Announcement())),
            "inviterAccount" => Reply.Ok(("inviter", Notices.Invitation(account))),
            "queryEmail" => Reply.Ok(("mail", account.HasMail ? Notices.Welcome(account) : null)),
            "deleteEmail" => DeleteMail(account),
            _ => null,
        };
    }

    /// <summary>
    /// Unreadable text is caught here and treated like a wrong token; otherwise Site would report
    /// it as a bad parameter.
    /// </summary>
    private Account? Authorise(string authText)
    {
        try
        {
            var auth = JsonReading.ParseObject(authText);
            return registry.Authorise(auth.Text("account"), auth.Text("token"));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private JsonObject ClaimRebate(Account account) => store.AllOrNothing(() =>
    {
        if (store.Find(account.Name) is not { Rebate: >= SmallestRebateClaim } stored)
        {
            return Reply.Of(ErrCode.ERR_INVALID_PARAM);
        }

        // With 700 waiting and 1,500 claimed before, the total becomes 2,200, the rebate 0, and
        // 700 coins are granted. A repeated claim then finds 0 and is refused above.
        var total = stored.RebateClaimed + stored.Rebate;
        store.Save(stored with { Rebate = 0, RebateClaimed = total });
        var result = new JsonObject
        {
            ["currentCoin"] = bank.Grant(account.Name, Currency.Coins, stored.Rebate),
            ["frozenRebate"] = 0,
            ["extractRebate"] = stored.Rebate,
            ["totalRebate"] = total,
        };
        return Reply.Ok(("result", result));
    });

    private JsonObject GiveTrialCoins(Account account)
    {
        // Holds the balance check and the gift together, so two requests at once cannot both pass
        // on the same balance.
        lock (store.Gate)
        {
            // What lies on a table counts too, or a player could park coins there and ask without end.
            return store.BalancesOf(account.Name).TrialCoins < TooManyTrialCoinsToAsk
                ? Reply.Ok(("restCoin", bank.Grant(account.Name, Currency.TrialCoins, TrialCoinsGiven)))
                : Reply.Of(ErrCode.ERR_INVALID_PARAM);
        }
    }

    private JsonObject DeleteMail(Account account)
    {
        store.Change(account.Name, stored => stored with { HasMail = false });
        return Reply.Ok();
    }
}
