/*
 * Turns the Chinese text of a prompt into the English line shown with it. Of first looks the whole
 * text up in Lines, and only when that fails tries Patterns, the regular expressions that
 * PatternOf builds from those keys of Lines that hold numbered places. Place finds these places
 * both in the keys and in the English lines, so the two sides share one notation. All tables are
 * filled once, when the class is first used, and only read afterwards.
 */
using System.Text.RegularExpressions;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>
/// The English line that a prompt shows under its Chinese text. A text with figures in it is listed with {0}, {1} and so
/// on in their places, and what stands there in the text goes into the English line as it is.
/// </summary>
public static partial class PromptEnglish
{
    /// <summary>
    /// Keys are compared character by character, so line breaks and full-width punctuation must
    /// equal those of the prompt: "，" and "," make different keys. A key listed twice does not
    /// throw; the later entry replaces the earlier. An English line may leave out a figure of its
    /// key, as the refusal with a reason does, and that figure is then dropped.
    /// </summary>
    private static readonly Dictionary<string, string> Lines = new()
    {
        // Starting, and the connection
        ["网络链接失败\n请先关闭游戏后再次尝试启动"] = "The network connection failed. Close the game and start it again.",
        ["当前版本已不受支持\n请下载最新版本\n点击确定按钮前往下载最新版本"] =
            "This version is no longer supported. Press OK to download the latest one.",
        ["您网络信号极弱，请重新登陆"] = "Your network signal is very weak. Please sign in again.",
        ["您网络信号异常，请重新登陆"] = "Your network connection was lost. Please sign in again.",
        ["授权已过期，请重新登录"] = "Your sign-in has expired. Please sign in again.",
        ["请重试"] = "Please try again.",

        // Signing in and registering
        ["请输入账号"] = "Please enter your account.",
        ["请输入密码"] = "Please enter your password.",
        ["密码不正确"] = "The password is wrong.",
        ["账号不存在"] = "There is no such account.",
        ["该账号已被冻结"] = "This account is frozen.",
        ["该账号已登录"] = "This account is already signed in.",
        ["账号不能为空"] = "The account cannot be empty.",
        ["昵称不能为空"] = "The nickname cannot be empty.",
        ["密码不能为空"] = "The password cannot be empty.",
        ["密码不能与账号一致"] = "The password cannot be the same as the account.",
        ["密码不能与昵称一致"] = "The password cannot be the same as the nickname.",
        ["密码至少要求6位长度"] = "The password needs at least 6 characters.",
        ["两次输入密码不一致"] = "The two passwords are not the same.",
        ["推荐人不能为空"] = "The referrer cannot be empty.",
        ["账号已存在，无法注册"] = "This account already exists.",
        ["昵称已存在，无法注册"] = "This nickname is already taken.",
        ["推荐人不存在，请重新填写"] = "There is no such referrer. Please enter another.",

        // It already carries its English line.
        ["联系客服重置密码\nContact customer service to reset password"] = "",

        // The player's account
        ["请输入旧密码"] = "Please enter the old password.",
        ["请输入新密码"] = "Please enter the new password.",
        ["新密码长度必须大于6位"] = "The new password needs more than 6 characters.",
        ["新旧密码不能相同"] = "The new password must differ from the old one.",
        ["新密码两次输入不一致"] = "The two new passwords are not the same.",
        ["旧密码不正确"] = "The old password is wrong.",
        ["密码修改成功，请重新登录"] = "The password is changed. Please sign in again.",
        ["信息已改变，是否保存？"] = "Your details have changed. Save them?",
        ["清理缓存将导致退出游戏\n且资源需要重新下载\n是否确认操作？"] =
            "Clearing the cache quits the game; all is downloaded again. Go on?",

        // The hall
        ["首次下载较为缓慢,请稍后"] = "The first download takes a while. Please wait.",
        ["二维码载入失败\n\n请检查网络设置"] = "The QR code could not be loaded.\nPlease check your network.",
        ["客服暂时无法使用"] = "Customer service is not available for now.",
        ["游客不能分享\n\n请注册正式账号"] = "Visitors cannot share.\nPlease register an account.",
        ["游客无返利功能\n\n请注册正式账号"] = "Visitors get no rebates.\nPlease register an account.",
        ["请注册正式账号\n\n与您的专属客服联系"] = "Please register an account,\nthen talk to your own customer service.",
        ["游客无法申请充值，请注册正式账号"] = "Visitors cannot apply for a top-up. Please register an account.",
        ["体验币低于{0}才能申请"] = "You can apply only while your trial coins are below {0}.",
        ["申请失败，请重试"] = "The application failed. Please try again.",
        ["申请成功，祝您游戏愉快"] = "Granted. Enjoy the game!",
        ["您点击太频繁，请休息下"] = "You click too often. Please take a short rest.",
        ["您当前领取返利币需大于{0}的整数，请继续加油分享哦！"] = "Rebate coins can be claimed only above {0}. Keep sharing!",
        ["领取失败"] = "The claim failed.",
        ["此次领取{0}返利币，您累计获取{1}返利币，当前币数为{2}"] =
            "You claimed {0} rebate coins, {1} in all. You now have {2} coins.",

        // Top-ups and prizes
        ["请输入充值数值"] = "Please enter the amount to top up.",
        ["数值必须大于0"] = "The amount must be greater than 0.",
        ["申请已发送（多次申请将以最后一次为准）"] = "Your application is sent. If you apply again, the latest one counts.",
        ["您还有尚未处理的申请，请等待处理或10分钟后再申请"] =
            "An application of yours is still waiting. Wait for it, or apply again in 10 minutes.",
        ["您已充值{0}币，当前余额{1}币"] = "{0} coins are topped up. Your balance is now {1} coins.",
        ["您的充值申请被拒绝"] = "Your top-up application was refused.",
        ["您的充值申请被拒绝\n拒绝原因:{0}"] = "Your top-up application was refused, for the reason above.",
        ["您已成功兑奖{0}币，当前余额{1}币！"] = "You have redeemed {0} coins. Your balance is now {1} coins!",
        ["您的申请被拒绝"] = "Your application was refused.",
        ["温馨提示\n\n您收到金额为{0}币的彩金已入账,账户当前余额为{1}币"] =
            "A prize of {0} coins is credited to you. Your balance is now {1} coins.",

        // The games
        ["游客无法进入竞技厅，请注册正式账号"] = "Visitors cannot enter the competition hall. Please register an account.",
        ["您的游戏币不足，无法进入"] = "You have too few coins to enter.",
        ["您的体验币不足，无法进入"] = "You have too few trial coins to enter.",
        ["进入游戏失败，请重新登录后再尝试"] = "The game could not be entered. Please sign in again and retry.",
        ["由于您长时间未发炮，您已自动退出游戏"] = "You have not fired for a long time, so you have left the table.",
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Lines,
    /// which it reads.
    /// </summary>
    private static readonly (Regex Chinese, string English)[] Patterns =
    [
        .. Lines.Where(line => Place().IsMatch(line.Key)).Select(line => (PatternOf(line.Key), line.Value)),
    ];

    /// <summary>The texts that have a line here, with {0}, {1} for their figures.</summary>
    public static IEnumerable<string> Texts => Lines.Keys;

    /// <summary>The English line of a prompt's text; none for a text that the game does not word, such as a server's.</summary>
    public static string Of(string chinese)
    {
        // A null text throws here. An entry whose English is empty also ends the search here, and
        // its caller gets the same "" as for an unknown text.
        if (Lines.TryGetValue(chinese, out var english))
        {
            return english;
        }

        // The first pattern that fits wins, and a dictionary promises no order, so no two keys
        // with places should fit the same text.
        foreach (var (pattern, line) in Patterns)
        {
            if (pattern.Match(chinese) is { Success: true } match)
            {
                // Figures are matched by number, not by position, so the English may use them in
                // another order. "您已充值50币，当前余额120币" gives p0 = 50 and p1 = 120, hence "50 coins
                // are topped up. Your balance is now 120 coins." A number that the key lacks
                // becomes empty text.
                return Place().Replace(line, place => match.Groups["p" + place.Groups[1].Value].Value);
            }
        }

        return "";
    }

    /// <summary>
    /// Builds the expression that fits a whole prompt and captures each figure in a group named "p"
    /// and its number. The letter is needed, since .NET reads a bare number as a group number and
    /// refuses 0.
    /// </summary>
    private static Regex PatternOf(string text)
    {
        // "体验币低于{0}才能申请" splits into "体验币低于", "0" and "才能申请". A place at the very start or end
        // leaves an empty piece beside it, so the even and odd places still hold.
        var pieces = Place().Split(text);

        // Split leaves the pieces of text at even places, and the numbers of the figures at odd ones.
        var pattern = string.Concat(pieces.Select((piece, at) => at % 2 == 0 ? Regex.Escape(piece) : $"(?<p{piece}>.*?)"));
        // The anchors make the lazy groups stretch until the whole text fits. Singleline lets a
        // figure span line breaks, as a refusal's reason may.
        return new Regex($"^{pattern}$", RegexOptions.Singleline | RegexOptions.CultureInvariant);
    }

    /// <summary>
    /// One digit only, so {10} is not a place. The single capturing group is what Split puts at the
    /// odd places and what Of reads as the number; a second group would upset both.
    /// </summary>
    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Place();
}
