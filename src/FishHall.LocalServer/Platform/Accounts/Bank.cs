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
            // Read first, so that a balance that cannot be read refuses the grant before anything is stored.
            var after = BalancesOf(account)[currency] + coins;
            Book(account, currency, new Ledger(coins, 0, 0));
            return after;
        }
    }

    /// <summary>Takes coins to a table, if the balance has that many, and answers the balances after that; null if it has not.</summary>
    internal Balances? TryStake(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            var before = BalancesOf(account);
            if (before[currency] < coins)
            {
                return null;
            }

            ChangeStake(account, currency, coins);
            return before - Balances.Of(currency, coins);
        }
    }

    /// <summary>Brings coins back from a table, and answers the balances after that. Unless they can be read, nothing moves.</summary>
    internal Balances Unstake(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            var before = BalancesOf(account);
            ChangeStake(account, currency, -coins);
            return before + Balances.Of(currency, coins);
        }
    }

    /// <summary>Brings coins back from a table that is left, which needs nothing from the store and so never fails.</summary>
    internal void Release(string account, Currency currency, int coins)
    {
        lock (store.Gate)
        {
            ChangeStake(account, currency, -coins);
        }
    }

    /// <summary>Books what was spent and won at a table against the coins staked there. Nothing moves unless it is stored.</summary>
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
        // A catch that pays nothing, such as that of a weapon's carrier, has nothing to store.
        if (entry.Net != 0)
        {
            store.Add(account, Balances.Of(currency, (int)entry.Net));
        }

        store.WhenStored(() =>
        {
            var (grants, shotCosts, payouts) = LedgerOf(account, currency);
            ledgers[(account, currency)] = new Ledger(grants + entry.Grants, shotCosts + entry.ShotCosts, payouts + entry.Payouts);
        });
    }

    private void ChangeStake(string account, Currency currency, int coins) =>
        staked[account] = staked.GetValueOrDefault(account) + Balances.Of(currency, coins);
}
