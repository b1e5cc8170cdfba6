/*
 * Takes a signed-in player through the details panel of the hall: editing nick, gender and
 * portrait, clearing the cache and changing the password. An edit is shown at once but enters the
 * player's record only after the server has accepted it. PromptAfter presses a control, confirms
 * the prompt that follows and returns its text, while AnswerPrompt can choose another button.
 */
namespace FishHall.Tests.Client.Shell.Hall;

public sealed class AccountTests : HallTest
{
    private const string Details = "Panel_GameTypePlayerInfo";
    /// <summary>
    /// The panel is part of the path because other panels have a Sprite_Back of their own.
    /// </summary>
    private const string Back = Details + "/Sprite_Back";

    [Fact]
    public void An_edit_is_kept_through_a_failed_save_and_becomes_the_record_after_a_good_one()
    {
        SignIn();
        Press("Sprite_PlayerInfo");
        Assert.Equal(("ann", "5000", "Level1"), (Client.TextOf("Label_Account"), Client.TextOf("Label_Gold"), PictureOf("Sprite_VipLevel")));
        Look("hall-details");
        // The spaces around the nick are there to be trimmed: the posted and stored name has none.
        Client.Fill("Input_PlayerNick", "  美人鱼 ");
        Press("Sprite_GirlButton", "Sprite_ChangePortrait", "Grid/Sprite_GirlLV1");
        // The two pictures are the unmarked and the marked button, so this shows the choice moving
        // from boy to girl.
        Assert.Equal(("记住密码按钮", "remberPassWordsButton"), (PictureOf("Sprite_Boy"), PictureOf("Sprite_Girl")));
        Look("hall-portraits");

        // With the save failing, the user keeps the old nick while the panel keeps the new
        // portrait, so the player can try again without retyping.
        Server.Fail("alterInfo");
        Assert.Equal("信息已改变，是否保存？", PromptAfter(Back));
        Assert.Equal("请重试", Client.AnswerPrompt());
        Assert.Equal((Nick, "GirlLV1"), (Client.User.nick, PictureOf("Sprite_Portrait")));

        Server.Restore("alterInfo");
        PromptAfter(Back);
        Client.Step(2);
        // The last request is taken, since the failed attempt may have been recorded before it.
        Assert.Equal("""{"nick":"美人鱼","gender":2,"logoIdx":3}""", ParamsOf("alterInfo").Last());
        Assert.Equal(("美人鱼", 2, 3), (Client.User.nick, Client.User.gender, Client.User.logoIdx));
        Assert.Equal(("美人鱼", "GirlLV1_top"), (Client.TextOf("Label_PlayerName"), PictureOf("Sprite_PlayerInfo")));
        Assert.False(Client.Shows(Details));
    }

    [Fact]
    public void Cancel_drops_an_edit_and_no_edit_needs_no_question()
    {
        SignIn(reply => (reply["user"]!["logoIdx"], reply["user"]!["level"]) = (0, 999));
        Assert.Equal("GirlLV2_top", PictureOf("Sprite_PlayerInfo"));
        Press("Sprite_PlayerInfo", "Sprite_Portrait", "Grid/Sprite_BoyLV2");
        // The picked portrait already shows on the hall's button before anything is saved, so
        // cancelling has to put the old one back.
        Assert.Equal("BoyLV2_top", PictureOf("Sprite_PlayerInfo"));

        Press(Back);
        Client.AnswerPrompt("Sprite_Cancel");
        Assert.Equal("GirlLV2_top", PictureOf("Sprite_PlayerInfo"));

        // Sprite_BoyButton changes nothing in this record, so leaving closes the panel without a
        // question.
        Press("Sprite_PlayerInfo", "Sprite_BoyButton", Back);
        Assert.False(Client.Shows("Veil"));
        Assert.Empty(Server.Received("alterInfo"));
    }

    [Fact]
    public void Clearing_the_cache_asks_first_and_then_quits()
    {
        SignIn();
        var bundle = Client.App.Utils.RemoteAssetBundlePath() + "hall.assetbundle";
        Press("Sprite_PlayerInfo", "Sprite_qinglihuancun");
        Assert.Equal("清理缓存将导致退出游戏\n且资源需要重新下载\n是否确认操作？", Client.AnswerPrompt("Sprite_Cancel"));
        // Cancelling keeps both the cached bundle and the running game.
        Assert.Equal((true, false), (Client.World.Device.BundleCache.IsCached(bundle, 1), Client.Desktop.HasQuit));

        PromptAfter("Sprite_qinglihuancun");

        // Confirming removes the bundle from the cache and quits, in that order of importance for
        // the next start, which has to download it again.
        Assert.Equal((false, true), (Client.World.Device.BundleCache.IsCached(bundle, 1), Client.Desktop.HasQuit));
    }

    [Fact]
    public void A_password_change_is_checked_in_order_and_ends_in_a_new_sign_in()
    {
        SignIn();
        // The form is closed once and opened again, so the attempts run on a reopened one.
        Press("Sprite_PlayerInfo", "Sprite_ModificationPassword", "Panel_Change Password/Sprite_Back", "Sprite_ModificationPassword");
        (string Old, string New, string Again, string Prompt)[] attempts =
        [
            ("  ", "", "", "请输入旧密码"),
            (Password, " ", "x", "请输入新密码"),
            ("12345", "12345 ", "x", "新密码长度必须大于6位"),
            (Password, Password, "x", "新旧密码不能相同"),
            (Password, "123456", "123457", "新密码两次输入不一致"),
            ("wrong", "123456", "123456", "旧密码不正确"),
            (Password, " 123456", "123456 ", "密码修改成功，请重新登录"),
        ];

        foreach (var attempt in attempts)
        {
            Client.Fill("Input_OldPassword", attempt.Old);
            Client.Fill("Input_NewPassword", attempt.New);
            Client.Fill("Input_SurePassword", attempt.Again);
            if (attempt == attempts[^1])
            {
                Look("hall-password");
            }

            Assert.Equal(attempt.Prompt, PromptAfter("Sprite_PasswordOK"));
        }

        // Only the last two attempts reach the server: the one with a wrong old password and the
        // good one. The others are refused in the client.
        Assert.Equal(2, Server.Received("changePasswd").Count);
        Assert.Null(Client.WaitForScene("LoginScenes").App.masterUser);
        // The old password must not be left in the login form, as it no longer works. The new one
        // is valid in its trimmed form.
        Assert.Equal("", TypedInto("Input_Password"));
        Client.SendLogin("ann", "123456");
        Assert.Equal(Nick, Client.ArriveInHall().TextOf("Label_PlayerName"));
    }
}
