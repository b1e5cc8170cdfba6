namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>A stored account holds what cannot be read, such as coins beyond 32 bits or a date that is not a date.</summary>
internal sealed class DamagedAccountException(string key, string why, Exception cause)
    : Exception($"The stored account of \"{key}\" cannot be read ({why}).", cause)
{
    public DamagedAccountException(string key, Exception cause)
        : this(key, cause.Message, cause)
    {
    }
}
