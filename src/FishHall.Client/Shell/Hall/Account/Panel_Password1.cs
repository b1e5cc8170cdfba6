/*
 * Checks a password change locally, sends it, and on success resets the saved sign-in and leads to
 * the login scene. PasswordOKOnClick sends nothing while ObjectionTo returns an objection, and
 * OnReply handles the server's answer.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Client.Shell.Hall.Account;

/// <summary>Changes the password, and then sends the player to sign in again.</summary>
public sealed class Panel_Password1 : HallScreen
{
    private const int ShortestPassword = 6;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var mark in (string[])["Sprite_OldPasswordBool", "Sprite_NewPasswordBool", "Sprite_SurePasswordBool"])
        {
            Child<Sprite>(mark).SpriteName = null;
        }

        BindClick("Sprite_PasswordOK", PasswordOKOnClick);
        BindClick("Sprite_Back", BackOnClick);
    }

    /// <summary>
    /// The first arm that matches gives the only message, and null lets the request go. The arm for
    /// an empty new password must stand before the length arm, which would match it too.
    /// </summary>
    private static string? ObjectionTo(string oldPasswd, string newPasswd, string repeated) => newPasswd switch
    {
        _ when oldPasswd.Length == 0 => "请输入旧密码",
        "" => "请输入新密码",
        { Length: < ShortestPassword } => "新密码长度必须大于6位",
        _ when newPasswd == oldPasswd => "新旧密码不能相同",
        _ when newPasswd != repeated => "新密码两次输入不一致",
        _ => null,
    };

    private void PasswordOKOnClick()
    {
        var (oldPasswd, newPasswd) = (Typed("Input_OldPassword"), Typed("Input_NewPassword"));
        if (ObjectionTo(oldPasswd, newPasswd, Typed("Input_SurePassword")) is { } objection)
        {
            App.Prompt(objection);
            return;
        }

        StartRoutine(Server.ChangePasswdReq(oldPasswd, newPasswd, OnReply));
    }

    /// <summary>
    /// Blanks at either end are not part of a password, and a field of blanks alone counts as
    /// empty.
    /// </summary>
    private string Typed(string input) => Child<TextField>(input).Text.Trim();

    private void OnReply(JsonObject reply)
    {
        if (reply.Int("errCode") is var code and not ErrCode.OK)
        {
            App.Prompt(code == ErrCode.CHANGE_PASSWD_OLD_PASSWD_WRONG ? "旧密码不正确" : TryAgain);
            return;
        }

        // The sign-in is reset at once, but the scene changes only on OK. Until then the hall's
        // screens still have the User they took at creation.
        App.CleanMasterUser();
        World.Device.Credentials.Set(SettingKeys.passwdKeyInPlayerPref, "");
        App.Prompt("密码修改成功，请重新登录").OnClickOk(() => World.LoadScene(Application.LoginScene));
    }

    private void BackOnClick()
    {
        Hide();
        Show(ScreenNames.GameTypePlayerInfo);
    }
}
