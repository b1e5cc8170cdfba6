/*
 * Covers what appears on top of the scene: prompts, the red envelope, the scrolling banner, the QR
 * code and the error label. The tests build each through the app, press its buttons or let time
 * pass, and then read texts, sizes and rotations from the scene. Failures that the client logs are
 * announced with Expect before they are provoked.
 */
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class PopupTests : ScriptedTest
{
    [Theory]
    [InlineData("Sprite_OK", "ok")]
    [InlineData("Sprite_Cancel", "cancel")]
    public void A_button_closes_the_box_in_front_and_runs_its_action(string button, string expected)
    {
        var (app, done) = (Client.Launch().App, new List<string>());
        // This prompt stays open underneath, to show that a button reaches only the box in front.
        app.Prompt("behind").OnClickOk(() => done.Add("behind"));
        CanceledPromptBox.BuildPromptBox(app).ShowText("确定要退出游戏吗？")
            .OnClickOk(() => done.Add("ok")).OnClickCancel(() => done.Add("cancel"));
        Client.Screenshot("prompt_question");

        Client.AnswerPrompt(button);

        Assert.Equal([expected], done);
        Assert.Equal(["behind"], Client.Prompts);

        // On a plain prompt the back button runs the OK action as well.
        Client.AnswerPrompt("Sprite_Back");
        Assert.Equal([expected, "behind"], done);
    }

    [Fact]
    public void The_red_envelope_spins_its_rays_and_ends_in_a_receipt()
    {
        HongBao.BuildHongBao(Client.Launch().App, "恭喜发财，大吉大利！", "500", "12000");
        Client.Wait(0.5);
        Client.Screenshot("red_envelope");
        Assert.Equal(("恭喜发财，大吉大利！", "500"), (Client.TextOf("Label_neirong"), Client.TextOf("Label_Coin")));
        // Minus 50 degrees after half a second means the rays turn by 100 degrees a second.
        Assert.Equal(-50, Client["Sprite_Hongbao/Sprite_Background"].Rotation, 0.01);

        Client.Click("Sprite_ok");

        Assert.Equal(["温馨提示\n\n您收到金额为500币的彩金已入账,账户当前余额为12000币"], Client.Prompts);
        Assert.False(Client.Shows("Hongbao(Clone)"));
    }

    // A Chinese character is 22 wide in the banner.
    [Theory]
    [InlineData(0, 200, 3)]
    [InlineData(1, 222, 3)]
    [InlineData(2, 244, 4)]
    [InlineData(46, 1212, 12)]
    public void A_banner_is_as_wide_as_its_text_and_scrolls_left_for_a_time_that_grows_with_it(int characters, int width, int seconds)
    {
        var (birth, ends) = (Client.Launch().World.Create("Sprite_guangboBirth", Client["UI Root"]), 0);
        // The birth object marks where a banner starts, here at x = 0.
        birth.LocalPosition = new Vector2(0, 320);
        // The colour tag takes no room: with no characters after it the width is the bare 200, and
        // 46 characters give 200 + 46 × 22 = 1212.
        var banner = BroadcastEntity.BuildBroadcastEntity(Client.App, "[FFDC64]" + new string('鱼', characters), () => ends++).Object;

        Client.Wait(1);
        Client.Screenshot("banner");
        Assert.Equal(width, banner.Child("Sprite_background").Require<Sprite>().Size.X);
        // The same place is expected after one second whatever the width, so a longer banner
        // scrolls for longer, not faster.
        Assert.Equal(-216, banner.LocalPosition.X, 0.1);
        // Together with the first second this stops 0.05 seconds short of the end, and the next
        // wait goes 0.15 past it. For 3 seconds the checks fall at 2.95 and 3.15.
        Client.Wait(seconds - 1.05);
        Assert.Equal(0, ends);
        Client.Wait(0.2);
        Assert.Equal((1, true), (ends, banner.IsDestroyed));
    }

    [Fact]
    public void A_QR_code_is_shown_and_a_failed_one_leaves_the_last_in_place()
    {
        var sprite = Client.Launch().World.Create("sprit_QR").Add<Sprite>();
        // The service address is read anew at each call, so a changed setting takes effect on the
        // next fetch.
        void Fetch()
        {
            Client.App.StartRoutine(new QrCode(Client.App).GetQrCodeSprite(Client.App.Utils.QrServiceUrl() + "/v1/qrcode/make?text=a"));
            Client.Step(2);
        }

        Fetch();
        var shown = sprite.Picture;
        Assert.Equal(Vector2.Zero, shown?.Pivot);

        Client.Log.Expect("二维码载入失败");
        // The port is right but the path is not one that yields a code, so the second fetch fails.
        Client.World.Device.Settings.SetText("qrServiceUrl", $"http://127.0.0.1:{Server.Port}/elsewhere");
        Fetch();
        Assert.Equal(["二维码载入失败\n\n请检查网络设置"], Client.Prompts);
        // The same picture object must still be there; a failed fetch may not blank the sprite.
        Assert.Same(shown, sprite.Picture);
    }

    [Fact]
    public void The_log_hook_shows_errors_only()
    {
        // A warning passes through the hook without showing the label, whereas an error puts its
        // two texts on separate lines.
        Client.Launch().App.Log("fine", "here", LogLevel.Warning);
        Assert.False(Client.Shows("Label_errMsg"));

        Client.App.Log("broken", "there", LogLevel.Error);

        Assert.Equal("broken\nthere", Client.TextOf("Label_errMsg"));
    }
}
