using System.Text.RegularExpressions;
using FishHall.Client.Shell.Core;
using static System.Web.HttpUtility;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The web chat in which a player reaches the customer service.</summary>
public static partial class CustomerService
{
    /// <summary>The player's chat page. There is none unless the site id, which a server sent, is a plain host name.</summary>
    public static string? PageOf(User user) => HostName().IsMatch(user.kefuId)
        ? $"https://{user.kefuId}.com/WebChat/WebChat.html?siteCode={UrlEncode(user.kefuId2)}"
            + $"&externalId={UrlEncode(user.account)}&externalName={UrlEncode($"账号：{user.account}  昵称：{user.nick}")}"
        : null;

    [GeneratedRegex(@"\A[A-Za-z0-9-]{1,63}(\.[A-Za-z0-9-]{1,63})*\z")]
    private static partial Regex HostName();
}
