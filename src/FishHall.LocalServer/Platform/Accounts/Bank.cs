namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>
/// The only place where coins move. Coins taken to a table stay in the stored balance and are merely marked as staked, and
/// each shot and catch is stored as it happens; so even a server that is killed owes nobody a score.
/// </summary>
public sealed class Bank
{
    private readonly AccountStore store;
    private readonly Dictionary<string, Balances> staked = [];
    private readonly Dictionary<(string Account, Currency Currency), Ledger> ledgers = [];

    internal Bank(AccountStore store) => this.store = store;

    /// <summary>The balances that the player is shown, which leave out what lies on a table as score.</summary>
    public Balances BalancesOf(string account)
    {
        lock (store.Gate)
        {
            return store.BalancesOf(account) - staked.GetValueOrDefault(account);
        }
    }

    public Ledger LedgerOf(string account, Currency currency)
    {
        lock (store.Gate)
        {
            return ledgers.GetValueOrDefault((account, currency));
        }
    }

    /// <summary>Gives coins, or takes them when the amount is below 0, and answers the balance after that.</summary>
    public int Grant(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            Book(account, currency, new Ledger(coins, 0, 0));
            return BalancesOf(account)[currency];
        }
    }

    /// <summary>Takes coins to a table, if the balance has that many.</summary>
    internal bool TryStake(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            if (BalancesOf(account)[currency] < coins)
            {
                return false;
            }

            ChangeStake(account, currency, coins);
            return true;
        }
    }

    /// <summary>Brings coins back from a table.</summary>
    internal void Unstake(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            ChangeStake(account, currency, -coins);
        }
    }

    /// <summary>Books what was spent and won at a table against the coins staked there.</summary>
    internal void Play(string account, Currency currency, int shotCost, int payout)
    {
        lock (store.Gate)
        {
            Book(account, currency, new Ledger(0, shotCost, payout));
            ChangeStake(account, currency, payout - shotCost);
        }
    }

    private void Book(string account, Currency currency, Ledger entry)
    {
        store.Add(account, Balances.Of(currency, (int)entry.Net));
        var (grants, shotCosts, payouts) = LedgerOf(account, currency);
        ledgers[(account, currency)] = new Ledger(grants + entry.Grants, shotCosts + entry.ShotCosts, payouts + entry.Payouts);
    }

    private void ChangeStake(string account, Currency currency, int coins) =>
        staked[account] = staked.GetValueOrDefault(account) + Balances.Of(currency, coins);
}
