/*
 * Plays the menu at the side of the table and what it opens: exchange box, rate table, settings,
 * customer service and the way out. Most tests seat a client through PanelTest.Sit and pick an
 * entry with ChooseFromMenu. Leaving first hands the score in, so RefusesExchanges makes a leave
 * fail, and a null DrainQueue holds the replies back. Both are set after BuyScore, which needs an
 * exchange of its own to succeed.
 */
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Audio;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Panels;

public sealed class SideMenuTests : PanelTest
{
    private const string RateTable = "Panel_FishSceneRato";

    [Theory]
    [InlineData("rudax", 1)]
    [InlineData("sombi", 4)]
    public void A_tap_beside_the_menu_puts_it_and_the_box_away_and_fires_nothing(string word, int seat)
    {
        var client = Sit(word, seat).BuyScore().ChooseFromMenu("Sprite_Add/DelCount");
        Assert.InRange(Driver.OnScreen(client["Sprite_Rate"]).X, 30, 100);
        Assert.Equal(new Vector2(-1, 1), client["Sprite_arr"].LocalScale);
        Assert.False(client.Player.CanFire());

        // The tap is spent on closing: the score below is still 1000, where a shot would have cost
        // a point.
        client.Click(Sea);
        Assert.False(client.Shows(Box) || client.Shows(Catcher));
        // The box goes at once, but the menu needs a moment to slide back to its resting place.
        client.Wait(Pause);

        Assert.Equal(-669, client["Button/Panel_FishSceneLeft/Sprite_Background"].LocalPosition.X);
        Assert.Equal(Vector2.One, client["Sprite_arr"].LocalScale);
        Assert.True(client.Player.CanFire());
        Assert.Equal(1000, client.Player.Score);
    }

    [Theory]
    [InlineData("varno", true)]
    [InlineData("ebrol", true)]
    [InlineData("tulek", false)]
    public void The_rate_button_opens_the_table_however_it_was_closed_and_in_some_games_closes_it(string word, bool toggles)
    {
        var client = Sit(word).ChooseFromMenu("Sprite_Rate");
        client.Click($"{RateTable}/Sprite_Back");
        Assert.False(client.Shows(RateTable));

        // The table was closed by its own button, not by the menu entry. One choice must still
        // open it, even in a game where the entry toggles.
        Assert.True(client.ChooseFromMenu("Sprite_Rate").Shows(RateTable));
        client.Screenshot($"rates_{word}");
        Assert.Equal(!toggles, client.ChooseFromMenu("Sprite_Rate").Shows(RateTable));
    }

    [Theory]
    [InlineData("rudax")]
    [InlineData("moxar")]
    public void A_player_whose_score_is_not_taken_back_stays_and_fires_and_can_leave_later(string word)
    {
        var client = Sit(word).BuyScore();
        // Set after the purchase, which would otherwise have been granted nothing as well.
        RefusesExchanges = true;
        Assert.Equal("请重试", client.ChooseFromMenu("Sprite_Back").AnswerPrompt());

        // The first click puts the menu away and the second fires, which brings 1000 down to 999.
        client.Click(Sea);
        client.Click(Sea);
        client.Wait(Pause);
        Assert.Equal(999, client.Player.Score);

        RefusesExchanges = false;
        client.LeaveTable();
        // 4000 coins stayed behind when 1000 were turned into score, and the 999 points left over
        // come back to them.
        Assert.Equal(4999, client.User.tiyanCoin);
        Assert.Null(Hall.Table(client.Game.Variant).ScoreOf(1));
    }

    [Theory]
    [InlineData("varno", false)]
    [InlineData("tulek", true)]
    [InlineData("rudax", false)]
    [InlineData("kestu", true)]
    [InlineData("ebrol", false)]
    [InlineData("quenta", true)]
    public void A_refused_leave_does_not_lift_the_freeze_of_a_tide_or_a_red_envelope(string word, bool envelope)
    {
        var client = Sit(word).BuyScore();
        var table = Hall.Table(client.Game.Variant);
        table.SendBirth(new Birth(1, new(640, 200), new(5000, 200)) { SpeedLimit = 0 });
        client.Step();
        if (envelope)
        {
            table.SendEnvelope(10);
        }
        else
        {
            table.SendFormation(5, seed: 1);
        }

        // The freeze has begun by now. The failed leave ends a freeze of its own, and must not end
        // this one with it.
        RefusesExchanges = true;
        Assert.Equal("请重试", client.ChooseFromMenu("Sprite_Back").AnswerPrompt());
        // One click for the menu, one that would fire if the cannon were free.
        client.Click(Sea);
        client.Wait(Pause);
        client.Click(Sea);
        Assert.Empty(client.World.FindAll<Bullet>());

        // The freeze must still run out by itself, within 13 seconds.
        client.WaitUntil(client.Player.CanFire, seconds: 13);
    }

    [Fact]
    public void Leaving_twice_while_the_server_is_slow_hands_the_score_in_once()
    {
        var client = Sit("tulek").BuyScore();
        var deliverReplies = client.World.DrainQueue;
        // No reply is handled from here on, so the second choice comes while the first leave is
        // still open.
        client.World.DrainQueue = null;
        client.ChooseFromMenu("Sprite_Back").ChooseFromMenu("Sprite_Back");

        client.World.DrainQueue = deliverReplies;
        client.WaitForScene("tulek_room");
        // Skips the purchase made by BuyScore, which Sit has noted too. One deposit of the whole
        // score must be all that follows.
        Assert.Equal(["""{"action":1,"value":1000}"""], Exchanges.Skip(1));
    }

    [Fact]
    public void Customer_service_opens_a_page_that_names_the_player_but_only_on_a_plain_host()
    {
        var client = Sit("kestu");
        (client.User.nick, client.User.kefuId) = ("鱼&a", "help");
        client.ChooseFromMenu("Sprite_Exchange");
        // This value holds a path and a query, not just a host label, so choosing the entry again
        // must open nothing: one page is expected in all.
        client.User.kefuId = "elsewhere.example/any?page=";
        client.ChooseFromMenu("Sprite_Exchange");

        // The ampersand of the nick has to arrive as %26, or it would begin a new parameter of the
        // address.
        var visitor = $"%e8%b4%a6%e5%8f%b7%ef%bc%9a{client.User.account}++%e6%98%b5%e7%a7%b0%ef%bc%9a%e9%b1%bc%26a";
        Assert.Equal(
            [$"https://help.com/index/index/home?visiter_id={visitor}&visiter_name={visitor}&avatar=&groupid=0&business_id=1"],
            client.Desktop.OpenedPages);
    }

    [Fact]
    public void Without_a_signed_in_player_customer_service_names_the_account_that_the_device_remembers()
    {
        var client = Sit("tulek");
        client.World.Device.Settings.SetText("account", "鱼&a");
        client.App.CleanMasterUser();
        client.ChooseFromMenu("Sprite_Exchange");
        // With neither a user nor a refererID there is no host to open. Once refererID is set, it
        // serves in place of the user's kefuId.
        Assert.Empty(client.Desktop.OpenedPages);

        client.App.refererID = "help";
        // The button ignores clicks for a moment after the first, so an immediate second one would
        // be lost.
        client.Wait(Pause);
        client.Click("Sprite_Exchange");

        // The account comes from the device's settings; no nick is known, so nothing follows the
        // last label.
        var visitor = "%e8%b4%a6%e5%8f%b7%ef%bc%9a%e9%b1%bc%26a++%e6%98%b5%e7%a7%b0%ef%bc%9a";
        Assert.Equal(
            [$"https://help.com/index/index/home?visiter_id={visitor}&visiter_name={visitor}&avatar=&groupid=0&business_id=1"],
            client.Desktop.OpenedPages);
        Assert.Empty(client.Prompts);
    }

    /// <summary>
    /// Only game and category together hide the button: ebrol without the category shows it, and so
    /// does varno with it.
    /// </summary>
    [Theory]
    [InlineData("ebrol", "GamesConsole", false)]
    [InlineData("ebrol", "", true)]
    [InlineData("varno", "GamesConsole", true)]
    public void One_game_offers_consoles_no_customer_service(string word, string category, bool offered)
    {
        var client = Hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Find(word)!);
        // Has to be set before the seat is taken, which is why this test does not use Sit.
        client.App.comment = category;
        Assert.Equal(offered, client.TakeSeat().Shows("Sprite_Exchange"));
    }

    /// <summary>
    /// The second value is the prefix of the stored settings: sombi keeps its switches under
    /// tulek's, ebrol under its own.
    /// </summary>
    [Theory]
    [InlineData("sombi", "tulek")]
    [InlineData("ebrol", "ebrol")]
    public void A_switch_acts_at_once_on_its_own_channel_and_holds_at_the_next_table(string word, string keys)
    {
        var client = Sit(word).ChooseFromMenu("Sprite_Setting");
        (float, string?) Music() => Channel(client, "Main Camera", "Sprite_Music");
        (float, string?) Sound() => Channel(client, "Directional Light", "Sprite_Sound");
        Assert.Equal([(0.2f, "OK"), (1, "OK")], new[] { Music(), Sound() });

        client.Click("Sprite_MusicButton");
        Assert.Equal([(0, null), (1, "OK")], new[] { Music(), Sound() });
        // The default asked for is 1, so a 0 can only have been stored by the click.
        Assert.Equal(0, client.World.Device.Settings.GetInt($"{keys}_music_on", 1));

        client.Click("Panel_FishSceneSetting/Sprite_Back");
        // Written behind the panel's back: the next table must read this 2 as off, just as it does
        // the 0 stored for music.
        client.World.Device.Settings.SetInt($"{keys}_sound_on", 2);
        Assert.Equal(0, client.LeaveTable()["Music"].Require<AudioSource>().Volume);
        client.TakeSeat().ChooseFromMenu("Sprite_Setting");
        Assert.Equal([(0, null), (0, null)], new[] { Music(), Sound() });

        // Clicking the indicator works as well as the button, and replaces the 2 with a 1.
        client.Click("Sprite_Sound");
        Assert.Equal([(0, null), (1, "OK")], new[] { Music(), Sound() });
        Assert.Equal(1, client.World.Device.Settings.GetInt($"{keys}_sound_on"));
    }

    [Theory]
    [InlineData("sombi", "Sprite_Add1", true)]
    [InlineData("tulek", "OnWithDrawCoinClick", true)]
    [InlineData("kestu", "Sprite_Del1", false)]
    [InlineData("moxar", "OnWithDrawCoinClick", false)]
    public void Whatever_is_held_when_the_seat_or_the_connection_is_lost_does_no_harm(string word, string held, bool connection)
    {
        var client = Sit(word).BuyScore();
        client.Click("Sprite_ByselfShoot");
        client.Wait(1);
        // The level buttons are on show anyway; the withdraw button first needs its box.
        if (!client.Shows(held))
        {
            client.ChooseFromMenu("Sprite_Add/DelCount");
        }

        // Mouse, joystick level button and joystick fire button are all down, with auto fire
        // running, when the seat or the connection goes.
        client.Press(Driver.OnScreen(client[held]));
        client.Send(new JoystickButtonChanged(1, Down: true));
        client.Send(new JoystickButtonChanged(3, Down: true));
        client.Wait(0.3);

        if (connection)
        {
            // A second entry of the account ends the first.
            Hall.NewClient(dataFolder: client.World.Device.DataFolder).Launch().SignInAsVisitor().EnterGame(client.Game.Variant);
        }
        else
        {
            // Tells the client that seat 1, its own, has been vacated, though it never asked to
            // leave.
            Hall.Table(client.Game.Variant).Push(MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY, JsonReading.ParseObject(
                """{"hallId":"tiyanHall","roomId":"102","seatId":1,"action":"del","restCoin":0,"restTiyanCoin":0}"""));
        }

        client.Wait(2);
        // Let go only now, so that the release too meets a client without a player.
        client.Release();

        Assert.Null(client.Game.PlayerManager.masterPlayer);
        // One prompt for the loss itself; controls that went on acting could add more, or log
        // errors.
        Assert.Single(client.Prompts);
        Assert.Empty(client.Log.Errors);
    }

    private static (float Volume, string? Tick) Channel(TestClient client, string source, string indicator) =>
        (client[source].Require<AudioSource>().Volume, client[indicator].Require<Sprite>().SpriteName);
}
