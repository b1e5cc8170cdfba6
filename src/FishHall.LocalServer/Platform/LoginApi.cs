using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Engine;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace FishHall.LocalServer.Platform;

/// <summary>The requests under "/playerLogin/", which need no token.</summary>
internal sealed class LoginApi(AccountStore store, Registry registry, IReadOnlyList<GameListing> games, ILogger log)
{
    /// <summary>The version of the client that these servers speak with.</summary>
    public const string Version = "11.8";

    /// <summary>The reply, or null when there is no such operation.</summary>
    public async Task<JsonObject?> AnswerAsync(string operation, IFormCollection form, CancellationToken cancel)
    {
        return operation switch
        {
            "handshake" => Reply.Of(Field("version") == Version ? ErrCode.OK : ErrCode.ERR_VERSION_NOT_SUPPORT),
            "login" when Field("isVistor") == "1" => await LogInNewVisitorAsync(),
            "login" => await LogInAsync(Field("account"), Field("passwd"), cancel),
            "reg" => Reply.Of(await registry.RegisterAsync(Field("account"), Field("nick"), Field("passwd"), Field("referer"))),
            _ => null,
        };

        string Field(string name) => form[name].ToString();
    }

    private async Task<JsonObject> LogInNewVisitorAsync()
    {
        try
        {
            var (account, password) = await registry.RegisterVisitorAsync();
            return Admit(account, password, registry.IssueToken(account));
        }
        catch (HashingBusyException)
        {
            return Reply.Of(ErrCode.ERR_UNKNOW);
        }
    }

    private async Task<JsonObject> LogInAsync(string name, string password, CancellationToken cancel)
    {
        try
        {
            return await registry.LogInAsync(name, password, cancel) switch
            {
                (Verdict.Right, { } account, { } token) => Admit(account, password, token),
                (Verdict.NoSuchAccount, _, _) => Reply.Of(ErrCode.LOGIN_FAILED_NO_SUCH_ACCOUNT),
                (Verdict.Wrong, _, _) => Reply.Of(ErrCode.LOGIN_ERROR_PASSWORD),

                // Neither right nor wrong, so the player is asked to try again.
                _ => Reply.Of(ErrCode.ERR_UNKNOW),
            };
        }
        catch (DamagedAccountException fault)
        {
            // Trying again would not help, so the player is told that the account cannot be used.
            log.Error($"{fault.Message} Its login is refused until the row is mended.");
            return Reply.Of(ErrCode.LOGIN_ACCOUNT_FREEZED);
        }
    }

    private JsonObject Admit(Account account, string password, string token)
    {
        // A score may still lie at a table whose connection died unnoticed; it comes back as soon as that is known.
        var balances = store.BalancesOf(account.Name);
        var user = new JsonObject
        {
            ["account"] = account.Name,
            ["inviter"] = account.Name,

            // The client enters a game with the password that it finds here.
            ["passwd"] = password,
            ["nick"] = account.Nick,
            ["coin"] = balances.Coins,
            ["phone"] = PlayerApi.SmallestRebateClaim,
            ["tiyanCoin"] = balances.TrialCoins,
            ["level"] = Account.Level,
            ["gender"] = account.Gender,
            ["logoIdx"] = account.Portrait,
            ["isVisitor"] = account.IsVisitor ? 1 : 0,
            ["comment"] = account.IsPromoter ? "Promoter" : "",
        };
        return Reply.Ok(
            ("user", user),
            ("games", new JsonArray([.. games.Select(game => game.ToJson())])),
            ("token", token),
            // There is no customer service here.
            ("refererID", ""),
            ("refererID2", CustomerService.None));
    }
}
