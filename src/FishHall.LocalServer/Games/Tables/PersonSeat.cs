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

        Shoot(level, angle);
        Idleness.Set(IdleSeconds);
        return Reply.Ok(("restScore", Score));
    }

    /// <summary>The reply to an exchange request, or null when it is refused.</summary>
    public JsonObject? Exchange(int action, int value)
    {
        Balances balances;
        if (action == Deposit && value > 0)
        {
            // The client means its whole score, but its figure is out of date whenever a shot or a catch is under way.
            // A shot still in flight may yet win, and its catch is scored anew.
            balances = bank.Unstake(Sitter.Account, Plan.Currency, Score / Plan.ScorePerCoin);
            Score = 0;
        }
        else if (action == Withdraw && value > 0 && value <= (MostScoreToWithdraw - Score) / Plan.ScorePerCoin
            && bank.TryStake(Sitter.Account, Plan.Currency, value) is { } after)
        {
            balances = after;
            Score += value * Plan.ScorePerCoin;
        }
        else
        {
            return null;
        }

        return Reply.Ok(("restCoin", balances.Coins), ("restTiyanCoin", balances.TrialCoins), ("restScore", Score));
    }

    /// <summary>
    /// Leaves the seat with the whole score turned back into coins, which no fault of the accounts can stop. The client
    /// would never hear of a later catch, so the shots still in flight are settled now: they win nothing more.
    /// </summary>
    public void Leave()
    {
        bank.Release(Sitter.Account, Plan.Currency, Score / Plan.ScorePerCoin);
        Score = 0;
        GroundShots();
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
        // The bank changes nothing unless it can store the change, and then the score stays as it was too.
        bank.Play(Sitter.Account, Plan.Currency, shotCost / Plan.ScorePerCoin, payout / Plan.ScorePerCoin);
        base.Settle(shotCost, payout);
    }
}
