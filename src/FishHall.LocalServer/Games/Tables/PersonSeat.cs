using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>The seat of a person, whose score stands for coins at the bank.</summary>
internal sealed class PersonSeat(Table table, int number, Account account, Peer peer, Bank bank)
    : Seat(table, number, new Sitter(account.Name, account.Nick, Account.Level, account.Gender))
{
    private const int Deposit = 1;
    private const int Withdraw = 2;
    private const int MostScoreToWithdraw = 99_999_999;
    private const int IdleSeconds = 300;

    public Peer Peer { get; } = peer;

    /// <summary>Runs out when the player has not fired for so long that the seat is lost.</summary>
    public Countdown Idleness { get; } = new(IdleSeconds);

    public Weapons Weapons => field ??= new Weapons(this);

    private TablePlan Plan => Table.Plan;

    /// <summary>The reply to a fire request, or null when the shot is refused.</summary>
    public JsonObject? Fire(int level, float angle)
    {
        if (!Plan.Allows(level) || level > Score)
        {
            return null;
        }

        Idleness.Set(IdleSeconds);
        Shoot(level, angle);
        return Reply.Ok(("restScore", Score));
    }

    /// <summary>The reply to an exchange request, or null when it is refused.</summary>
    public JsonObject? Exchange(int action, int value)
    {
        if (action == Deposit && value > 0)
        {
            // The client means its whole score, but its figure is out of date whenever a shot or a catch is under way.
            CashIn();
        }
        else if (action == Withdraw && value > 0 && value <= (MostScoreToWithdraw - Score) / Plan.ScorePerCoin
            && bank.TryStake(Sitter.Account, Plan.Currency, value))
        {
            Score += value * Plan.ScorePerCoin;
        }
        else
        {
            return null;
        }

        var balances = bank.BalancesOf(Sitter.Account);
        return Reply.Ok(("restCoin", balances.Coins), ("restTiyanCoin", balances.TrialCoins), ("restScore", Score));
    }

    /// <summary>
    /// Leaves the seat with the whole score turned back into coins. The client would never hear of a later catch, so the
    /// shots still in flight are settled now: they win nothing more.
    /// </summary>
    public void Leave()
    {
        CashIn();
        GroundShots();
    }

    /// <summary>Turns the whole score back into coins. A shot still in flight may yet win, and its catch is scored anew.</summary>
    private void CashIn()
    {
        bank.Unstake(Sitter.Account, Plan.Currency, Score / Plan.ScorePerCoin);
        Score = 0;
    }

    /// <summary>An envelope holds coins in either hall, since its push can tell of no other balance.</summary>
    public void GiveEnvelope(int coins) => Peer.Send(Frames.Push(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, new JsonObject
    {
        ["restCoin"] = bank.Grant(Sitter.Account, Currency.Coins, coins),
        ["value"] = coins,
        ["context"] = Convert.ToBase64String(Encoding.UTF8.GetBytes("恭喜发财，年年有余")),
    }));

    protected override void Settle(int shotCost, int payout)
    {
        bank.Play(Sitter.Account, Plan.Currency, shotCost / Plan.ScorePerCoin, payout / Plan.ScorePerCoin);
        base.Settle(shotCost, payout);
    }
}
