namespace FishHall.Client.Shell.Core;

/// <summary>The keys under which the login and the hall remember things. The two passwords go to the credential store.</summary>
public static class SettingKeys
{
    public const string accountKeyInPlayerPref = "account";
    public const string remeberPasswdKeyInPlayerPref = "remeberPasswd";
    public const string passwdKeyInPlayerPref = "passwd";
    public const string visitorAccountKeyInPlayerPref = "vAccount";
    public const string visitorPasswdKeyInPlayerPref = "vPasswd";
    public const string NO_SLEEP_ON_KEY_IN_PLAYER_PREF = "tulek_no_sleep_on";
}
