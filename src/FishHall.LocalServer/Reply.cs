using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;

namespace FishHall.LocalServer;

/// <summary>Builds replies, which begin with their "errCode" on both kinds of server.</summary>
internal static class Reply
{
    public static JsonObject Of(int errCode) => new() { ["errCode"] = errCode };

    public static JsonObject Ok(params ReadOnlySpan<(string Key, JsonNode? Value)> fields)
    {
        var reply = Of(ErrCode.OK);
        foreach (var (key, value) in fields)
        {
            reply[key] = value;
        }

        return reply;
    }
}
