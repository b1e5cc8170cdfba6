/*
 * Builds two HTML pages as strings: one names the client version that the handshake accepts, the
 * other asks a friend to enter the inviter as referrer. Page wraps both and inserts the body as it
 * stands, so text from outside must be encoded before it gets there, as Share does.
 */
using System.Net;

namespace FishHall.LocalServer.Platform.Web;

/// <summary>The two pages that the client sends a browser to.</summary>
internal static class Pages
{
    public static string Download() => Page($"""
        <h1>下载 <small>Download</small></h1>
        <p>本服务器需要 {LoginApi.Version} 版的客户端。请更新游戏后再次启动。</p>
        <p lang="en">This server needs version {LoginApi.Version} of the client. Update the game and start it again.</p>
        """);

    /// <summary>
    /// Both values come straight from the query string.
    /// </summary>
    public static string Share(string account, string nick)
    {
        (account, nick) = (WebUtility.HtmlEncode(account), WebUtility.HtmlEncode(nick));
        return Page($"""
            <h1>邀请 <small>Invitation</small></h1>
            <p>{nick} 邀请你一起捕鱼。注册账号时，推荐人请填写 <b>{account}</b>。</p>
            <p lang="en">{nick} invites you to play. When you register, name <b>{account}</b> as your referrer.</p>
            """);
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the single braces of the CSS stay
    /// literal.
    /// </summary>
    private static string Page(string body) => $$"""
        <!DOCTYPE html>
        <html lang="zh">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Fish Hall</title>
        <style>
          body { max-width: 36em; margin: 4em auto; padding: 0 1em; font: 20px/1.6 sans-serif; color: #e8f6ff; background: #0a2a4a }
          h1, b { color: #ffd45a }
        </style>
        {{body}}
        </html>
        """;
}
