/*
 * Loads a game over a network or from a server that misbehaves, and checks that the player either
 * gets in to play or returns to the hall with one prompt. The first test leaves the faults to
 * UnderEveryFault; the others script single answers with DeliverOnce and then choose the game.
 * Where elapsed time matters, DeliverOnTheClock clears Client.WaitsForRequests as the answer
 * begins, and the test must set it again before it goes on to ordinary steps.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Web;
using FishHall.Tests.Harness;
using Microsoft.AspNetCore.Http;

namespace FishHall.Tests.Whole.Faults;

public sealed class LoadingFaultTests() : BadNetworkTest(Games.Varno)
{
    [Fact]
    public void Entering_a_game_goes_on_or_ends_in_one_prompt() => UnderEveryFault(
        approach: () => { },
        act: () =>
        {
            Client.WaitUntil(() => Client.Game.IsStarted);
            Client.Step(3);
        },
        hasWorked: () => Client.World.SceneName == Game.RoomScene,

        // The request's own time-out comes before the heartbeat's.
        promptsOf: fault => [fault == Fault.Reset ? fault.Prompt! : "进入游戏失败，请重新登录后再尝试"]);

    [Fact]
    public void A_download_that_breaks_off_leads_back_to_the_hall_and_one_that_dribbles_arrives()
    {
        // Both come after half of the body: the first ends the answer there in the ordinary way,
        // the second aborts the connection.
        Func<HttpContext, Task>[] cutAndReset = [_ => Task.CompletedTask, context => Task.Run(context.Abort)];
        foreach (var halfway in cutAndReset)
        {
            Server.DeliverOnce("varno.assetbundle", async (context, body) =>
            {
                await context.Response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
                await halfway(context);
            });
            Client.ChooseGame(Game).Wait(1);
            AssertLoadHasFailed();
        }

        Server.DeliverOnce("varno_scene.assetbundle", async (context, body) =>
        {
            // One write for each byte cuts the bundle into the smallest possible pieces, which
            // must still add up to a scene that can be played.
            foreach (var value in body)
            {
                await context.Response.Body.WriteAsync(new[] { value });
            }
        });
        ChooseGame();
        EnterRooms();
        PlayOnAndLeave();
        AssertBalanceIsWhole();
    }

    [Fact]
    public void A_download_that_brings_too_little_fails_after_its_patience_and_one_that_keeps_to_the_floor_arrives()
    {
        var floor = WebAccess.LeastProgress;
        (Func<HttpContext, byte[], Task> Deliver, Func<int, int> AtOnce)[] tooLittle =
        [
            (async (context, body) =>
            {
                // A steady trickle of one byte a second is still too little, so it is not enough
                // that something keeps coming.
                foreach (var value in body)
                {
                    await context.Response.Body.WriteAsync(new[] { value });
                    await Task.Delay(TimeSpan.FromSeconds(1), Hall.Clock, context.RequestAborted);
                }
            }, _ => 0),
            (async (context, body) =>
            {
                await context.Response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
                // This wait has no end of its own; only the client's giving up the request ends
                // it.
                await Task.Delay(Timeout.InfiniteTimeSpan, Hall.Clock, context.RequestAborted);
            }, length => length / 2),
        ];
        foreach (var (deliver, atOnce) in tooLittle)
        {
            var length = DeliverOnTheClock(deliver);
            AssertHasArrived(atOnce(length), length);
            // The two waits bracket the limit: at 14 s nothing may have been said yet, and at 15.1
            // s the download must have been given up.
            Client.Wait(14);
            Assert.Empty(Client.Prompts);
            Client.Wait(1.1);
            Patience.Until(() => Client.World.Device.Work.InFlight == 0, "It goes on.");
            Client.WaitsForRequests = true;
            Client.Wait(1);
            AssertLoadHasFailed();
        }

        var bundleLength = DeliverOnTheClock(async (context, body) =>
        {
            // Each burst brings exactly the least progress, 14 s after the one before, and so just
            // within the limit. The rest follows after 42 s in all.
            for (var burst = 0; burst < 3; burst++)
            {
                await context.Response.Body.WriteAsync(body.AsMemory(burst * floor, floor));
                await Task.Delay(TimeSpan.FromSeconds(14), Hall.Clock, context.RequestAborted);
            }

            await context.Response.Body.WriteAsync(body.AsMemory(3 * floor));
        });
        for (var burst = 1; burst <= 3; burst++)
        {
            // The burst must have come before time moves on, or the 14 s would start too early and
            // the server's delay would not run out with them.
            AssertHasArrived(burst * floor, bundleLength);
            Client.Wait(14);
        }

        Client.WaitsForRequests = true;
        EnterRooms();
        PlayOnAndLeave();
        AssertBalanceIsWhole();
    }

    /// <summary>
    /// Chooses the game, whose assets the server answers as told. Time stands still until the answer begins, and runs
    /// on from then, with the download under way. Gives the bundle's length.
    /// </summary>
    private int DeliverOnTheClock(Func<HttpContext, byte[], Task> deliver)
    {
        var length = 0;
        Server.DeliverOnce("varno.assetbundle", (context, body) =>
        {
            // The server answers on another thread. The length is written before the flag is
            // cleared, so whoever sees the flag cleared can read the length.
            Volatile.Write(ref length, body.Length);
            Client.WaitsForRequests = false;
            return deliver(context, body);
        });
        ChooseGame();
        Client.WaitUntil(() => !Client.WaitsForRequests);
        return Volatile.Read(ref length);
    }

    /// <summary>Holds the clock until so many bytes of the download have come.</summary>
    private void AssertHasArrived(int bytes, int length) =>
        Patience.Until(() => Client.Game.ResManager.LoadProgress() * length >= bytes - 1, $"{bytes} bytes have not come.");

    private void AssertLoadHasFailed()
    {
        Assert.Equal(["请重试"], Client.Prompts);
        Client.AnswerPrompt();
        // A failed load must not count as cached, or the next choice of the game would not
        // download it again.
        Assert.False(Client.ArriveInHall().App.GameInfoManager.checkCacheOfGame(Game.Word));
    }
}
