using FishHall.Client.Variants;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Tests of a player whose game connection goes through a proxy.</summary>
public abstract class BadNetworkTest(Variant game) : ScriptedTest
{
    private const int OpeningBalance = 5000;

    protected Variant Game => game;

    protected GameProxy Proxy { get; private set; } = null!;

    protected TableDirector Table => Hall.Table(game);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();

        // Closing a socket that the other end has broken is logged.
        Client.Log.Expect("not connected");
        Client.Launch().SignInAsVisitor();
    }

    /// <summary>Plays one moment under every fault in turn. Each round begins and ends in the hall.</summary>
    /// <param name="approach">From the loading scene up to the moment.</param>
    /// <param name="act">Sends what the fault disturbs.</param>
    /// <param name="hasWorked">What the player sees when play goes on.</param>
    /// <param name="promptsOf">The prompts of a fault that ends the connection, if they are not just its own.</param>
    protected void UnderEveryFault(Action approach, Action act, Func<bool> hasWorked, Func<Fault, string[]>? promptsOf = null)
    {
        foreach (var fault in Fault.All)
        {
            ChooseGame();
            approach();
            fault.Strike(Proxy);
            act();
            if (fault.Prompt is null)
            {
                Assert.False(hasWorked(), $"The {fault.Name} has made no difference.");
                Client.WaitUntil(hasWorked, seconds: 20, $"play going on after a {fault.Name}");
                PlayOnAndLeave();
            }
            else
            {
                SignInAgain(fault, promptsOf?.Invoke(fault) ?? [fault.Prompt]);
            }

            AssertBalanceIsWhole();
        }
    }

    protected void ChooseGame() => Proxy = Hall.Detour(Client.ChooseGame(game));

    protected void EnterRooms() => Client.WaitForScene(game.RoomScene);

    protected void SitDownWithScore() => Client.WaitForScene(game.RoomScene).TakeSeat().BuyScore();

    /// <summary>Lets what is under way arrive, proves that a shot still works, and goes back to the hall.</summary>
    protected void PlayOnAndLeave()
    {
        Client.Wait(4);
        Assert.Empty(Client.Prompts);
        Proxy.ToServer.DelaySteps = Proxy.ToClient.DelaySteps = 0;
        Proxy.ToServer.DribbledPerStep = Proxy.ToClient.DribbledPerStep = null;
        Client.Step(3);
        if (Client.World.SceneName == game.RoomScene)
        {
            Client.TakeSeat();
        }

        var score = Client.BuyScore().Player.Score;
        Client.Click(new Vector2(900, 500));
        Client.WaitUntil(() => Client.Player.Score == score - 1);
        Assert.Equal(score - 1, Table.ScoreOf(1));
        Client.LeaveTable().LeaveGame();
    }

    /// <summary>The hall shows all that was not shot away, and the bank holds nothing back for a seat that is gone.</summary>
    protected void AssertBalanceIsWhole()
    {
        var (bank, account) = (Hall.Server.Bank, Client.User.account);
        var ledger = bank.LedgerOf(account, Currency.TrialCoins);
        var whole = OpeningBalance - ledger.ShotCosts + ledger.Payouts;
        Assert.Equal($"{whole}", Client.TextOf("Label_PlayGold"));
        Client.WaitUntil(() => bank.BalancesOf(account).TrialCoins == whole, seconds: 30);
    }

    private void SignInAgain(Fault fault, string[] prompts)
    {
        if (fault == Fault.Reset)
        {
            Proxy.Reset();
        }

        // Long enough for every time-out to have had its say.
        Client.Wait(20);
        Assert.Equal($"{fault.Name}: {string.Join(' ', prompts)}", $"{fault.Name}: {string.Join(' ', Client.Prompts)}");
        Client.AnswerPrompt();
        Client.WaitForScene("LoginScenes").SignInAsVisitor();
    }
}
