/*
 * Sends the form's account and password and enters the game selection once SignIn accepts the
 * reply. The start button, the password field's submit and AutoLogin all run through OnLoginClick,
 * which does nothing more while a request is pending. What a successful login stores is what
 * OnStart fills the form with next time.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Typing;
using static FishHall.Client.Shell.Core.SettingKeys;

namespace FishHall.Client.Shell.Login;

/// <summary>The form for an account and its password.</summary>
public sealed class Panel_LoginBottom : LoginScreen
{
    public const string TickPicture = "remberPassWordsButton";

    private TextField Account => field ??= Child<TextField>("Input_Account");

    private TextField Password => field ??= Child<TextField>("Input_Password");

    /// <summary>
    /// The setter redraws the tick as well, so the picture and the flag cannot drift apart as long
    /// as changes go through it.
    /// </summary>
    private bool IsRememberPassword
    {
        get;
        set
        {
            field = value;
            Child<Sprite>("RememberPassword").SpriteName = value ? TickPicture : null;
        }
    }

    /// <summary>Signs in with what the form holds, unless somebody is signed in.</summary>
    public void AutoLogin()
    {
        if (App.masterUser is null)
        {
            OnLoginClick();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_GameStart", OnLoginClick);
        BindClick("Sprite_RememberPassword", () => IsRememberPassword = !IsRememberPassword);
        Bind("Sprite_quitGame", World.Device.Desktop.Quit);
        Password.Submitted += OnLoginClick;

        Account.Text = Settings.GetText(accountKeyInPlayerPref);
        // Without a stored choice the default of 1 applies, and the password is remembered.
        IsRememberPassword = Settings.GetInt(remeberPasswdKeyInPlayerPref, 1) == 1;
        if (IsRememberPassword)
        {
            Password.Text = Credentials.Get(passwdKeyInPlayerPref) ?? "";
        }
    }

    private static string Refusal(int errCode) => errCode switch
    {
        ErrCode.LOGIN_ERROR_PASSWORD => "密码不正确",
        ErrCode.LOGIN_FAILED_NO_SUCH_ACCOUNT => "账号不存在",
        ErrCode.LOGIN_ACCOUNT_FREEZED => "该账号已被冻结",
        ErrCode.LOGIN_DUPLICATED_LOGIN => "该账号已登录",
        _ => TryAgain,
    };

    private void OnLoginClick()
    {
        App.PlayClick();
        if (loginReqProcessing)
        {
            return;
        }

        var (account, passwd) = (Account.Text, Password.Text);
        if (account.Length == 0)
        {
            App.Prompt("请输入账号");
            return;
        }

        // Stored before the password check and the request, so the account is filled in next time
        // even if this login fails.
        Settings.SetText(accountKeyInPlayerPref, account);
        if (passwd.Length == 0)
        {
            App.Prompt("请输入密码");
            return;
        }

        // The password is passed on as it was sent, so typing during the request cannot change
        // what gets stored.
        SendLogin(account, passwd, isVisitor: false, reply => OnLoginReply(reply, passwd));
    }

    private void OnLoginReply(JsonObject reply, string passwd)
    {
        if (SignIn(reply, withKefu: true) is not { } user)
        {
            // SignIn also gives null for an OK reply that it cannot read; Refusal has no case for
            // OK, so the player is then asked to try again.
            App.Prompt(Refusal(reply.Int("errCode")));
            return;
        }

        Settings.SetInt(remeberPasswdKeyInPlayerPref, IsRememberPassword ? 1 : 0);
        // With the tick off, empty text overwrites a password that was remembered earlier.
        Credentials.Set(passwdKeyInPlayerPref, IsRememberPassword ? passwd : "");
        (App.refererID, App.refererID2) = (user.kefuId, user.kefuId2);
        World.LoadScene(GameSelectionSceneLoading.SceneName);
    }
}
