/*
 * Builds the texts that PlayerApi sends for the announcement, the mail and the invitation, all
 * shaped by Notice into a title and one block of lines. The amounts and the waiting time are plain
 * text, so they must be kept in step by hand with the opening coins in Registry and the wait in
 * Applications.
 */
using System.Text.Json.Nodes;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Platform;

/// <summary>The texts that the hall shows in its announcement and mail panels.</summary>
internal static class Notices
{
    public static JsonObject Announcement() => Notice(
        "欢迎来到捕鱼大厅",
        "八款捕鱼游戏现已全部开放。",
        "本地服务器只使用游戏币，不涉及真实货币。",
        "充值申请约十秒后自动通过。",
        "",
        "All eight games are open, for play coins only.",
        "A recharge is granted by itself in about ten seconds.");

    public static JsonObject Welcome(Account account) => Notice(
        "新手礼物",
        $"{account.Nick}，你好！",
        "10000 游戏币和 5000 体验币已存入你的账号。",
        "入座后先取分，再点击海面开炮。",
        "",
        "You start with 10000 coins and 5000 trial coins.",
        "Take a seat, turn coins into score, and click to fire.");

    public static JsonObject Invitation(Account account) => Notice(
        "邀请好友",
        $"好友注册时把推荐人填为 {account.Name}，你即可领取返利。",
        "",
        "A friend who names you as referrer earns you a rebate.");

    /// <summary>
    /// An empty string among the lines comes out as a blank line, which sets the Chinese apart from
    /// the English.
    /// </summary>
    private static JsonObject Notice(string title, params string[] lines) => new()
    {
        ["title"] = title,
        ["context"] = string.Join('\n', lines),
    };
}
