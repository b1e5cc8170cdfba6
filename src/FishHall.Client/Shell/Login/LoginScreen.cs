using System.Text.Json;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine;
using FishHall.Engine.Storage;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Login;

/// <summary>A screen that can sign a player in, with one request at a time.</summary>
public abstract class LoginScreen : ShellScreen
{
    protected const string TryAgain = "请重试";

    protected bool loginReqProcessing { get; private set; }

    protected SettingsStore Settings => World.Device.Settings;

    protected CredentialStore Credentials => World.Device.Credentials;

    /// <summary>Starts a request, and counts as busy until it is answered or dropped with the hidden screen.</summary>
    protected void Send(Func<Action<JsonObject>, IEnumerable<Wait>> request, Action<JsonObject> onReply)
    {
        loginReqProcessing = true;
        StartRoutine(request(reply =>
        {
            loginReqProcessing = false;
            onReply(reply);
        }));
    }

    protected void SendLogin(string account, string passwd, bool isVisitor, Action<JsonObject> onReply) =>
        Send(cb => App.LoginNetworkInterface.LoginRequest(account, passwd, isVisitor, cb), onReply);

    /// <summary>Signs in the player of a login reply. A reply that is no success, or cannot be read whole, changes nothing.</summary>
    /// <param name="withKefu">The customer service's ids are read too.</param>
    protected User? SignIn(JsonObject reply, bool withKefu)
    {
        if (reply.Int("errCode") != ErrCode.OK)
        {
            return null;
        }

        try
        {
            var record = reply.ObjectOrNull("user") ?? throw new FormatException("\"user\" is not an object.");
            var token = reply["token"]?.GetValueKind() == JsonValueKind.String ? reply.Text("token") : null;
            var user = User.buildMasterUserFromJson(record, token);
            var comment = record.Text("comment");
            if (withKefu)
            {
                (user.kefuId, user.kefuId2) = (reply.Text("refererID"), reply.Text("refererID2"));
            }

            // This is the last thing that can fail, and the first that stores anything.
            App.GameInfoManager.parseFromJson(reply.ArrayOrNull("games") ?? throw new FormatException("\"games\" is not a list."));
            (App.masterUser, App.comment, App.phone) = (user, comment, user.phone);
            App.NeedQueryAnnouncement();
            return user;
        }
        catch (FormatException fault)
        {
            Log.Error($"The login reply cannot be read: {fault.Message}");
            return null;
        }
    }

    protected override void OnActiveChanged(bool active) => loginReqProcessing = false;
}
