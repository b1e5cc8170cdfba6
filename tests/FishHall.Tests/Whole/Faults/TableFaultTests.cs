/*
 * Breaks the connection of a player who is shooting at a table, and checks that the shot is paid
 * or that one prompt ends the game. The first test runs under every fault, the second under a
 * connection that the server has closed and forgotten. In both the player must have sat down with
 * score first.
 */
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.Tests.Whole.Faults;

public sealed class TableFaultTests() : BadNetworkTest(Games.Ebrol)
{
    [Fact]
    public void A_shot_at_a_fish_is_paid_or_ends_in_one_prompt()
    {
        var (place, score) = (new Vector2(500, 300), 0);
        UnderEveryFault(
            approach: () =>
            {
                SitDownWithScore();
                score = Client.Player.Score;
                // A speed limit of zero keeps the fish at its starting place, where the click is
                // aimed, although its path leads far to the right.
                Table.SendBirth(new Birth(Kind: 10, place, place with { X = 5000 }) { SpeedLimit = 0 });
                Table.DecideHits(caught: true);
                Client.WaitUntil(() => Client.World.FindAll<Fish>().Any());
            },
            act: () =>
            {
                Client.Click(place);
                Client.WaitUntil(() => Client.World.FindAll<Bullet>().Any());
            },
            hasWorked: () => Client.Player.Score > score);
    }

    [Fact]
    public void The_first_shot_into_a_connection_that_the_server_has_dropped_ends_it_in_one_prompt()
    {
        ChooseGame();
        SitDownWithScore();

        // The server ends its side, as one that goes down does, and then forgets the connection.
        Proxy.ToClient.CutAfter(0);
        Client.Step(2);
        Proxy.Reset();
        // Ten shots over 3 s go into the dead connection. Only one may be logged as unsent and
        // only one prompt may come, so the later shots must not report the loss again.
        for (var shot = 0; shot < 10; shot++)
        {
            Client.Click(new Vector2(900, 500));
            Client.Wait(0.3);
        }

        Assert.Single(Client.Log.Warnings, line => line.Contains("could not be sent"));
        Assert.Equal(["您网络信号异常，请重新登陆"], Client.Prompts);
        Client.AnswerPrompt();
        Client.WaitForScene("LoginScenes").SignInAsVisitor();
        AssertBalanceIsWhole();
    }
}
