namespace FishHall.Client.Shell.Core;

/// <summary>A table's exchange box, as the shell sees it.</summary>
public interface IBalanceView
{
    /// <summary>Shows the player's balances anew.</summary>
    void RefreshUIValue();
}
