namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What is stored of a player, besides the balances that the <see cref="Bank"/> looks after.</summary>
internal sealed record Account(string Name, string Nick, string PasswordHash, bool IsVisitor)
{
    public const int Level = 1;

    /// <summary>1 for a boy, 2 for a girl.</summary>
    public int Gender { get; init; } = 1;

    public int Portrait { get; init; } = 1;

    /// <summary>The rebate that referring others has earned and that is still to be claimed.</summary>
    public int Rebate { get; init; }

    public int RebateClaimed { get; init; }

    public bool HasMail { get; init; } = true;

    /// <summary>The recharge or withdraw application whose outcome the player has not heard yet.</summary>
    public Waiting? Waiting { get; init; }

    public bool IsPromoter => Rebate + RebateClaimed > 0;
}

/// <summary>An application for coins: above 0 to recharge, below 0 to withdraw.</summary>
internal sealed record Waiting(int Coins, DateTimeOffset Since);
