/*
 * Leads to the visitor login, the registration form and the advice on a lost password. A visitor
 * with a stored account and password signs in with them, and any other visitor asks for a new
 * account. Both ways end in Enter, which stores the credentials that the next visitor click will
 * look for.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall;
using FishHall.Engine;
using static FishHall.Client.Shell.Core.SettingKeys;

namespace FishHall.Client.Shell.Login;

/// <summary>The ways in for a player without an account or its password.</summary>
public sealed class Panel_LoginBottomRight : LoginScreen
{
    protected override void OnStart()
    {
        base.OnStart();
        BindClick("Sprite_VisitorLogin", OnVisitorClick);
        BindClick("Sprite_RegisterAccount", () =>
        {
            Log.Info("RegisterAccount");
            Screens.SetVisible(ScreenNames.LoginRegister, true);
        });
        BindClick("Sprite_ForgetPassword", () =>
        {
            Log.Info("ForgetPassword");
            App.Prompt(Panel_LoginForgetPassword.Advice);
        });
    }

    private void OnVisitorClick()
    {
        if (loginReqProcessing)
        {
            return;
        }

        var account = Settings.GetText(visitorAccountKeyInPlayerPref);
        // Both halves are needed: an account whose password is missing or empty counts as none,
        // and a new one is requested.
        if (account.Length > 0 && Credentials.Get(visitorPasswdKeyInPlayerPref) is { Length: > 0 } passwd)
        {
            // A stored visitor account goes in as an ordinary login; isVisitor is true only when a
            // new account is asked for.
            SendLogin(account, passwd, isVisitor: false, OnReturningReply);
        }
        else
        {
            SendLogin("", "", isVisitor: true, OnNewAccountReply);
        }
    }

    private void OnNewAccountReply(JsonObject reply) => Enter(reply, isReturning: false);

    private void OnReturningReply(JsonObject reply)
    {
        // A new account replaces the stored one and its coins for good, so only the server's own refusal may lead to it.
        if (reply.Int("errCode") is ErrCode.OK or ErrCode.ERR_UNKNOW)
        {
            // ERR_UNKNOW comes here too: SignIn gives null for it, so the player is asked to try
            // again and the stored account stays.
            Enter(reply, isReturning: true);
        }
        else
        {
            StartRoutine(App.LoginNetworkInterface.LoginRequest("", "", isVisitor: true, OnNewAccountReply));
        }
    }

    private void Enter(JsonObject reply, bool isReturning)
    {
        if (SignIn(reply, withKefu: isReturning) is not { } user)
        {
            App.Prompt(TryAgain);
            return;
        }

        // Taken from the signed-in user and not from the request, which carried empty text when
        // the account was new.
        Settings.SetText(visitorAccountKeyInPlayerPref, user.account);
        Credentials.Set(visitorPasswdKeyInPlayerPref, user.passwd);
        World.LoadScene(GameSelectionSceneLoading.SceneName);
    }
}
