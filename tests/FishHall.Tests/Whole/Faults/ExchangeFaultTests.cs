/*
 * Tests the moments when score turns back into coins while the network is bad: a withdrawal under
 * every fault, and leaving the table with late replies or with bullets still in flight. The proxy
 * from ChooseGame holds messages back, and AssertBalanceIsWhole then compares the hall's label and
 * the bank with the ledger.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Timing;
using FishHall.LocalServer.Games.Fish;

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
        // Only the way to the client is slow, so the server has taken the score back by the time
        // the client gives up waiting.
        Proxy.ToClient.DelaySteps = Steps.In(8.5);
        Client.ChooseFromMenu("Sprite_Back");
        Assert.Equal("请重试", Client.AnswerPrompt());
        // The delay must end before the second try, or that would time out as well.
        Proxy.ToClient.DelaySteps = 0;
        Client.LeaveTable().LeaveGame();
        AssertBalanceIsWhole();
    }

    [Fact]
    public void A_bullet_that_hits_while_the_score_goes_back_for_leaving_wins_nothing_that_the_hall_would_not_show()
    {
        ChooseGame();
        SitDownWithScore();
        for (var shot = 0; shot < 5; shot++)
        {
            Client.Click(new Vector2(300 + (150 * shot), 650));
            Client.Wait(0.3);
        }

        // Counts from here on, so hits during the shooting are left out. The five bullets can give
        // five at most.
        var hitsSinceLeaving = 0;
        Hall.Server.Game(Game.Word).Heard += message =>
            hitsSinceLeaving += message.route == MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY ? 1 : 0;
        // Holds the request to leave for two seconds, which is the time in which the bullets must
        // meet the fish.
        Proxy.ToServer.DelaySteps = Steps.In(2);
        Client.ChooseFromMenu("Sprite_Back");

        // The bullets have bounced about an empty sea until now, and meet these fish before the score has gone back.
        Table.DecideHits(caught: true, count: 10);
        // Seven columns by five rows, x from 100 to 1180 and y from 100 to 700: 35 standing fish,
        // so that the bullets hit wherever they are.
        for (var x = 100; x < 1280; x += 180)
        {
            for (var y = 100; y < 720; y += 150)
            {
                Table.SendBirth(new Birth(10, new(x, y), new(5000, y)) { SpeedLimit = 0 });
            }
        }

        EnterRooms();
        Client.Wait(3);
        // At least one hit must fall within the delay, or the test has not met its case.
        Assert.InRange(hitsSinceLeaving, 1, 5);
        Client.LeaveGame();
        AssertBalanceIsWhole();
    }
}
