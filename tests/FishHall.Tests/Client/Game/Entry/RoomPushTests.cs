/*
 * Sends a client the messages a game server pushes unasked and checks what they do to cannons,
 * seats, balances, banners and red envelopes. Most tests admit the client through
 * ScriptedGameServer, seat it if the push concerns a table, push, and then step or wait so that
 * the client takes the message in. The test of the envelope's timing uses the local server and a
 * robot instead, because it needs a second player with a cannon.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.Tests.Harness;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Client.Game.Entry;

public sealed class RoomPushTests
{
    [Fact]
    public async Task At_the_table_a_newcomer_gets_one_cannon_which_follows_the_seat_and_goes_with_it()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Tulek).Admit(Room("101"), Room("102")).Seat();
        // Steps twice before looking, so that pushes sent so far are handled and removed cannons
        // are gone. Call it after the pushes, not before.
        int[] Cannons()
        {
            client.Step(2);
            return [.. Enumerable.Range(1, 4).Where(seat => client.Shows($"{seat}Battery(Clone)"))];
        }

        server.PushSeat("add", 3, Person("ann", score: 40));
        // From here to the removal at seat 4 nothing may change the table: another room, an
        // unknown room, the player's own account, no person at all, and a seat that is empty
        // already. Only the player's seat 1 and ann's seat 3 remain.
        server.PushSeat("add", 2, Person("elsewhere"), room: "102");
        server.PushSeat("add", 2, Person("nowhere"), room: "999");
        server.PushSeat("add", 2, Person(client.User.account));
        server.PushSeat("add", 2);
        server.PushSeat("del", 4);
        Assert.Equal([1, 3], Cannons());
        Assert.Equal(40, client.Game.PlayerManager.GetPlayer("ann")!.Score);

        // An account already seated moves: the cannon at 3 goes and one at 4 appears, without a
        // removal being pushed first.
        server.PushSeat("add", 4, Person("ann"));
        Assert.Equal([1, 4], Cannons());

        // An action word the client does not know frees the seat, and the player is forgotten
        // along with the cannon.
        server.PushSeat("anything else", 4);
        Assert.Equal([1], Cannons());
        Assert.Null(client.Game.PlayerManager.GetPlayer("ann"));
    }

    [Theory]
    [InlineData("sombi")]
    [InlineData("ebrol")]
    public async Task A_seat_lost_by_idling_brings_the_balances_and_a_prompt_that_leads_to_the_rooms(string word)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Find(word)!).Admit().Seat(score: 900);
        // Seat 1 is the player's own, so this removal is the loss of the seat.
        server.PushSeat("del", 1);
        client.Wait(1);

        Assert.Equal(196610u, server.Next().route);
        Assert.Null(client.Game.PlayerManager.masterPlayer);
        // The table scene stays until the prompt is answered; only then does the room scene load.
        Assert.Equal(word, client.World.SceneName);
        Assert.Equal("由于您长时间未发炮，您已自动退出游戏", client.AnswerPrompt());
        client.WaitForScene(word + "_room");
        // Neither figure equals the 900 held at the seat, so a label still showing the old score
        // would be noticed.
        Assert.Equal(("70", "800"), (client.TextOf("Label_PlayCoin"), client.TextOf("Label_ExperienceCoin")));
    }

    /// <summary>
    /// The id tiyanHall gives the first hall's name and an unknown id gives the other's. The boss
    /// comes from the game, not from the push.
    /// </summary>
    [Theory]
    [InlineData("sombi", "tiyanHall", "[050505]恭喜练习厅101的[CD0000]小鱼[050505]打中了300.5倍的齐天大圣，获得[CD0000]9000[050505]分")]
    [InlineData("kestu", "unknown", "[050505]恭喜竞技厅101的[CD0000]小鱼[050505]打中了300.5倍的皇军，获得[CD0000]9000[050505]分")]
    public async Task A_broadcast_names_the_hall_the_player_and_the_games_boss(string word, string hallId, string banner)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Find(word)!).Admit();
        server.Push(196628, $"{{'hallId':'{hallId}','roomId':101,'nick':'小鱼','ratio':300.5,'bonus':'9000'}}");
        client.Step();
        Assert.Equal(banner, client.TextOf("Label_guangbo"));
    }

    [Fact]
    public async Task A_red_envelope_holds_every_cannon_for_13_seconds_and_opens_after_9()
    {
        await using var hall = await Playground.StartAsync(Happenings.Robots);
        var client = hall.Seat(Games.Quenta, table: "101");
        var (coins, robot) = (client.User.coin, client.Player.ownRoomReference!.GetPlayerOfSeat(2)!);
        (bool, bool, bool) FrozenAndOpen() => (client.Player.FireFreezed, robot.FireFreezed, client.World.FindAll<HongBao>().Any());

        hall.Table(Games.Quenta, "101").SendEnvelope(88);
        // The waits add up to 8.9, 9.1, 12.9 and 13.1 seconds, a tenth to either side of the
        // opening at 9 and of the release at 13.
        client.Wait(8.9);
        // The coins are credited before the envelope opens, so the balance does not wait for the
        // animation.
        Assert.Equal(coins + 88, client.User.coin);
        Assert.Single(client.World.FindAll<AllCaishen>());
        Assert.Equal((true, true, false), FrozenAndOpen());
        client.Wait(0.2);
        Assert.Equal(("88", "恭喜发财，年年有余"), (client.TextOf("Sprite_hongbaokuagn/Label_Coin"), client.TextOf("Label_neirong")));
        client.Wait(3.8);
        Assert.Equal((true, true, true), FrozenAndOpen());
        client.Wait(0.2);
        // The cannons are free again while the envelope stays on the screen.
        Assert.Equal((false, false, true), FrozenAndOpen());
    }

    [Fact]
    public async Task A_red_envelope_credits_a_player_without_a_seat_and_opens_in_a_later_scene()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit();
        client.Log.Expect("Base-64");
        server.Push(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, "{'restCoin':1234,'value':34}");
        // The text of this envelope cannot be decoded, so the whole push is dropped. Had it been
        // applied in part, the balance below would be 1 instead of 1234.
        server.Push(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, "{'restCoin':1,'value':1,'context':'not coded!'}");
        client.Step();
        // The push carries the new balance itself, which replaces the old one and is not added to
        // it.
        Assert.Equal(1234, client.User.coin);

        server.Seat();
        // The envelope has waited through the change of scene and opens at the table. It came
        // without a context, hence the empty text.
        client.WaitUntil(() => client.Shows("Sprite_hongbaokuagn"));
        Assert.Equal(("34", ""), (client.TextOf("Sprite_hongbaokuagn/Label_Coin"), client.TextOf("Label_neirong")));
    }
}
