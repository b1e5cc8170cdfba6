using FishHall.Client.Variants;
using FishHall.Engine.Timing;

namespace FishHall.Tests.Whole.Faults;

public sealed class ExchangeFaultTests() : BadNetworkTest(Games.Kestu)
{
    [Fact]
    public void A_withdrawal_arrives_or_ends_in_one_prompt_and_no_coin_is_lost() => UnderEveryFault(
        approach: () =>
        {
            SitDownWithScore();
            Client.ChooseFromMenu("Sprite_Add/DelCount");
        },
        act: () => Client.Click("OnWithDrawCoinClick"),
        hasWorked: () => Client.TextOf("Label_CountValue") == "2000");

    [Fact]
    public void A_player_whose_score_was_taken_back_too_late_for_leaving_stays_and_loses_nothing()
    {
        ChooseGame();
        SitDownWithScore();
        Proxy.ToClient.DelaySteps = Steps.In(8.5);
        Client.ChooseFromMenu("Sprite_Back");
        Assert.Equal("请重试", Client.AnswerPrompt());
        Proxy.ToClient.DelaySteps = 0;
        Client.LeaveTable().LeaveGame();
        AssertBalanceIsWhole();
    }
}
