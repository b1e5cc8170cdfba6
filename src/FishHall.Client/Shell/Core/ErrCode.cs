using System.Text.Json.Nodes;

namespace FishHall.Client.Shell.Core;

/// <summary>The "errCode" values in the replies of the platform server and the game servers.</summary>
public static class ErrCode
{
    public const int OK = 1000;

    /// <summary>Any failure; also the client's own answer to a request that is unsent, unanswered or unreadable.</summary>
    public const int ERR_UNKNOW = 1001;

    public const int ERR_INVALID_PARAM = 1002;

    /// <summary>The login has expired.</summary>
    public const int ERR_AUTH_FAILED = 1003;

    public const int ERR_VERSION_NOT_SUPPORT = 1005;

    public const int LOGIN_FAILED_NO_SUCH_ACCOUNT = 2001;
    public const int LOGIN_DUPLICATED_LOGIN = 2002;
    public const int LOGIN_ERROR_PASSWORD = 2003;
    public const int LOGIN_ACCOUNT_FREEZED = 2004;

    public const int REGISTE_ACCOUNT_EXISTS = 2010;
    public const int REGISTE_NICK_EXISTS = 2011;
    public const int REGISTE_REFERER_NOT_FOUND = 2012;

    public const int CHANGE_PASSWD_OLD_PASSWD_WRONG = 2020;

    /// <summary>An earlier recharge or withdraw application is still pending.</summary>
    public const int EXCHANGE_REQ_ALREADY_EXITS = 3020;

    /// <summary>A new reply that carries <see cref="ERR_UNKNOW"/> and nothing else.</summary>
    public static JsonObject ErrUnknowResponse() => new() { ["errCode"] = ERR_UNKNOW };
}
