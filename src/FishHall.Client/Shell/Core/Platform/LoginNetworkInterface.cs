/*
 * Builds the handshake, login, registration and configuration requests, which carry no credentials
 * of a current user. Each method returns the routine of PlatformRequest, so nothing is sent until
 * the caller runs it.
 */
using System.Text.Json.Nodes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core.Platform;

/// <summary>The requests that need no signed-in player. Each is a routine for the caller to start.</summary>
public sealed class LoginNetworkInterface(Application app)
{
    public IEnumerable<Wait> handshakeRequest(string version, Action<JsonObject> cb) =>
        PlatformRequest.Post(app, "/playerLogin/handshake", [("version", version)], cb);

    /// <param name="isVisitor">Asks for a new visitor account.</param>
    public IEnumerable<Wait> LoginRequest(string account, string passwd, bool isVisitor, Action<JsonObject> cb)
    {
        (string, string)[] form = [("account", account), ("passwd", passwd), ("isVistor", isVisitor ? "1" : "0")];
        // Only login asks for the reason: a failed transfer then answers with errMsg beside
        // errCode 1001, while an unreadable reply still carries the code alone.
        return PlatformRequest.Post(app, "/playerLogin/login", form, cb, tellsWhy: true);
    }

    public IEnumerable<Wait> RegistRequest(
        string account, string nick, string passwd, string referer, string inviter, Action<JsonObject> cb)
    {
        (string, string)[] form =
            [("account", account), ("nick", nick), ("passwd", passwd), ("referer", referer), ("inviter", inviter)];
        return PlatformRequest.Post(app, "/playerLogin/reg", form, cb);
    }

    public IEnumerable<Wait> KefuRequest(Action<JsonObject> cb) => PlatformRequest.Get(app, "/platformCfg", cb);
}
