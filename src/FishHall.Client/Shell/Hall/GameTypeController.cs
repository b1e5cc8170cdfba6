/*
 * Starts the hall by opening its two bars and the carousel, and turns server replies into notices.
 * The three queries differ only in the request, the reply's key and the screen, and all end in
 * Show, which hands the notice to a NoticeScreen.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Hall.Services;

namespace FishHall.Client.Shell.Hall;

/// <summary>Opens the hall's bars and carousel, and after a sign-in fetches the announcement and the mail.</summary>
public sealed class GameTypeController : AppComponent
{
    public const string SceneName = "GameType";

    public void QueryAnnouncement() => StartRoutine(
        App.HallNetworkInterface.QueryAnnouncementReq(reply => Show(reply, "billboard", ScreenNames.GameTypeSysAnnouncement)));

    public void QueryEmail() => StartRoutine(
        App.HallNetworkInterface.QueryEmailReq(reply => Show(reply, "mail", ScreenNames.GameTypePesAnnouncement)));

    /// <summary>Shows the server's word on inviting friends as the announcement.</summary>
    public void inviterAccount() => StartRoutine(
        App.HallNetworkInterface.inviterAccountReq(reply => Show(reply, "inviter", ScreenNames.GameTypeSysAnnouncement)));

    protected override void OnStart()
    {
        UIManager.Open(World, ScreenNames.GameTypeTop, ScreenNames.GameTypeButtom, ScreenNames.GameTypeCenter);
        if (App.needQueryAnnouncement)
        {
            // Cleared before the queries run, so opening the hall again does not repeat them until
            // the flag is set anew.
            App.needQueryAnnouncement = false;
            World.Timers.After(0.2f, QueryAnnouncement);
            // Starts 0.2 seconds after the announcement's query, though the replies may still
            // arrive in either order.
            World.Timers.After(0.4f, QueryEmail);
        }
    }

    private void Show(JsonObject reply, string key, string screen)
    {
        // A failed reply, or one without an object under the key, is dropped without a message, so
        // no empty notice opens.
        if (reply.Int("errCode") == ErrCode.OK && reply[key] is JsonObject notice)
        {
            UIManager.Instance(World).GetUI<NoticeScreen>(screen)?.Show(new Notice(notice.Text("title"), notice.Text("context")));
        }
    }
}
