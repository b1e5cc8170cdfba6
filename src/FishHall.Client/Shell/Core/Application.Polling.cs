/*
 * Asks the hall every five seconds for news of the signed-in player's applications. The timer's
 * callback only queues Poll on the main thread, and Poll starts the request and passes its reply
 * to OnPollReply. The user who was signed in at the request travels along, so a late reply cannot
 * touch whoever signed in since.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Engine;

namespace FishHall.Client.Shell.Core;

// The poll by which the client learns of an application's outcome, or that the login has expired.
public sealed partial class Application
{
    public const string LoginScene = "LoginScenes";

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Made once, however often polling is started, and disposed in OnEnd.
    /// </summary>
    private ITimer? notifyTimer;

    /// <summary>From now on, polls whenever a player is signed in.</summary>
    public void startNotifyPolling() =>
        notifyTimer ??= World.Device.Clock.CreateTimer(_ => QueuePoll(), state: null, PollInterval, PollInterval);

    private void QueuePoll()
    {
        if (masterUser is not null)
        {
            PerformOnMainThread(Poll);
        }
    }

    private void Poll()
    {
        // Checked again, because the player may have signed out while the poll waited in the
        // queue.
        if (masterUser is { } user)
        {
            StartRoutine(HallNetworkInterface.NotifyPollingReq(reply => OnPollReply(user, reply)));
        }
    }

    private void OnPollReply(User user, JsonObject reply)
    {
        if (user != masterUser)
        {
            return;
        }

        // One reply gives at most one message, and a charge is tested before a withdrawal. Other
        // error codes are passed over until the next poll.
        switch (reply.Int("errCode"))
        {
            case ErrCode.OK when reply["chargeNotify"] is JsonObject charge:
                OnChargeNotify(user, charge);
                break;
            case ErrCode.OK when reply["withDrawNotify"] is JsonObject withdrawal:
                Prompt(Settle(user, withdrawal, "您已成功兑奖{0}币，当前余额{1}币！") ?? "您的申请被拒绝");
                break;
            case ErrCode.ERR_AUTH_FAILED:
                PerformOnMainThread(() => Expire(user));
                break;
        }
    }

    private void OnChargeNotify(User user, JsonObject charge)
    {
        World.Log.Info("收到充值扣除消息 : " + charge.ToText());
        var reason = charge["reason"] is null ? "" : charge.Text("reason");
        var refusal = reason.Length > 0 ? "您的充值申请被拒绝\n拒绝原因:" + reason : "您的充值申请被拒绝";
        Prompt(Settle(user, charge, "您已充值{0}币，当前余额{1}币") ?? refusal);
    }

    /// <summary>Takes over the balance of a granted application and words the news. A refused one gives none.</summary>
    private string? Settle(User user, JsonObject outcome, string news)
    {
        var (value, state, restCoin) = (outcome.Int("value"), outcome.Int("state"), outcome.Int("restCoin"));
        if (state != 1)
        {
            return null;
        }

        // The balance is replaced, not added to: value 100 with restCoin 600 sets 600 coins, and
        // the news names both numbers.
        user.coin = restCoin;
        RefreshCoinUI();
        return string.Format(CultureInfo.InvariantCulture, news, value, restCoin);
    }

    private void Expire(User user)
    {
        // Expire was queued, so the user may have changed since OnPollReply checked.
        if (user != masterUser)
        {
            return;
        }

        onStopGame?.Invoke();
        // Cleared so that the same game is not stopped a second time.
        onStopGame = null;
        CleanMasterUser();
        Prompt("授权已过期，请重新登录").OnClickOk(() => World.LoadScene(LoginScene));
    }
}
