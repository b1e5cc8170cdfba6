using System.Text.Json.Nodes;
using FishHall.Engine;
using FishHall.Engine.Hosting;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core.Platform;

/// <summary>The routines that ask the platform server. Each answers once, with an object whose "errCode" is an integer.</summary>
internal static class PlatformRequest
{
    /// <param name="tellsWhy">The answer to a failed transfer carries the reason as "errMsg".</param>
    public static IEnumerable<Wait> Post(
        Application app, string path, (string Name, string Value)[] form, Action<JsonObject> cb, bool tellsWhy = false)
    {
        var request = app.World.Device.Web.PostForm(app.NetConfig.Url(path), form);
        yield return Wait.For(request);
        cb(Read(app, request.Result, tellsWhy));
    }

    public static IEnumerable<Wait> Get(Application app, string path, Action<JsonObject> cb)
    {
        var request = app.World.Device.Web.GetText(app.NetConfig.Url(path));
        yield return Wait.For(request);
        cb(Read(app, request.Result, tellsWhy: false));
    }

    private static JsonObject Read(Application app, Outcome<string> transfer, bool tellsWhy)
    {
        var failure = ErrCode.ErrUnknowResponse();
        if (!transfer.Succeeded)
        {
            if (tellsWhy)
            {
                failure["errMsg"] = transfer.Error;
            }

            return failure;
        }

        try
        {
            var reply = JsonReading.ParseObject(transfer.Value);
            _ = reply.Int("errCode");
            return reply;
        }
        catch (FormatException fault)
        {
            // The parser's own message may quote the body, which can hold a password or a token.
            app.World.Log.Error($"The platform server's reply cannot be read: {fault.Message}");
            return failure;
        }
    }
}
