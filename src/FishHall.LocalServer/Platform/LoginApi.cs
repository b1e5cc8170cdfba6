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
    public JsonObject? Answer(string operation, IFormCollection form)
    {
        return operation switch
        {
            "handshake" => Reply.Of(Field("version") == Version ? ErrCode.OK : ErrCode.ERR_VERSION_NOT_SUPPORT),
            "login" when Field("isVistor") == "1" => LogInNewVisitor(),
            "login" => LogIn(Field("account"), Field("passwd")),
            "reg" => Reply.Of(registry.Register(Field("account"), Field("nick"), Field("passwd"), Field("referer"))),
            _ => null,
        };

        string Field(string name) => form[name].ToString();
    }

    private JsonObject LogInNewVisitor()
    {
        var (account, password) = registry.RegisterVisitor();
        return Admit(account, password);
    }

    private JsonObject LogIn(string name, string password)
    {
        try
        {
            if (registry.Find(name) is not { } account)
            {
                return Reply.Of(ErrCode.LOGIN_FAILED_NO_SUCH_ACCOUNT);
            }

            return registry.HasPassword(account, password) ? Admit(account, password) : Reply.Of(ErrCode.LOGIN_ERROR_PASSWORD);
        }
        catch (DamagedAccountException fault)
        {
            // Trying again would not help, so the player is told that the account cannot be used.
            log.Error($"{fault.Message} Its login is refused until the row is mended.");
            return Reply.Of(ErrCode.LOGIN_ACCOUNT_FREEZED);
        }
    }

    private JsonObject Admit(Account account, string password)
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
            ("token", registry.IssueToken(account)),
            // There is no customer service here.
            ("refererID", ""),
            ("refererID2", CustomerService.None));
    }
}
