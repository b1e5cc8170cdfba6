using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>The body of a data frame: compact UTF-8 JSON with the keys "route", "id" and "data", in that order.</summary>
public static class MessageProtocol
{
    /// <summary>Encodes a notify or a push.</summary>
    public static byte[] encode(uint route, JsonObject? msg) => encode(route, 0, msg);

    public static byte[] encode(uint route, uint id, JsonObject? msg)
    {
        // Written as text because a node can have only one parent, and the caller may send the same one again.
        return Encoding.UTF8.GetBytes($$"""{"route":{{route}},"id":{{id}},"data":{{msg?.ToText() ?? "null"}}}""");
    }

    /// <summary>Decodes a body. One that is not a valid message is logged and gives null.</summary>
    public static Message? decode(ReadOnlySpan<byte> buffer, ILogger log)
    {
        try
        {
            var json = JsonReading.ParseObject(Encoding.UTF8.GetString(buffer));
            var route = json.UInt("route");
            var id = json.UInt("id");
            var data = json.ObjectOrNull("data");
            if (data is null && json["data"] is not null)
            {
                throw new FormatException("\"data\" is neither an object nor null.");
            }

            return new Message(id, route, data);
        }
        catch (FormatException failure)
        {
            // No stack trace: the bare heartbeats of many servers come this way every few seconds.
            log.Info($"{failure.GetType().Name} in a frame's body: {failure.Message}");
            return null;
        }
    }
}
