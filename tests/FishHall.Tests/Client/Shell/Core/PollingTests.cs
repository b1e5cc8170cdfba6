/*
 * Follows the regular query for news about a player's coins, from the request to the prompt, the
 * balance on screen and the sign-out. The server's answer is set or held back first, then time is
 * advanced until a poll has gone out. A reply counts only for the player who was signed in when it
 * was asked for, and an expired login ends the session.
 */
using FishHall.Client.Shell.Core;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Core;

// A registration signs the player in without leaving the login scene, so nothing else prompts here.
public sealed class PollingTests : ScriptedTest
{
    [Fact]
    public void Polls_go_out_every_five_seconds_while_somebody_is_signed_in()
    {
        // Eleven seconds would have room for two polls, so the silence comes from nobody being
        // signed in.
        Client.Launch().Wait(11);
        Assert.Empty(Server.Received("queryNotify"));

        Client.Register("ann", "Ann", "secret").Wait(15);

        var form = $$"""auth={"account":"ann","token":"{{Client.User.token}}"}""";
        // Fifteen seconds at one poll per five give three, with the same auth form each time.
        Assert.Equal([form, form, form], Server.Received("queryNotify"));
    }

    /// <summary>
    /// Only state 1 grants a request; 0 and 2 both refuse it and leave the 10000 coins alone. A
    /// reason of "{0}" must come through literally and not as a format placeholder, and an empty
    /// reason adds no second line. When both kinds of news arrive, the charge is prompted and the
    /// withdrawal leaves no trace, even though it was granted.
    /// </summary>
    [Theory]
    [InlineData("""{"chargeNotify":{"value":500,"state":1,"restCoin":"10500"}}""", "您已充值500币，当前余额10500币", 10500)]
    [InlineData("""{"chargeNotify":{"value":5,"state":2,"restCoin":1}}""", "您的充值申请被拒绝", 10000)]
    [InlineData("""{"chargeNotify":{"value":5,"state":0,"restCoin":1,"reason":"{0}"}}""", "您的充值申请被拒绝\n拒绝原因:{0}", 10000)]
    [InlineData("""{"withDrawNotify":{"value":300,"state":1,"restCoin":9700}}""", "您已成功兑奖300币，当前余额9700币！", 9700)]
    [InlineData("""{"withDrawNotify":{"value":300,"state":2,"restCoin":1}}""", "您的申请被拒绝", 10000)]
    [InlineData(
        """{"withDrawNotify":{"value":3,"state":1,"restCoin":1},"chargeNotify":{"value":5,"state":2,"restCoin":1,"reason":""}}""",
        "您的充值申请被拒绝",
        10000)]
    public void An_outcome_is_prompted_and_only_a_granted_one_changes_the_coins(string news, string prompt, int coins)
    {
        var world = Client.Launch().Register("ann", "Ann", "secret").World;
        var label = world.Create("Label_PlayCoin").Add(new Label { Text = "10000" });
        var box = world.Create("Panel_FishSceneAddDelCount").Add<ExchangeBox>();
        // The opening brace of the news is cut off so that its fields continue the object begun
        // with errCode.
        Server.Answer("queryNotify", """{"errCode":1000,""" + news[1..]);

        Client.WaitUntil(() => Client.Prompts.Count > 0);

        Assert.Equal([prompt], Client.Prompts);
        // The label and the exchange box follow the balance, so the box is refreshed exactly in
        // the cases where the coins differ from 10000.
        Assert.Equal((coins, $"{coins}", coins != 10000), (Client.User.coin, label.Text, box.WasRefreshed));
    }

    [Fact]
    public void An_expired_login_stops_the_game_once_signs_out_and_leads_back_to_the_login()
    {
        var stops = 0;
        Client.Launch().SignInAsVisitor().App.RegisteStopGameAction(() => stops++);

        var reply = Held("queryNotify", () => Client.Wait(10));
        Release(reply, """{"errCode":1003}""");
        // Six seconds span a whole polling interval, so a poll sent after the sign-out would have
        // time to show in the count.
        Client.Wait(6);

        Assert.Equal((1, null, null), (stops, Client.App.onStopGame, Client.App.masterUser));
        Assert.Equal(2, Server.Received("queryNotify").Count);
        Assert.Equal(["授权已过期，请重新登录"], Client.Prompts);
        Client.AnswerPrompt();
        Client.WaitForScene("LoginScenes");
    }

    [Theory]
    [InlineData("""{"errCode":1003}""")]
    [InlineData("""{"errCode":1000,"chargeNotify":{"value":500,"state":1,"restCoin":77}}""")]
    public void A_reply_for_the_player_before_is_dropped(string body)
    {
        Client.Launch().Register("ann", "Ann", "secret");
        var reply = Held("queryNotify", () => Client.Wait(5));

        // The player changes while the reply to Ann's poll is still held, so what is released
        // belongs to somebody who has left.
        Client.App.masterUser = new User { account = "bob", nick = "Bob", coin = 5 };
        Release(reply, body);

        Assert.Empty(Client.Prompts);
        Assert.Equal(5, Client.User.coin);
    }

    /// <summary>
    /// Records whether the poll refreshed the balance view on the exchange panel.
    /// </summary>
    private sealed class ExchangeBox : Component, IBalanceView
    {
        public bool WasRefreshed { get; private set; }

        public void RefreshUIValue() => WasRefreshed = true;
    }
}
