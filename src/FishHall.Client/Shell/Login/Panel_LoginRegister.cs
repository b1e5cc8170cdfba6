/*
 * Checks the form, registers the account and signs in with it at once. The work runs along a chain
 * of replies: OnRegisterClick sends the registration, OnRegistered the login, and OnLoginReply
 * stores the credentials and reloads the login scene. The account and password are handed down the
 * chain, so later edits to the form have no effect. Nothing is stored until the login succeeds.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using FishHall.Engine.Ui.Typing;
using static FishHall.Client.Shell.Core.SettingKeys;

namespace FishHall.Client.Shell.Login;

/// <summary>The form for a new account. Once it exists, the login scene opens anew with it filled in.</summary>
public sealed class Panel_LoginRegister : LoginScreen
{
    private const int ShortestPassword = 6;

    protected override void OnStart()
    {
        base.OnStart();
        BindClick("Sprite_Register", OnRegisterClick);
        BindClick("Sprite_BackLogin", () =>
        {
            Log.Info("BackLogin");
            Screens.SetVisible(ScreenNames.LoginRegister, false);
        });
    }

    /// <summary>
    /// The arms are tried from the top and the first match is the one reported, so their order
    /// matters. With the nick and the password both "abc", the player hears that they are equal,
    /// not that three characters are too few. Six characters are enough; null means that the form
    /// may be sent.
    /// </summary>
    private static string? Objection(string account, string nick, string passwd, string confirmation, string referer) => passwd switch
    {
        _ when account.Length == 0 => "账号不能为空",
        _ when nick.Length == 0 => "昵称不能为空",
        "" => "密码不能为空",
        _ when passwd == account => "密码不能与账号一致",
        _ when passwd == nick => "密码不能与昵称一致",
        { Length: < ShortestPassword } => "密码至少要求6位长度",
        _ when passwd != confirmation => "两次输入密码不一致",
        _ when referer.Length == 0 => "推荐人不能为空",
        _ => null,
    };

    private static string Refusal(int errCode) => errCode switch
    {
        ErrCode.REGISTE_ACCOUNT_EXISTS => "账号已存在，无法注册",
        ErrCode.REGISTE_NICK_EXISTS => "昵称已存在，无法注册",
        ErrCode.REGISTE_REFERER_NOT_FOUND => "推荐人不存在，请重新填写",
        _ => TryAgain,
    };

    private string Typed(string input) => Child<TextField>(input).Text;

    private void OnRegisterClick()
    {
        if (loginReqProcessing)
        {
            return;
        }

        var (account, nick) = (Typed("Input_GameId"), Typed("Input_GameName"));
        var (passwd, referer) = (Typed("Input_LoginPassword"), Typed("Input_Referral"));
        if (Objection(account, nick, passwd, Typed("Input_ConfirmPassword"), referer) is { } objection)
        {
            App.Prompt(objection);
            return;
        }

        Send(
            cb => App.LoginNetworkInterface.RegistRequest(account, nick, passwd, referer, inviter: account, cb),
            reply => OnRegistered(reply.Int("errCode"), account, passwd));
    }

    private void OnRegistered(int errCode, string account, string passwd)
    {
        if (errCode == ErrCode.OK)
        {
            // Send clears the busy flag before it calls this method, so the login can raise it
            // again and further clicks stay blocked until the second reply.
            SendLogin(account, passwd, isVisitor: false, reply => OnLoginReply(reply, account, passwd));
        }
        else
        {
            App.Prompt(Refusal(errCode));
        }
    }

    private void OnLoginReply(JsonObject reply, string account, string passwd)
    {
        if (SignIn(reply, withKefu: false) is null)
        {
            // The account has been registered by now and only the sign-in failed; the form stays
            // open and nothing is stored.
            App.Prompt(TryAgain);
            return;
        }

        // Panel_LoginBottom reads these same keys when it starts, which is how the reloaded scene
        // shows the new account. It fills in the password only if remembering is switched on.
        Settings.SetText(accountKeyInPlayerPref, account);
        Credentials.Set(passwdKeyInPlayerPref, passwd);
        World.LoadScene(Application.LoginScene);
    }
}
