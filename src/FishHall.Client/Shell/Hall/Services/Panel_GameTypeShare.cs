/*
 * Copies the share address to the clipboard and shows a label as confirmation. The address is read
 * from the bottom bar's panel at the click, so that panel must exist by then. Going home hides the
 * label first, so it is gone at the next opening.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Bars;
using FishHall.Engine;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>Shows the player's share page as a QR code, which the bottom bar loads.</summary>
public sealed class Panel_GameTypeShare : HallScreen
{
    protected override void OnStart()
    {
        base.OnStart();
        BindClick("Sprite_Copy", CopyButtomOnClick);
        Bind("Sprite_Home", HomeOnClick);
    }

    private void CopyButtomOnClick()
    {
        Log.Info("Sprite_Copy");
        World.Device.Desktop.Clipboard = Screens.GetUI<Panel_GameTypeButtom>(ScreenNames.GameTypeButtom)!.url;
        Child("Label_Copied").Active = true;
    }

    private void HomeOnClick()
    {
        App.PlayOnCamera(App.HallRes.GetSound("fanhui"));
        Child("Label_Copied").Active = false;
        Hide();
    }
}
