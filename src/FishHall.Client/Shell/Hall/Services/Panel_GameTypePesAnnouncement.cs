/*
 * Keeps its notice in App.LastMail by way of Kept, and asks the server to delete the mail. The
 * panel hides only on an OK reply; otherwise it stays open and asks for another try.
 */
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The player's mail, one message at a time.</summary>
public sealed class Panel_GameTypePesAnnouncement : NoticeScreen
{
    protected override Notice Kept
    {
        get => App.LastMail;
        set => App.LastMail = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Del", DelOnClick);
    }

    private void DelOnClick() => StartRoutine(Server.DeleteEmailReq(reply =>
    {
        if (reply.Int("errCode") == ErrCode.OK)
        {
            Hide();
        }
        else
        {
            App.Prompt(TryAgain);
        }
    }));
}
