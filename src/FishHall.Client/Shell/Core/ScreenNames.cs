/*
 * Holds the object names by which UIManager finds screens: it registers each screen under its
 * object's name, and its lookups compare the whole name, case included. A value that differs from
 * the object's name raises no error; showing the screen then does nothing, and it counts as
 * hidden.
 */
namespace FishHall.Client.Shell.Core;

/// <summary>The names under which the screens of the login and the hall are registered.</summary>
public static class ScreenNames
{
    public const string LoginButtom = "Panel_LoginBottom";
    public const string LoginButtomRight = "Panel_LoginBottomRight";
    public const string LoginRegister = "Panel_LoginRegister";
    public const string LoginForgetPassword = "Panel_LoginForgetPassword";
    public const string GameTypeTop = "Panel_GameTypeTop";
    /// <summary>
    /// The value keeps this spelling, unlike the login panels' "Bottom", because the lookup needs
    /// the exact name.
    /// </summary>
    public const string GameTypeButtom = "Panel_GameTypeButtom";
    public const string GameTypeCenter = "Panel_GameTypeCenter";
    public const string GameTypeSettings = "Panel_GameTypeSettings";
    public const string GameTypeAbout = "Panel_GameTypeAbout";
    public const string Panel_GameTypeChongzhi = "Panel_GameTypeChongzhi";
    public const string GameTypeSysAnnouncement = "Panel_GameTypeSysAnnouncement";
    public const string GameTypePesAnnouncement = "Panel_GameTypePesAnnouncement";
    public const string GameTypeShare = "Panel_GameTypeShare";
    public const string GameTypeFanli = "Panel_GameTypeFanli";
    public const string GameTypeBillboard = "Panel_GameTypeBillboard";
    public const string GameTypeMailbox = "Panel_GameTypeMailbox";
    public const string GameTypePlayerInfo = "Panel_GameTypePlayerInfo";
    public const string GameTypeQuitGame = "Panel_QuitGame";
    /// <summary>
    /// The space is part of the name that is looked up.
    /// </summary>
    public const string GameTypeChangePassword = "Panel_Change Password";
}
