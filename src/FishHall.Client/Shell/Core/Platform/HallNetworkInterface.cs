/*
 * Builds the platform server requests that act for the signed-in player. The public methods choose
 * a path and, where needed, a JSON parameter object, and hand both to Post, which adds the
 * player's credentials and delegates the transfer to PlatformRequest. The reply reaches the
 * callback as a JSON object, in which a failed transfer shows as an errCode of 1001.
 */
using System.Text.Json.Nodes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core.Platform;

/// <summary>
/// The signed-in player's requests. Each is a routine for the caller to start; while nobody is signed in, it sends
/// nothing and never answers.
/// </summary>
public sealed class HallNetworkInterface(Application app)
{
    /// <summary>
    /// NetConfig.Url joins a path directly to the port number, so the leading slash is needed.
    /// </summary>
    private const string notifyPolling = "/playerOp/queryNotify";
    private const string exchangeReqUrl = "/playerOp/exchangeReq";
    private const string queryRebateUrl = "/playerOp/queryRebate";
    private const string extractRebateUrl = "/playerOp/extractRebate";
    private const string tiyanBiAskUrl = "/playerOp/tiyanCoinAsk";
    private const string alterInfoUrl = "/playerOp/alterInfo";
    private const string changePasswdUrl = "/playerOp/changePasswd";
    private const string queryAnnouncementUrl = "/playerOp/queryAnnouncement";
    private const string inviterAccountUrl = "/playerOp/inviterAccount";
    private const string queryEmailUrl = "/playerOp/queryEmail";
    private const string deleteEmailUrl = "/playerOp/deleteEmail";

    public IEnumerable<Wait> NotifyPollingReq(Action<JsonObject> cb) => Post(notifyPolling, cb);

    /// <summary>Applies for a recharge or a withdrawal. The outcome comes with a later poll.</summary>
    public IEnumerable<Wait> ExchangeRequest(bool isCharge, int value, string comment, Action<JsonObject> cb) =>
        Post(exchangeReqUrl, cb, new JsonObject { ["type"] = isCharge ? 1 : 2, ["value"] = value, ["comment"] = comment });

    public IEnumerable<Wait> QueryRebateRequest(Action<JsonObject> cb) => Post(queryRebateUrl, cb);

    public IEnumerable<Wait> ExtractRebateRequest(Action<JsonObject> cb) => Post(extractRebateUrl, cb);

    /// <summary>Asks for more trial coins.</summary>
    public IEnumerable<Wait> TiyanCoinAsk(Action<JsonObject> cb) => Post(tiyanBiAskUrl, cb);

    /// <summary>
    /// The values are captured in the JSON object at the call, though the request goes out only
    /// when the routine runs.
    /// </summary>
    public IEnumerable<Wait> AlterInfoRequest(string nick, int gender, int logoIdx, Action<JsonObject> cb) =>
        Post(alterInfoUrl, cb, new JsonObject { ["nick"] = nick, ["gender"] = gender, ["logoIdx"] = logoIdx });

    public IEnumerable<Wait> ChangePasswdReq(string oldPasswd, string newPasswd, Action<JsonObject> cb) =>
        Post(changePasswdUrl, cb, new JsonObject { ["oldPasswd"] = oldPasswd, ["newPasswd"] = newPasswd });

    public IEnumerable<Wait> QueryAnnouncementReq(Action<JsonObject> cb) => Post(queryAnnouncementUrl, cb);

    public IEnumerable<Wait> inviterAccountReq(Action<JsonObject> cb) => Post(inviterAccountUrl, cb);

    public IEnumerable<Wait> QueryEmailReq(Action<JsonObject> cb) => Post(queryEmailUrl, cb);

    /// <summary>Deletes the mail that was last fetched.</summary>
    public IEnumerable<Wait> DeleteEmailReq(Action<JsonObject> cb) => Post(deleteEmailUrl, cb);

    private IEnumerable<Wait> Post(string path, Action<JsonObject> cb, JsonObject? param = null)
    {
        // This is an iterator, so the user is looked up when the routine first runs, not when the
        // request method is called. Signing out in between ends the routine without a request or a
        // callback.
        if (app.masterUser is { } user)
        {
            // The parameters travel as one form field of JSON text beside the credentials: a
            // recharge of 500 with the comment "a" gives param the text
            // {"type":1,"value":500,"comment":"a"}. Requests without parameters send auth alone.
            var auth = ("auth", user.AuthInfo());
            (string, string)[] form = param is null ? [auth] : [auth, ("param", param.ToText())];
            // The inner routine invokes the callback itself, so nothing is left to do here after
            // the wait.
            yield return Wait.For(PlatformRequest.Post(app, path, form, cb));
        }
    }
}
