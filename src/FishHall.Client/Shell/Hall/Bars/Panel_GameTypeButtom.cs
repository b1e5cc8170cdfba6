/*
 * Opens the hall's services from a row of buttons, some of which are hidden depending on the kind
 * of account. OnStart builds the share address, binds the buttons, sets which are active and then
 * centres the row. Sharing, rebates and customer service are refused to visitors with a prompt,
 * and each handler makes that check itself when clicked, since the buttons stay in place for
 * visitors.
 */
using System.Globalization;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Engine.Ui.Scrolling;

namespace FishHall.Client.Shell.Hall.Bars;

/// <summary>The bottom bar, with a button for each of the hall's services.</summary>
public sealed class Panel_GameTypeButtom : HallScreen
{
    /// <summary>The address of the player's share page.</summary>
    public string url { get; private set; } = "";

    /// <summary>Loads the QR code of an address into the share panel, which must be showing.</summary>
    public void GetQrCodeUrl(string longurl)
    {
        if (User.isVisitor)
        {
            // ShareOnClick has already opened the panel by now, so a visitor's refusal has to
            // close it again.
            Screens.SetVisible(ScreenNames.GameTypeShare, false);
            App.Prompt("游客不能分享\n\n请注册正式账号");
            return;
        }

        // The address is escaped because an & of its own would otherwise end the text parameter.
        StartRoutine(new QrCode(App).GetQrCodeSprite(
            $"{App.Utils.QrServiceUrl()}/v1/qrcode/make?text={Uri.EscapeDataString(longurl)}&el=H&fc=steelblue&bc=white&s=500"));
    }

    /// <summary>Posts the rebate query. The rebate panel's figures change only through its own buttons.</summary>
    public void GetFanli() => StartRoutine(Server.QueryRebateRequest(_ => { }));

    protected override void OnStart()
    {
        base.OnStart();
        // The template's places 0 to 3 take server, port, inviter and nick in this order. The
        // address is put together here only, so a nick saved later does not alter it.
        url = string.Format(
            CultureInfo.InvariantCulture,
            NetConfig.shareUrl,
            App.NetConfig.ServerIp,
            App.NetConfig.ServerPort,
            Uri.EscapeDataString(User.inviter),
            Uri.EscapeDataString(User.nick));

        BindClick("Sprite_Announcement", AnnouncementOnClick);
        BindClick("Sprite_Share", ShareOnClick);
        BindClick("Sprite_Settings", SettingsOnClick);
        Bind("Sprite_Billboard", BillboardOnClick);
        BindClick("Sprite_Fanli", FanliOnClick)?.Object.Active = App.comment == "Promoter";
        // The login reply's site code decides: with the code for no service the button is not
        // shown.
        BindClick("Sprite_whatsapp", KefuOnClick)?.Object.Active = App.refererID2 != CustomerService.None;
        BindClick("Sprite_Quit", QuitOnClick)?.Object.Active = !IsGamesConsole;
        // Must come after the Active settings above, because it counts the active buttons.
        CentreButtons();
    }

    private void CentreButtons()
    {
        var row = Child<CellGrid>("Grid_Services");
        var gaps = row.Object.Children.Count(button => button.Active) - 1;
        // Moves the row left by half its width between the first and last button. Five active
        // buttons have four gaps, so a cell width of 100 gives X = -200.
        row.Object.LocalPosition = row.Object.LocalPosition with { X = -row.CellSize.X * gaps / 2 };
    }

    private void AnnouncementOnClick() => Screens.GetUI<NoticeScreen>(ScreenNames.GameTypeSysAnnouncement)?.Show(App.LastAnnouncement);

    private void ShareOnClick()
    {
        // The panel is shown first, since GetQrCodeUrl needs it showing.
        Show(ScreenNames.GameTypeShare);
        GetQrCodeUrl(url);
    }

    private void SettingsOnClick() => Show(ScreenNames.GameTypeSettings);

    private void BillboardOnClick() => App.PlayClick();

    private void FanliOnClick()
    {
        // One call covers both cases: it opens the panel for a member and keeps it closed for a
        // visitor.
        Screens.SetVisible(ScreenNames.GameTypeFanli, !User.isVisitor);
        if (User.isVisitor)
        {
            App.Prompt("游客无返利功能\n\n请注册正式账号");
            return;
        }

        GetFanli();
    }

    private void KefuOnClick()
    {
        if (User.isVisitor)
        {
            App.Prompt("请注册正式账号\n\n与您的专属客服联系");
        }
        else
        {
            CustomerService.OpenHallChat(App, User);
        }
    }
}
