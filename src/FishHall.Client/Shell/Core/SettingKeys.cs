namespace FishHall.Client.Shell.Core;

/// <summary>The keys under which the login and the hall remember things. The two passwords go to the credential store.</summary>
public static class SettingKeys
{
    public const string accountKeyInPlayerPref = "account";

    /// <summary>Read by a table's customer service when nobody is signed in. Nothing writes it.</summary>
    public const string nickKeyInPlayerPref = "nick";
    public const string remeberPasswdKeyInPlayerPref = "remeberPasswd";
    public const string passwdKeyInPlayerPref = "passwd";
    public const string visitorAccountKeyInPlayerPref = "vAccount";
    public const string visitorPasswdKeyInPlayerPref = "vPasswd";
    public const string NO_SLEEP_ON_KEY_IN_PLAYER_PREF = "tulek_no_sleep_on";
}
