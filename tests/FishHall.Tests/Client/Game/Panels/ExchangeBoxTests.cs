/*
 * Plays the box that turns coins into score and back, from a seated client's clicks, keys and
 * joystick buttons. PanelTest.Sit seats the client and notes the exchange requests that the game
 * server hears; a test then acts, waits Pause, and compares Exchanges with the two labels that
 * Shown reads. In a request, action 2 buys score and action 1 hands it in. Setting
 * RefusesExchanges makes the server grant a value of zero, while Exchanges still holds the amount
 * asked for.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Panels;

public sealed class ExchangeBoxTests : PanelTest
{
    private const string Withdraw = "OnWithDrawCoinClick";
    private const string Deposit = "OnDepositCoinClick";

    public static TheoryData<string> Words => [.. Games.All.Select(game => game.Word)];

    [Theory]
    [MemberData(nameof(Words))]
    public void A_newcomer_follows_the_hint_from_no_score_to_the_first_shot(string word)
    {
        var client = Sit(word, seat: 3);
        Assert.True(client.Shows("Sprite_Hint"));

        // With no score the click fires nothing: it swaps the hint for the box, which starts at
        // 5000 coins and no score.
        client.Click(Sea);
        Assert.False(client.Shows("Sprite_Hint"));
        Assert.Equal(("5000", "0"), Shown(client));

        client.Click(Withdraw);
        client.Wait(Pause);
        Assert.Equal(["""{"action":2,"value":1000}"""], Exchanges);
        Assert.Equal(("4000", "1000"), Shown(client));

        // The first click beside the box just puts it and the catcher away. The second one fires,
        // and the shot costs one point: 1000 becomes 999.
        client.Click(Sea);
        Assert.False(client.Shows(Box) || client.Shows(Catcher) || client.Shows("Sprite_Hint"));
        client.Click(Sea);
        client.Wait(Pause);
        Assert.Equal(999, client.Player.Score);
    }

    [Fact]
    public void Holding_the_button_takes_ever_smaller_steps_until_the_balance_is_gone()
    {
        var client = Open(Sit("tulek"));
        client.Press(Driver.OnScreen(client[Withdraw]));
        // A quarter of a second is still too short for the hold to ask for anything.
        client.Wait(0.25);
        Assert.Empty(Exchanges);

        client.Wait(14);
        client.Release();
        client.Wait(Pause);

        // The step shrinks as the balance does: three of 1000 leave 2000, eighteen of 100 leave
        // 200, eighteen of 10 leave 20, and the last request takes those 20 at once. Together that
        // is 5000 in 40 requests.
        int[] steps = [.. Enumerable.Repeat(1000, 3), .. Enumerable.Repeat(100, 18), .. Enumerable.Repeat(10, 18), 20];
        Assert.Equal(steps.Select(step => $$"""{"action":2,"value":{{step}}}"""), Exchanges);
        Assert.Equal(("0", "5000"), Shown(client));
    }

    [Fact]
    public void A_held_button_waits_for_each_reply_and_tries_again_after_a_refusal_that_changes_nothing()
    {
        var client = Open(Sit("sombi"));
        var sounds = Sounds(client);
        // While DrainQueue is null the client handles no reply, though the server still hears and
        // notes its requests. The delegate is kept so that the replies can be let through later.
        var deliverReplies = client.World.DrainQueue;
        (RefusesExchanges, client.World.DrainQueue) = (true, null);

        client.Press(Driver.OnScreen(client[Withdraw]));
        client.Wait(2);
        // Two seconds would be enough for several steps, so a single request shows that the button
        // waits for its reply.
        Assert.Single(Exchanges);

        client.World.DrainQueue = deliverReplies;
        client.Wait(0.3);
        // The first reply grants zero, which ends the wait without moving a coin, and the hold
        // asks once more. No sound or prompt may come of it.
        Assert.Equal(2, Exchanges.Count);
        Assert.Equal(("5000", "0"), Shown(client));
        Assert.Empty(sounds);
        Assert.Empty(client.Prompts);
    }

    [Fact]
    public void A_deposit_hands_in_the_whole_score_if_it_is_worth_a_coin()
    {
        var client = Open(Sit("quenta", table: "106"));
        var sounds = Sounds(client);
        client.Click(Withdraw);
        client.Wait(Pause);

        // At this table 19 points are too few to hand in, so the withdrawal stays the only
        // request; 20 are enough, and go in whole.
        client.Player.Score = 19;
        client.Click(Deposit);
        client.Wait(Pause);
        Assert.Single(Exchanges);

        client.Player.Score = 20;
        client.Click(Deposit);
        client.Wait(Pause);
        Assert.Equal("""{"action":1,"value":20}""", Exchanges[^1]);
        Assert.Equal(("5000", "0"), Shown(client));
        Assert.Equal(["qufen", "cunfen"], sounds);
    }

    [Fact]
    public void In_the_competition_hall_the_box_shows_and_takes_coins()
    {
        // Trial coins would not do here, so the test signs in an account with granted coins
        // instead of calling Sit. Its exchanges are therefore not noted, and the labels and the
        // user's balances have to show the result.
        var client = Hall.NewClient().Launch().Register("angler01", "老王", "secret12");
        Hall.Server.Bank.Grant("angler01", Currency.Coins, 3000);
        client.SendLogin("angler01", "secret12");
        client.ArriveInHall().EnterGame(Games.Kestu).TakeSeat(1, "202");
        var (coins, trialCoins) = (client.User.coin, client.User.tiyanCoin);

        Open(client).Click(Withdraw);
        client.Wait(Pause);

        Assert.Equal(($"{coins - 1000}", "1000"), Shown(client));
        Assert.Equal(trialCoins, client.User.tiyanCoin);
    }

    [Theory]
    [InlineData("varno", false)]
    [InlineData("ebrol", false)]
    [InlineData("tulek", false)]
    [InlineData("kestu", false)]
    [InlineData("moxar", true)]
    public void Firing_without_score_opens_the_box_once_and_closing_it_frees_the_cannon(string word, bool freezes)
    {
        var client = Sit(word);
        client.Send(new KeyPressed(Key.Space));
        client.Send(new JoystickButtonChanged(3, Down: true));
        // Key and joystick button stay down over five steps, and the box has to be there with
        // unchanged numbers before each of them.
        for (var step = 0; step < 5; step++)
        {
            Assert.Equal(("5000", "0"), Shown(client));
            client.Step();
        }

        client.Send(new KeyReleased(Key.Space));
        client.Send(new JoystickButtonChanged(3, Down: false));
        // Of these games, moxar alone freezes the cannon when firing opens the box. Opening it
        // from the menu, as below, freezes it in all five.
        Assert.Equal(freezes, client.Player.FireFreezed);

        client.ChooseFromMenu("Sprite_Add/DelCount");
        Assert.True(client.Player.FireFreezed);

        client.Click($"{Box}/Sprite_Back");
        Assert.False(client.Shows(Box) || client.Player.FireFreezed);
        Assert.True(client.Shows(Catcher));
    }

    private static TestClient Open(TestClient client) => client.ChooseFromMenu("Sprite_Add/DelCount");

    private static (string Balance, string Score) Shown(TestClient client) =>
        (client.TextOf($"{Box}/Label_CoinValue"), client.TextOf($"{Box}/Label_CountValue"));

    /// <summary>
    /// The list goes on filling after it is returned, so call this before the action whose sounds
    /// matter.
    /// </summary>
    private static List<string> Sounds(TestClient client)
    {
        var names = new List<string>();
        client.World.Audio.Played += (_, sound) => names.Add(sound.Name);
        return names;
    }
}
