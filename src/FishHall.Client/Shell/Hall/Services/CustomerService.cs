using System.Text.RegularExpressions;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using static System.Web.HttpUtility;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The web chats in which a player reaches the customer service, from the hall and from a table.</summary>
public static partial class CustomerService
{
    /// <summary>The site code of a login reply that says that there is no customer service.</summary>
    public const string None = "暂无";

    private const string Unavailable = "客服暂时无法使用";

    public static void OpenHallChat(Application app, User user) => Open(
        app,
        user.kefuId,
        user.kefuId2,
        $"WebChat/WebChat.html?siteCode={UrlEncode(user.kefuId2)}&externalId={UrlEncode(user.account)}&externalName={Visitor(user.account, user.nick)}");

    /// <param name="site">The customer service's site id, which the login reply gave.</param>
    /// <param name="code">The customer service's site code, which the login reply gave.</param>
    public static void OpenTableChat(Application app, string site, string code, string account, string nick) =>
        Open(app, site, code, $"index/index/home?visiter_id={Visitor(account, nick)}&visiter_name={Visitor(account, nick)}&avatar=&groupid=0&business_id=1");

    private static string Visitor(string account, string nick) => UrlEncode($"账号：{account}  昵称：{nick}");

    /// <summary>
    /// Opens a page of the player's site, unless there is no customer service or the site id, which a server sent, is no
    /// plain host name. A new visitor's login reads no site, so that player has none either.
    /// </summary>
    private static void Open(Application app, string site, string code, string page)
    {
        if (code == None || site.Length == 0)
        {
            app.Prompt(Unavailable);
            return;
        }

        if (!HostName().IsMatch(site))
        {
            app.World.Log.Warning("The customer service's site id is not a plain host name.");
            app.Prompt(Unavailable);
            return;
        }

        app.World.Device.Desktop.OpenPage($"https://{site}.com/{page}");
    }

    [GeneratedRegex(@"\A[A-Za-z0-9-]{1,63}(\.[A-Za-z0-9-]{1,63})*\z")]
    private static partial Regex HostName();
}
