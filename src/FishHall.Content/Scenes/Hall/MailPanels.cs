/*
 * Builds the hall's three mail dialogs and the row template that fills the mail box. Sheet gives
 * all three one size, and Notice adds a title and a scrolling page for the announcement and the
 * personal mail. Each public method then attaches its own panel behaviour and buttons. The texts
 * of a notice start empty, to be filled through the named labels.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The announcement, the personal mail and the mail box, which are all of one size.</summary>
internal static class MailPanels
{
    /// <summary>
    /// The sheets are 760 wide, so a page leaves 40 on either side. Rows and long texts derive
    /// their narrower widths from this one.
    /// </summary>
    private const int PageWidth = 680;
    /// <summary>
    /// A sheet is 528 high, so the button row is centred 76 above its lower edge at -264.
    /// </summary>
    private const int ButtonsY = -188;

    public static Node Announcement() => Notice(ScreenNames.GameTypeSysAnnouncement, "系统公告", "Announcement")
        .With(new Panel_GameTypeAnnouncement())
        .Add(GotIt().At(0, ButtonsY));

    public static Node Mail() => Notice(ScreenNames.GameTypePesAnnouncement, "个人邮件", "Your mail")
        .With(new Panel_GameTypePesAnnouncement())
        .Add(Button("Sprite_Del", "删除", "Delete", Tone.Red).At(-112, ButtonsY), GotIt().At(112, ButtonsY));

    /// <summary>
    /// The page for an empty mail comes last, so it lies over the list. It spans -140 to 204 and
    /// hides the list (-88 to 200) and the caption at -120, but leaves the centres of the lower
    /// buttons at -188 clear. Its HitArea is there to keep clicks from the rows beneath.
    /// </summary>
    public static Node Mailbox() => Sheet(ScreenNames.GameTypeMailbox, "邮箱", "Mail box", close: "Sprite_BackGround")
        .With(new Panel_GameTypeMailbox())
        .Add(
            RowList("Scroll View_Email", "Grid_Email", PageWidth, 288, 72).At(0, 56),
            Caption("新邮件会在登录后自动打开", "New mail opens by itself when you sign in", size: 18).At(0, -120),
            Button("Sprite_Select all", "全选", "Select all", Tone.Blue).At(-112, ButtonsY),
            Button("Sprite_Delete", "删除", "Delete", Tone.Red).At(112, ButtonsY),
            Pane("Scroll View_EmailMassage", KitArt.Panel, PageWidth, 344).With(new HitArea()).At(0, 32).Add(
                Caption("这封邮件没有内容", "This mail is empty").At(0, 32),
                Button("Sprite_Close", "关闭", "Close", Tone.Blue).At(0, -104)));

    /// <summary>
    /// The caption is the same for every mail, so rows do not tell their contents.
    /// </summary>
    public static Node MailRow() => Pane(Panel_GameTypeMailbox.RowTemplate, KitArt.Tile, PageWidth - 24, 64).Clickable().Add(
        Sign(Icon.Mail).At(-288, 0),
        Caption("系统邮件", "System mail", Alignment.Left).At(-248, 0));

    /// <summary>
    /// Only the name of the close button differs: "Sprite_BackGround" for the mail box,
    /// "Sprite_Back" for the notices.
    /// </summary>
    private static Node Sheet(string name, string title, string english, string close) => Dialog(name, title, english, 760, 528, close);

    private static Node Notice(string name, string title, string english) => Sheet(name, title, english, close: "Sprite_Back").Add(
        Gilt("Label_Title", "", 30, width: PageWidth).At(0, 180),
        Pane("Page", KitArt.Inset, PageWidth, 288).At(0, 4).Add(LongText("Text", "Label_Context", "", PageWidth - 48, 256)));

    /// <summary>
    /// Has no position, since it stands alone in the announcement and beside Delete in the mail.
    /// </summary>
    private static Node GotIt() => Button("Sprite_Know", "知道了", "Got it", Tone.Green);
}
