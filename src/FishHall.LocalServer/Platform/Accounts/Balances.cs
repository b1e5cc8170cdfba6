namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>The two kinds of play money: coins for the competition hall, trial coins for the practice hall.</summary>
public enum Currency
{
    Coins,
    TrialCoins,
}

/// <summary>An amount of each currency.</summary>
public readonly record struct Balances(int Coins, int TrialCoins)
{
    public int this[Currency currency] => currency == Currency.Coins ? Coins : TrialCoins;

    public static Balances Of(Currency currency, int amount) => currency == Currency.Coins ? new(amount, 0) : new(0, amount);

    public static Balances operator +(Balances a, Balances b) => new(a.Coins + b.Coins, a.TrialCoins + b.TrialCoins);

    public static Balances operator -(Balances a, Balances b) => new(a.Coins - b.Coins, a.TrialCoins - b.TrialCoins);
}
