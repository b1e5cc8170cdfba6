/*
 * Follows coins into the player's balance, by recharge and by the rebate for invited friends.
 * Amounts are typed or served, the panel's button is pressed, and the result is checked in the
 * prompt, in the labels and in what the server received. A new account holds 10000 coins, and the
 * expected sums build on that. The rebate tests need a promoter, because the button that opens the
 * panel is hidden from other players.
 */
namespace FishHall.Tests.Client.Shell.Hall;

public sealed class MoneyTests : HallTest
{
    private const string Recharge = "Panel_GameTypeChongzhi";

    [Fact]
    public void A_recharge_is_applied_for_once_and_arrives_with_a_poll()
    {
        SignIn();
        Press("Sprite_AddPlayerDiamond");
        Client.Fill("Input_Chongzhi", "500");
        Client.Fill("Input_ChongzhiBeizhu", "谢谢");
        Look("hall-recharge");
        Assert.Equal("申请已发送（多次申请将以最后一次为准）", PromptAfter("Sprite_Queding"));
        // The value travels as a JSON number, though it was typed as text.
        Assert.Equal(["""{"type":1,"value":500,"comment":"谢谢"}"""], ParamsOf("exchangeReq"));

        Press("Sprite_AddPlayerDiamond");
        Assert.Equal(("", ""), (TypedInto("Input_Chongzhi"), TypedInto("Input_ChongzhiBeizhu")));
        Client.Fill("Input_Chongzhi", "7");
        Assert.Equal("您还有尚未处理的申请，请等待处理或10分钟后再申请", PromptAfter("Sprite_Queding"));
        Assert.False(Client.Shows(Recharge));

        Client.Wait(10);
        // Only the first application counts: 10000 + 500 = 10500, and the refused 7 adds nothing.
        Assert.Equal("您已充值500币，当前余额10500币", Client.AnswerPrompt());
        Assert.Equal("10500", Client.TextOf("Label_PlayCoin"));
        Press("Sprite_PlayerInfo");
        Assert.Equal("10500", Client.TextOf("Label_Diamond"));
    }

    /// <summary>
    /// A negative number turns into 0 in the field, while a lone minus stays as typed; both are
    /// refused with the panel left open. Letters are dropped, and confirming the empty field closes
    /// the panel without a word.
    /// </summary>
    [Theory]
    [InlineData("-5", "0", "数值必须大于0")]
    [InlineData("-", "-", "数值必须大于0")]
    [InlineData("abc", "", null)]
    public void An_amount_that_is_not_above_zero_is_never_sent(string typed, string shown, string? prompt)
    {
        SignIn();
        Press("Sprite_AddPlayerDiamond");
        Client.Fill("Input_Chongzhi", typed);
        Assert.Equal(shown, TypedInto("Input_Chongzhi"));

        Press("Sprite_Queding");

        Assert.Equal(prompt, Client.Prompts.SingleOrDefault());
        Assert.Equal(prompt is not null, Client.Shows(Recharge));
        Assert.Empty(Server.Received("exchangeReq"));
    }

    [Fact]
    public void A_promoter_refreshes_at_most_once_a_second_and_claims_what_a_friend_earned()
    {
        // Bob names ann as his referrer, which is what gives her a rebate to claim.
        Client.Launch().Register("ann", Nick, Password).Register("bob", "Bob", Password, referrer: "ann").SendLogin("ann", Password);
        Client.ArriveInHall();
        Press("Sprite_Fanli");
        Assert.Equal("您当前领取返利币需大于100的整数，请继续加油分享哦！", PromptAfter("Sprite_lingqu"));

        Press("Sprite_update");
        Look("hall-rebate");
        // Press waits only half a second, so this second update falls within a second of the
        // first.
        Assert.Equal("您点击太频繁，请休息下", PromptAfter("Sprite_update"));
        var rebate = (int)Client.User.frozenRebate;
        Assert.Equal(("10000", $"{rebate}"), (Client.TextOf("Label_dangqianjinbi"), Client.TextOf("Label_fanlijinbi")));

        Assert.Equal($"此次领取{rebate}返利币，您累计获取{rebate}返利币，当前币数为{10000 + rebate}", PromptAfter("Sprite_lingqu"));
        Assert.Equal(($"{10000 + rebate}", "0"), (Client.TextOf("Label_PlayCoin"), Client.TextOf("Label_fanlijinbi")));

        // Three presses of half a second lie between the accepted update and this one, so it is
        // sent and fails instead of being turned away as too frequent.
        Server.Fail("queryRebate");
        Assert.Equal("请重试", PromptAfter("Sprite_update"));
    }

    /// <summary>
    /// The minimum is 100 after rounding to two decimals: 99.994 becomes 99.99 and falls short,
    /// 99.996 becomes 100.00 and passes. The label shows up to three decimals, and an amount sent
    /// as text is read as well.
    /// </summary>
    [Theory]
    [InlineData("99.994", "99.994", false)]
    [InlineData("99.996", "99.996", true)]
    [InlineData("\"1234.56789\"", "1234.568", true)]
    public void A_rebate_is_claimed_when_it_rounds_to_the_minimum(string sent, string shown, bool isClaimed)
    {
        SignIn(reply => reply["user"]!["comment"] = "Promoter");
        Server.Answer("queryRebate", $$"""{"errCode":1000,"frozenRebate":{{sent}}}""");
        // Claims are made to fail so that the failure prompt tells a claim that was sent from one
        // refused for being too small.
        Server.Fail("extractRebate");

        Press("Sprite_Fanli", "Sprite_update");

        Assert.Equal(shown, Client.TextOf("Label_fanlijinbi"));
        Assert.Equal(isClaimed, PromptAfter("Sprite_lingqu") == "领取失败");
    }
}
