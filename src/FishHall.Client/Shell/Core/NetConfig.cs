using System.Text;

namespace FishHall.Client.Shell.Core;

/// <summary>Where the platform server is.</summary>
public sealed class NetConfig
{
    public const int DefaultPort = 3000;

    /// <summary>The version under which the cache keeps every bundle.</summary>
    public const int AB_Version = 1;

    /// <summary>The share page, to be filled with the host, the port, the inviter's account and the inviter.</summary>
    public const string shareUrl = "http://{0}:{1}/resigter/index.html?inviter_account={2}&inviter={3}";

    public string ServerIp { get; init; } = "127.0.0.1";

    public int ServerPort { get; init; } = DefaultPort;

    public string DownloadIp { get; private set; } = "";

    public int DownloadPort { get; private set; } = DefaultPort;

    public string LogicIp { get; init; } = "";

    public int LogicPort { get; init; }

    public bool IsKefu { get; private set; }

    public string kefuID { get; private set; } = "";

    public string sids { get; private set; } = "";

    /// <summary>The Base64 form of a text.</summary>
    public static string ToNs(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The address of a path, which begins with a slash, on the platform server.</summary>
    public string Url(string path) => FormattableString.Invariant($"http://{ServerIp}:{ServerPort}{path}");

    /// <summary>Names a download server of its own, or else lets the logic server be it.</summary>
    public void Init(bool isshang, string downLoadId, int downPort) =>
        (DownloadIp, DownloadPort) = isshang ? (downLoadId, downPort) : (LogicIp, LogicPort);

    public void InitKefu(bool isKefu, string cmpcd, string sid) => (IsKefu, kefuID, sids) = (isKefu, cmpcd, sid);
}
