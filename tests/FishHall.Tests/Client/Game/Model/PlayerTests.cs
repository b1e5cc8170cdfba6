/*
 * Checks the player's battery level, the conditions for firing and the ways of leaving a seat.
 * Each test signs a visitor in to a playground of its own and has a scripted server admit and seat
 * him, because level, score and room exist for the player only from then on. For a leave, the test
 * takes the client's request from the server, answers it and steps the client before it looks at
 * the result.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Model;

public sealed class PlayerTests
{
    [Fact]
    public async Task The_level_steps_by_its_size_and_wraps_at_the_rooms_ends_unless_it_is_locked()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit().Seat();
        var player = client.Player;
        // Sets the level before the step, so no case depends on the one before it.
        int After(Action step, int level)
        {
            player.BatteryLv = level;
            step();
            return player.BatteryLv;
        }

        Assert.Equal(1, player.BatteryLv);
        // The step is 1 below 10, 10 below 100 and 100 from there on. It is added without
        // rounding, so 99 gives 109, and 1000 wraps to 1.
        Assert.Equal(
            [10, 20, 109, 200, 1000, 1],
            ((int[])[9, 10, 99, 100, 900, 1000]).Select(level => After(player.EnhanceBatteryLv, level)));
        // The step depends on the level it starts from: 110 loses 100 and gives 10. Where the
        // result would be 0, as for 1, 10 and 100, the level wraps to 1000.
        Assert.Equal(
            [1000, 8, 1000, 10, 1000, 10, 100],
            ((int[])[1, 9, 10, 20, 100, 110, 200]).Select(level => After(player.DecreaseBatteryLv, level)));

        // An unlock with nothing locked must not be saved up against the lock that follows.
        player.UnLockBatteryLv();
        player.LockBatteryLv();
        Assert.Equal((5, 5), (After(player.EnhanceBatteryLv, 5), After(player.DecreaseBatteryLv, 5)));
        player.UnLockBatteryLv();
        Assert.Equal(6, After(player.EnhanceBatteryLv, 5));
    }

    [Theory]
    [InlineData("moxar", true)]
    [InlineData("rudax", false)]
    public async Task Firing_needs_the_levels_worth_of_score_and_no_freeze(string word, bool countsFreezes)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Find(word)!).Admit().Seat(score: 7);
        var player = client.Player;
        player.BatteryLv = 8;
        Assert.False(player.CanFire());
        // A score equal to the level is enough.
        player.BatteryLv = 7;
        Assert.True(player.CanFire());

        // A release that had no freeze must not cancel a later one.
        player.ResumeFire();
        player.FreezeFire();
        Assert.False(player.CanFire());
        // Two freezes meet one release. A game that counts freezes still holds one and cannot
        // fire, while in the other the single release clears both.
        player.FreezeFire();
        player.ResumeFire();
        Assert.Equal(!countsFreezes, player.CanFire());
        // Leaving the seat clears a freeze that is still counted.
        player.DoStandOutSeat();
        Assert.False(player.FireFreezed);
    }

    /// <summary>
    /// The second failure carries code 1000 but no restScore, so the code alone does not make a
    /// success.
    /// </summary>
    [Theory]
    [InlineData("sombi", "{'errCode':1002}")]
    [InlineData("varno", "{'errCode':1000,'restCoin':1,'restTiyanCoin':2}")]
    public async Task Leaving_exchanges_the_whole_score_and_a_player_whose_exchange_fails_stays_and_can_fire(string word, string failure)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Find(word)!).Admit().Seat(score: 100);
        var (player, room, coins, outcomes) = (client.Player, client.Player.ownRoomReference!, client.User.coin, new List<bool>());
        client.Log.Expect("restScore");

        player.Kick(needExchange: true, outcomes.Add);
        var request = server.Next();
        Assert.Equal((196615u, """{"action":1,"value":100}"""), (request.route, request.data!.ToText()));
        // Fire is held while the exchange is pending, so the score cannot change under the
        // request. The failure must lift the hold again.
        Assert.False(player.CanFire());
        server.Answer(request, failure);
        client.Step();
        Assert.True(player.CanFire());
        // The coins are unchanged although one of the failed replies named a restCoin of 1.
        Assert.Equal((coins, 1), (client.User.coin, room.PlayerCnt));

        player.Kick(needExchange: true, outcomes.Add);
        server.Answer(server.Next(), "{'errCode':1000,'restCoin':11,'restTiyanCoin':22,'restScore':0}");
        client.Step();
        Assert.Equal([false, true], outcomes);
        Assert.Equal((11, 22, 0, 0), (client.User.coin, client.User.tiyanCoin, player.Score, room.PlayerCnt));
        // Message 196610 follows the successful exchange. After the failed one the player had kept
        // the seat.
        Assert.Equal(196610u, server.Next().route);
        Assert.False(client.Shows("1Battery(Clone)"));
    }

    /// <summary>
    /// With a score of 99 the callback has run by the time Kick returns, without any answer from
    /// the server, and the first message sent is already 196610.
    /// </summary>
    [Fact]
    public async Task A_score_below_one_coin_is_left_without_an_exchange()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Tulek).Admit().Seat(score: 99);
        var hasLeft = false;
        client.Player.Kick(needExchange: true, left => hasLeft = left);
        Assert.True(hasLeft);
        Assert.Null(client.Game.PlayerManager.masterPlayer);
        Assert.Equal(196610u, server.Next().route);
    }
}
