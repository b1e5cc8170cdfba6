/*
 * Follows the way into the hall, from the login through the loading scene to the notices that open
 * on arrival. The server's replies and failures are arranged before the step that triggers them.
 * Announcement and mail are fetched once per sign-in, not on the way back from a game, and a login
 * lost during loading leads back to the login scene. The last test opens screens directly that
 * have no button in the hall.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Hall;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Client.Variants;

namespace FishHall.Tests.Client.Shell.Hall;

public sealed class ArrivalTests : HallTest
{
    private const string Mail = "Panel_GameTypePesAnnouncement";
    private const string Announcement = "Panel_GameTypeSysAnnouncement";

    [Fact]
    public void A_sign_in_fetches_the_announcement_and_the_mail_but_a_return_from_a_game_does_not()
    {
        Server.Answer("queryAnnouncement", """{"errCode":1000,"billboard":{"title":"今日公告","context":"多捕鱼"}}""");
        SendLogin();
        Client.WaitForScene("GameTypeLoading");
        Assert.StartsWith("正在玩命的载入", Client.TextOf("Label_Jindutiao"));
        Look("hall-loading");
        Client.WaitForScene("GameType").Wait(0.6);
        Assert.Equal("新手礼物", Client.TextOf(Mail + "/Label_Title"));
        Look("hall-mail");
        // The mail lies in front of the announcement, so it has to be closed first.
        Press(Mail + "/Sprite_Back");
        Look("hall-announcement");
        Press(Announcement + "/Sprite_Know");

        // Going through the loading scene again is the return from a game; the sign-in itself
        // stays the same.
        Client.EnterGame(Games.Varno).World.LoadScene("GameTypeLoading");
        Client.WaitForScene("GameType").Wait(1);
        Assert.False(Client.Shows(Announcement));
        // Counted before the announcement button is pressed, so these are the fetches made by
        // arriving alone.
        Assert.Equal((1, 1), (Server.Received("queryAnnouncement").Count, Server.Received("queryEmail").Count));

        Press("Sprite_Announcement");
        Assert.Equal(("今日公告", "多捕鱼"), (Client.TextOf("Label_Title"), Client.TextOf("Label_Context")));

        // The invitation uses the announcement's title label, so its text replaces the one checked
        // above.
        Client[nameof(GameTypeController)].Require<GameTypeController>().inviterAccount();
        Client.Step(2);
        Assert.Equal("邀请好友", Client.TextOf("Label_Title"));
    }

    [Fact]
    public void A_refused_or_empty_reply_shows_no_notice()
    {
        // Two ways to have nothing to show: a reply with another code than 1000, and a good code
        // whose mail is a string instead of an object.
        Server.Edit("queryAnnouncement", reply => reply["errCode"] = 1002);
        Server.Answer("queryEmail", """{"errCode":1000,"mail":"none"}""");

        SendLogin();
        Client.WaitForScene("GameType").Wait(1);

        Assert.False(Client.Shows(Announcement) || Client.Shows(Mail));
    }

    /// <summary>
    /// The two bundles fail with their own log lines, but the player sees the same prompt.
    /// </summary>
    [Theory]
    [InlineData("hall.assetbundle", "Assets loaded failed........")]
    [InlineData("hall_scene.assetbundle", "Scenes loaded failed........")]
    public void A_bundle_that_fails_ends_in_a_prompt_that_quits(string bundle, string logged)
    {
        Server.Fail(bundle);
        SendLogin();

        Assert.Equal("网络链接失败\n请先关闭游戏后再次尝试启动", Client.AnswerPrompt());
        Assert.Contains(logged, Client.Log.Lines);
        Assert.True(Client.Desktop.HasQuit);
    }

    [Fact]
    public void A_login_that_ends_while_the_hall_loads_leads_back_to_the_login()
    {
        SendLogin();
        // The login must end while loading is still under way, so the test stops at the loading
        // scene and does not wait for the hall.
        Client.WaitUntil(() => Client.World.SceneName == "GameTypeLoading");

        Client.App.CleanMasterUser();

        Client.WaitForScene("LoginScenes");
    }

    [Fact]
    public void A_mail_stays_open_until_the_server_has_deleted_it()
    {
        SendLogin();
        Client.WaitForScene("GameType").Wait(0.6);
        Server.Fail("deleteEmail");
        Assert.Equal("请重试", PromptAfter("Sprite_Del"));
        // After a failed deletion the mail stays, so the player can press the button again.
        Assert.True(Client.Shows(Mail));

        Server.Restore("deleteEmail");
        Press("Sprite_Del");
        Assert.False(Client.Shows(Mail));
        Assert.Empty(Client.Prompts);
    }

    [Fact]
    public void The_screens_that_no_button_opens_work_when_they_are_shown()
    {
        SignIn();
        var mailbox = UIManager.Instance(Client.World).GetUI<Panel_GameTypeMailbox>("Panel_GameTypeMailbox")!;
        // The count is set before the screen is shown; it has to be at least 3 for the click on
        // index 2 below.
        mailbox.EamilCount = 3;
        mailbox.SetVisible(true);
        Client.Step();
        Look("hall-mailbox");
        // The message view opens only when a mail in the grid is clicked.
        Assert.False(Client.Shows("Scroll View_EmailMassage"));
        Client.Click(Client["Grid_Email"].Children[2]);
        Assert.True(Client.Shows("Scroll View_EmailMassage"));
        Press("Sprite_Close");
        Assert.False(Client.Shows("Scroll View_EmailMassage"));
        Press("Sprite_Select all", "Sprite_Delete", "Sprite_BackGround");
        Assert.False(Client.Shows("Panel_GameTypeMailbox"));

        // This box is copied straight from the hall's template, so the test looks it up by its
        // clone name.
        var box = Client.World.Copy(Client.App.HallRes.Template("Anchor_Promptbox")).Require<Anchor_Promptbox>().ShowText("你好");
        Assert.Equal("你好", Client.TextOf("UI Root/Anchor_Promptbox(Clone)/Panel/Label"));
        Press("Panel/Sprite_Back");
        // Back destroys the box and does not merely hide it.
        Assert.True(box.IsDestroyed);
    }
}
