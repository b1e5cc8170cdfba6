/*
 * Covers applying for coins, both from the panel that opens when a player cannot afford a seat and
 * from the exchange panel. The first test runs against the local server from an empty account to a
 * taken seat. The second opens each panel directly and feeds it amounts that must not be accepted.
 * Both enter amounts through `Confirm`.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Variants;
using FishHall.Engine.Ui.Typing;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Rooms;

public sealed class TopUpTests
{
    private const string Panel = "Panel_FishRoomChongzhi";
    private const string Amount = "Input_Chongzhi";

    [Fact]
    public async Task A_player_without_coins_applies_for_some_and_sits_down_once_they_have_come()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsMember();
        // Granting the negative of the balance empties the account at the server, and the result
        // is stored in the client so that both sides agree.
        client.User.coin = hall.Server.Bank.Grant(client.User.account, Currency.Coins, -client.User.coin);
        var card = client.EnterGame(Games.Ebrol).ShowTable("202");
        // The first pass sends an application and the second meets the one still pending. Each
        // pass also expects an empty field, so the 50 typed before must not linger, and the blanks
        // around it must not spoil the amount.
        foreach (var answer in (string[])["申请已发送（多次申请将以最后一次为准）", "您还有尚未处理的申请，请等待处理或10分钟后再申请"])
        {
            client.Click(card.Child("Sofa1"));
            client.AnswerPrompt();
            Assert.Equal("", client[Amount].Require<TextField>().Text);
            Confirm(client, " 50 ");
            Assert.Equal(answer, client.AnswerPrompt());
            Assert.False(client.Shows(Panel));
        }

        client.WaitUntil(() => client.TextOf("Label_PlayCoin") == "50", seconds: 20);
        client.AnswerPrompt();
        client.TakeSeat(1, "202");
        Assert.True(client.Player.ownHallReference!.IsJingjiHall());
    }

    /// <summary>
    /// Both panels have an input of the same name but differ on an empty one: the first closes
    /// without a word, the second prompts and stays open.
    /// </summary>
    [Theory]
    [InlineData(Panel, "Sprite_queding", null)]
    [InlineData("Panel_FishExchange", "Sprite_chongzhiQuding", "请输入充值数值")]
    public async Task Only_a_whole_amount_above_0_is_applied_for(string panel, string button, string? promptWhenEmpty)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsMember().EnterGame(Games.Tulek);
        UIManager.Instance(client.World).SetVisible(panel, true);
        client.Step();

        Confirm(client, "-5", button);
        Assert.Equal("0", client[Amount].Require<TextField>().Text);
        Assert.Equal("数值必须大于0", client.AnswerPrompt());
        // 2147483648 is one more than an `int` can hold. Text that does not parse stays in the
        // field without a prompt, whereas -5 parses, is replaced by 0 and prompts.
        foreach (var unreadable in (string[])["12a", "1.5", "2147483648"])
        {
            Confirm(client, unreadable, button);
            Assert.Equal(unreadable, client[Amount].Require<TextField>().Text);
            Assert.Empty(client.Prompts);
        }

        Confirm(client, "", button);
        Assert.Equal((promptWhenEmpty, promptWhenEmpty is not null), (client.Prompts.SingleOrDefault(), client.Shows(panel)));
    }

    private static void Confirm(TestClient client, string amount, string button = "Sprite_queding")
    {
        client.Fill(Amount, amount);
        client.Click(button);
        client.Wait(0.6);
    }
}
