/*
 * Checks what happens between a click on a sofa and the loading of the game scene, with the
 * server's side played by a script. Each test launches a client, signs it in, lets it into a game
 * through `Admit` and opens a table card. It then clicks a sofa and reads the request with
 * `server.Next()` or `Heard()`, before `Answer` sends the reply. The prompts, the room's player
 * count and the scene that follows show whether the client took the reply.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Client.Game.Rooms;

public sealed class TakeSeatTests
{
    /// <summary>
    /// The first row gives a visitor plenty of both currencies, so only the kind of account can be
    /// what refuses table 201. The others test the limit from both sides: 499 prompts and 500 sends
    /// the request. Table 201 looks at `coins` and 101 at `trialCoins`, as the passing rows show by
    /// leaving the other currency at 0.
    /// </summary>
    [Theory]
    [InlineData(true, "201", 9999, 9999, "游客无法进入竞技厅，请注册正式账号")]
    [InlineData(false, "201", 499, 9999, "您的游戏币不足，无法进入")]
    [InlineData(true, "101", 9999, 499, "您的体验币不足，无法进入")]
    [InlineData(false, "201", 500, 0, """{"hallId":"jingjiHall","roomId":"201","seatId":3}""")]
    [InlineData(true, "101", 0, 500, """{"hallId":"tiyanHall","roomId":"101","seatId":3}""")]
    public async Task A_click_on_a_sofa_either_prompts_or_asks_for_the_seat(
        bool visitor, string table, int coins, int trialCoins, string outcome)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch();
        using var server = new ScriptedGameServer(visitor ? client.SignInAsVisitor() : client.SignInAsMember(), Games.Quenta).Admit();
        (client.User.coin, client.User.tiyanCoin) = (coins, trialCoins);
        client.Click(client.ShowTable(table).Child("Sofa3"));
        // Prompts and requests are joined into one list with a single expected entry, so a prompt
        // shown together with a request fails just as a wrong text does.
        Assert.Equal([outcome], client.Prompts.Concat(server.Heard().Select(request => request.data!.ToText())));
    }

    [Fact]
    public async Task A_granted_seat_brings_the_others_at_the_table_even_after_going_back_to_the_hall_choice()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Moxar).Admit();
        client.Click(client.ShowTable("101").Child("Sofa1"));
        // The player goes back while the request is still unanswered, so the grant below arrives
        // when the table's card is no longer the current choice.
        client.Click("Sprite_FishRoomBack");
        var seated = $"[{Person(client.User.account)},null,{Person("ann", score: 9)}]";
        server.Answer(server.Next(), Grant(seat: 2, score: 60, seated));
        client.WaitForScene("moxar");

        var room = client.Game.roomReference!;
        // The list's position gives the seat: "ann" is the third entry and sits on seat 3. The
        // player's own account stands first in the list but is granted seat 2, and the count of 2
        // shows that it is not counted twice.
        Assert.Equal((2, 60, 2, 2), (client.Player.seatId, client.Player.Score, room.PlayerCnt, client.Game.firstBgIdx));
        Assert.Equal(("ann", 9), (room.GetPlayerOfSeat(3)!.Account(), room.GetPlayerOfSeat(3)!.Score));
    }

    [Fact]
    public async Task A_reply_that_refuses_or_cannot_be_read_changes_nothing_and_the_player_may_try_again()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Tulek).Admit();
        var card = client.ShowTable("101");
        Array.ForEach(["errCode", "does not exist", "nick"], client.Log.Expect);
        // In turn: an error code, a JSON null, a room that does not exist, seat number 5, and a
        // list whose last person has no `nick`. In that last list "ann" is readable and comes
        // first, so the count of 0 below also proves that a half-read list leaves nobody behind.
        string[] replies =
            ["{'errCode':1002}", "null", Grant(room: "999"), Grant(seat: 5), Grant(seated: $"[null,{Person("ann")},{{'account':'b'}}]")];
        foreach (var reply in replies)
        {
            client.Click(card.Child("Sofa1"));
            server.Answer(server.Next(), reply);
            Assert.Equal("请重试", client.AnswerPrompt());
            Assert.Null(client.Game.PlayerManager.masterPlayer);
            Assert.Equal(0, client.Game.HallManager.GetTiyanHall()!.GetRoomById("101")!.PlayerCnt);
        }

        server.Seat();
    }

    [Fact]
    public async Task No_second_request_goes_out_while_one_is_under_way_though_a_seat_comes_free()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit(Room("101", $"[null,{Person("ann")}]"));
        var card = client.ShowTable("101");
        client.Click(card.Child("Sofa1"));
        // Seat 2 is freed by taking "ann" off it, and the two steps give the client time to handle
        // the push before the second click. Sofa2 could then be chosen, so only the request still
        // under way holds the click back.
        server.PushSeat("del", 2);
        client.Step(2);
        client.Click(card.Child("Sofa2"));
        Assert.Equal(1, server.Next().data!.Int("seatId"));
    }

    [Fact]
    public async Task A_game_that_offers_no_top_up_sends_a_player_with_too_few_coins_back_to_the_hall_choice()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsMember();
        using var server = new ScriptedGameServer(client, Games.Varno).Admit();
        client.Click(client.ShowTable("101").Child("Sofa1"));
        client.Click("Sprite_FishRoomBack");
        // With 0 coins the second click prompts instead of asking for a seat, which leaves the
        // first click's request as the one still to be answered below.
        client.User.coin = 0;
        client.Click(client.ShowTable("201").Child("Sofa1"));
        client.AnswerPrompt();
        client.Wait(0.5);
        Assert.Equal("烈焰火山", client.TextOf("Label_PlayerName"));
        Assert.False(client.Shows("Panel_FishRoomChongzhi"));

        // The request from before the scene was loaded afresh is still granted.
        server.Answer(server.Next(), Grant());
        client.WaitForScene("varno");
    }
}
