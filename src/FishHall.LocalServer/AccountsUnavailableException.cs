namespace FishHall.LocalServer;

/// <summary>The accounts cannot be opened: their folder cannot be made, or their file is damaged or cannot be written.</summary>
public sealed class AccountsUnavailableException(string folder, Exception cause) : Exception(cause.Message, cause)
{
    /// <summary>The folder where the accounts belong.</summary>
    public string Folder { get; } = folder;
}
