using FishHall.Client.Variants;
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
        var web = Client.World.Device.Web;
        var patience = web.Patience;
        Func<HttpContext, Task>[] cutResetAndSilence = [_ => Task.CompletedTask, context => Task.Run(context.Abort), FallSilent];
        foreach (var halfway in cutResetAndSilence)
        {
            Server.DeliverOnce("varno.assetbundle", async (context, body) =>
            {
                await context.Response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
                await halfway(context);
            });
            Client.ChooseGame(Game).Wait(1);
            web.Patience = patience;
            Assert.Equal(["请重试"], Client.Prompts);
            Client.AnswerPrompt();
            Assert.False(Client.ArriveInHall().App.GameInfoManager.checkCacheOfGame(Game.Word));
        }

        Server.DeliverOnce("varno_scene.assetbundle", async (context, body) =>
        {
            foreach (var value in body)
            {
                await context.Response.Body.WriteAsync(new[] { value });
            }
        });
        ChooseGame();
        EnterRooms();
        PlayOnAndLeave();
        AssertBalanceIsWhole();

        // A download's patience is real time, and counts from the last byte.
        async Task FallSilent(HttpContext context)
        {
            web.Patience = TimeSpan.FromMilliseconds(50);
            await context.Response.Body.WriteAsync(new byte[1]);
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }
    }
}
