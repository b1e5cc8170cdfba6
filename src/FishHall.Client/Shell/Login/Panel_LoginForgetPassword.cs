using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;

namespace FishHall.Client.Shell.Login;

/// <summary>A notice for a player who has forgotten the password.</summary>
public sealed class Panel_LoginForgetPassword : UIScene
{
    public const string Advice = "联系客服重置密码\nContact customer service to reset password";

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Sure", () => Screens.SetVisible(ScreenNames.LoginForgetPassword, false));
    }
}
