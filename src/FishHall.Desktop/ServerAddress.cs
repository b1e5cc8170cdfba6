using System.Globalization;
using FishHall.Client.Shell.Core;

namespace FishHall.Desktop;

/// <summary>Where a platform server listens.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    /// <summary>Reads HOST or HOST:PORT, with an IPv6 address in brackets; none if the text is neither.</summary>
    public static ServerAddress? Parse(string text)
    {
        var colon = text.EndsWith(']') ? -1 : text.LastIndexOf(':');
        var host = colon < 0 ? text : text[..colon];
        var port = colon < 0 ? NetConfig.DefaultPort : ParsePort(text[(colon + 1)..]);
        var isHost = Uri.CheckHostName(host) switch
        {
            UriHostNameType.Dns or UriHostNameType.IPv4 => true,
            UriHostNameType.IPv6 => host.StartsWith('['),
            _ => false,
        };
        return isHost && port > 0 ? new ServerAddress(host, port.Value) : null;
    }

    public static int? ParsePort(string text) =>
        ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) ? port : null;
}
