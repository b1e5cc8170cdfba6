/*
 * Leads clients into situations that raise a prompt and compares the Chinese text and its English
 * line with what is expected. The first test is one long session, first of a visitor and then of a
 * member, in which each scene follows from the one before, so its order matters. The second test
 * measures where the English stands under a text of two paragraphs. Both go through See, which
 * waits for the prompt, takes a screenshot, compares and, unless told otherwise, answers it.
 */
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Variants;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

public sealed class PromptTests
{
    [Fact]
    public async Task Each_kind_of_prompt_shows_an_english_line_under_its_chinese_text()
    {
        await using var hall = await Playground.StartAsync();
        var visitor = hall.NewClient().Launch().SignInAsVisitor();

        visitor.ClickCard(Games.Sombi).WaitUntil(() => visitor.Prompts.Count > 0);
        See(visitor, "first-download", "首次下载较为缓慢,请稍后", "The first download takes a while. Please wait.");
        visitor.WaitForScene(Games.Sombi.RoomScene);

        visitor.TakeSeat().ChooseFromMenu("Sprite_Exchange");
        See(visitor, "customer-service", "客服暂时无法使用", "Customer service is not available for now.");

        hall.Table(Games.Sombi).SendEnvelope(coins: 500);
        visitor.Wait(10);
        visitor.Click("Sprite_ok");
        // The balance in the expected text is read from the client after the envelope is opened,
        // so the prompt must agree with what the client itself holds.
        See(
            visitor,
            "prize",
            $"温馨提示\n\n您收到金额为500币的彩金已入账,账户当前余额为{visitor.User.coin}币",
            $"A prize of 500 coins is credited to you. Your balance is now {visitor.User.coin} coins.");

        // Five minutes without a shot bring up the idle prompt.
        visitor.Wait(300);
        See(visitor, "idle", "由于您长时间未发炮，您已自动退出游戏", "You have not fired for a long time, so you have left the table.");
        visitor.WaitForScene(Games.Sombi.RoomScene).Wait(0.5);

        // The room opens on the practice hall that the player left; back closes it.
        visitor.Click("Sprite_FishRoomBack");
        visitor.Click(visitor.ShowTable("201").Child("Sofa1"));
        See(visitor, "visitor", "游客无法进入竞技厅，请注册正式账号", "Visitors cannot enter the competition hall. Please register an account.");

        var member = hall.NewClient().Launch().SignInAsMember();
        // Granting the negative of the balance empties the account, and the result is copied to
        // the client so that both sides agree. The top-up of 50 can then be expected to end at
        // exactly 50.
        member.User.coin = hall.Server.Bank.Grant(member.User.account, Currency.Coins, -member.User.coin);
        member.Click(member.EnterGame(Games.Ebrol).ShowTable("202").Child("Sofa1"));
        // The click on the seat raises a prompt, which has to be answered before the amount can be
        // filled in.
        member.AnswerPrompt();
        member.Fill("Input_Chongzhi", "50");
        member.Click("Sprite_queding");
        See(member, "top-up-sent", "申请已发送（多次申请将以最后一次为准）", "Your application is sent. If you apply again, the latest one counts.");
        member.WaitUntil(() => member.Prompts.Count > 0, seconds: 20);
        See(member, "top-up-granted", "您已充值50币，当前余额50币", "50 coins are topped up. Your balance is now 50 coins.");
    }

    [Theory]
    [InlineData("Sprite_whatsapp", "请注册正式账号\n\n与您的专属客服联系")]
    [InlineData("Sprite_Share", "游客不能分享\n\n请注册正式账号")]
    public async Task A_prompt_in_two_paragraphs_has_its_english_under_both(string button, string chinese)
    {
        await using var hall = await Playground.StartAsync();
        var visitor = hall.NewClient().Launch().SignInAsVisitor();

        visitor.Click(button);
        // The expected English comes from PromptEnglish itself, so this test checks that it is
        // shown and where, not its wording. The prompt stays open, since its box is measured next.
        See(visitor, "paragraphs-" + button, chinese, PromptEnglish.Of(chinese), answer: false);

        // The English stands at least as far below the second paragraph as that stands below the first.
        var box = visitor.World.FindAll<PromptBox>().Single();
        var (text, english) = (box.promptText, box.englishText);
        // Two lines of type are taken off the text's height, which leaves the gap between the
        // paragraphs: a height of 90 with type of 30 gives 30.
        var blank = text.Height - (2 * text.ShownFontSize);
        // Positions are centres and Y grows upwards, so this is the text's lower edge less the
        // English's upper edge. A text at 40 with height 90 ends at -5; English at -60 with height
        // 30 begins at -45; the gap is 40.
        var below = text.Object.LocalPosition.Y - (text.Height / 2) - (english.Object.LocalPosition.Y + (english.Height / 2));
        Assert.True(below >= blank - 0.5f, $"The English stands {below:0.#} below the text, whose paragraphs stand {blank:0.#} apart.");
    }

    /// <summary>
    /// Compares the newest prompt. Pass answer as false to keep it open for further checks.
    /// </summary>
    private static void See(TestClient client, string kind, string chinese, string english, bool answer = true)
    {
        client.WaitUntil(() => client.Prompts.Count > 0);
        client.Wait(0.3);
        client.Screenshot("prompt-" + kind);
        Assert.Equal((chinese, english), (client.Prompts[^1], client.PromptsInEnglish[^1]));
        if (answer)
        {
            client.AnswerPrompt();
        }
    }
}
