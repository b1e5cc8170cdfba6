namespace FishHall.Client.Variants;

/// <summary>What the catch of a kind sets off, beyond its payout.</summary>
public enum CatchAction
{
    None,

    /// <summary>Takes along every fish of the kinds that it wears.</summary>
    King,

    /// <summary>Takes along every small fish, and blasts the screen.</summary>
    Bomb,

    /// <summary>Freezes all fish for a while.</summary>
    Freeze,

    /// <summary>A bomb's flash that harms nothing.</summary>
    Flash,

    /// <summary>A burst of gold.</summary>
    GoldBurst,

    /// <summary>The tiger falls back to its base multiplier.</summary>
    TigerReset,

    GodOfWealth,

    DigitWheel,

    /// <summary>The catcher wins the weapon that the fish carries.</summary>
    Weapon,
}
