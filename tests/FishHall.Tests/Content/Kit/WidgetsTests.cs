/*
 * Lays out one dialog of the kit's widgets, brings some of them into a used state, saves a picture
 * of it and then inspects the labels in the world. A label passes when its font has all its glyphs
 * and it is shown at the size it was given, which means that it was not shrunk to fit.
 */
using FishHall.Content.Art.Kit;
using FishHall.Content.Kit;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using FishHall.Tests.Harness;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Tests.Content.Kit;

public sealed class WidgetsTests
{
    [Fact]
    public void A_dialog_of_every_widget_shows_all_its_texts_whole()
    {
        using var stage = new Stage().Open(Root().Add(Dialog("Sample", "账号设置", "Account settings", 1120, 620, "Close").Add(
            Input("Account", "请输入账号").Captioned("账号", "Account").At(-240, 208),
            Input("Password", "请输入密码", masked: true).Captioned("密码", "Password").At(-240, 144),
            Input("Nick", "请输入昵称").Captioned("昵称", "Nickname").At(-240, 80),
            Switch("Music").Captioned("音乐", "Music", 96).At(80, 208),
            Switch("Sound", forwardIsOn: false).Captioned("音效", "Sound", 96).At(80, 144),
            TickBox("Remember", "Mark", KitArt.Tick).Captioned("记住", "Remember", 40).At(60, 80),
            Progress("Progress", "Fill", 320).At(-240, 16),
            Gilt("Coins", "1,234,500").At(60, 16),
            LongText("About", "Text", "温馨提示：您收到金额为500币的彩金已入账，账户当前余额为12000币。Have a good game at the table!", 320, 90).At(340, -90),
            Chooser("Tables").At(340, 208),
            RoundButton("Mail", Icon.Mail, "邮件", "Mail").At(-460, -64),
            RoundButton("Gift", Icon.Gift, "返利", "Rebate", Tone.Gold).At(-360, -64),
            Button("Login", "登录", "Sign in").At(-312, -240),
            Button("Confirm", "确定", "OK", Tone.Green).At(-104, -240),
            Button("Share", "分享", "Share", Tone.Blue, icon: Icon.Share).At(104, -240),
            Button("Cancel", "取消", "Cancel", Tone.Red).At(312, -240))
            .Add(Enum.GetValues<Icon>().Select((icon, i) => Sign(icon).At(-504 + (i * 42), -172)))));
        // The states are set before the picture and the checks, so typed text and list rows are
        // judged along with the captions.
        stage["Progress"].Require<ProgressBar>().Value = 0.6f;
        var tables = stage["Tables"].Require<DropList>();
        tables.Items.AddRange("101   2/4", "102   0/4", "103   4/4");
        tables.Value = tables.Items[1];
        stage.Fill("Password", "secret");
        stage.Fill("Nick", "捕鱼达人 Fish99");
        // Opened only after its items are set, because the next step looks up a row by its text.
        stage.Click("Tables");
        // The pointer rests on the row without a click, so the picture shows the list with a row
        // pointed at.
        stage.Send(new PointerMoved(Driver.OnScreen(stage["103   4/4"])));

        // Saved before the checks, so a failing layout can still be looked at.
        Screenshot.Save(stage.World, Folders.Screen("kit"));
        Assert.All(stage.World.FindAll<Label>(), label =>
            Assert.True(label.HasAllGlyphs && label.ShownFontSize == label.FontSize, label.Object.ToString()));
    }
}
