namespace FishHall.Tests.Harness;

// The login scene's two forms.
public sealed partial class TestClient
{
    /// <summary>Opens the registration form, unless it is open, fills it in and sends it.</summary>
    public void SendRegistration(string account, string nick, string password, string? again = null, string referrer = "house")
    {
        if (!Shows("Panel_LoginRegister"))
        {
            Click("Sprite_RegisterAccount");
        }

        Fill("Input_GameId", account);
        Fill("Input_GameName", nick);
        Fill("Input_LoginPassword", password);
        Fill("Input_ConfirmPassword", again ?? password);
        Fill("Input_Referral", referrer);
        Wait(Moment);
        Click("Sprite_Register");
    }

    /// <summary>Registers, which ends in a fresh login scene with the new account filled in.</summary>
    public TestClient Register(string account, string nick, string password, string referrer = "house")
    {
        SendRegistration(account, nick, password, referrer: referrer);
        WaitUntil(() => !Shows("Panel_LoginRegister"));
        Step(2);
        return this;
    }

    public void SendLogin(string account, string password)
    {
        Fill("Input_Account", account);
        Fill("Input_Password", password);
        Wait(Moment);
        Click("Sprite_GameStart");
    }
}
