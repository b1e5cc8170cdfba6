using System.Text.Json.Nodes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core.Platform;

/// <summary>
/// The signed-in player's requests. Each is a routine for the caller to start; while nobody is signed in, it sends
/// nothing and never answers.
/// </summary>
public sealed class HallNetworkInterface(Application app)
{
    public IEnumerable<Wait> NotifyPollingReq(Action<JsonObject> cb) => Post("queryNotify", cb);

    /// <summary>Applies for a recharge or a withdrawal. The outcome comes with a later poll.</summary>
    public IEnumerable<Wait> ExchangeRequest(bool isCharge, int value, string comment, Action<JsonObject> cb) =>
        Post("exchangeReq", cb, new JsonObject { ["type"] = isCharge ? 1 : 2, ["value"] = value, ["comment"] = comment });

    public IEnumerable<Wait> QueryRebateRequest(Action<JsonObject> cb) => Post("queryRebate", cb);

    public IEnumerable<Wait> ExtractRebateRequest(Action<JsonObject> cb) => Post("extractRebate", cb);

    /// <summary>Asks for more trial coins.</summary>
    public IEnumerable<Wait> TiyanCoinAsk(Action<JsonObject> cb) => Post("tiyanCoinAsk", cb);

    public IEnumerable<Wait> AlterInfoRequest(string nick, int gender, int logoIdx, Action<JsonObject> cb) =>
        Post("alterInfo", cb, new JsonObject { ["nick"] = nick, ["gender"] = gender, ["logoIdx"] = logoIdx });

    public IEnumerable<Wait> ChangePasswdReq(string oldPasswd, string newPasswd, Action<JsonObject> cb) =>
        Post("changePasswd", cb, new JsonObject { ["oldPasswd"] = oldPasswd, ["newPasswd"] = newPasswd });

    public IEnumerable<Wait> QueryAnnouncementReq(Action<JsonObject> cb) => Post("queryAnnouncement", cb);

    public IEnumerable<Wait> inviterAccountReq(Action<JsonObject> cb) => Post("inviterAccount", cb);

    public IEnumerable<Wait> QueryEmailReq(Action<JsonObject> cb) => Post("queryEmail", cb);

    /// <summary>Deletes the mail that was last fetched.</summary>
    public IEnumerable<Wait> DeleteEmailReq(Action<JsonObject> cb) => Post("deleteEmail", cb);

    private IEnumerable<Wait> Post(string operation, Action<JsonObject> cb, JsonObject? param = null)
    {
        if (app.masterUser is { } user)
        {
            var auth = ("auth", user.AuthInfo());
            (string, string)[] form = param is null ? [auth] : [auth, ("param", param.ToText())];
            yield return Wait.For(PlatformRequest.Post(app, "/playerOp/" + operation, form, cb));
        }
    }
}
