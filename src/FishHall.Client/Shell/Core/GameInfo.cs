namespace FishHall.Client.Shell.Core;

/// <summary>One game that the platform server offers.</summary>
/// <param name="id">Its place in the list, from 0.</param>
/// <param name="gameId">Its variant's word.</param>
/// <param name="state">It is running, and not under maintenance.</param>
/// <param name="ip">Its server's host.</param>
public sealed record GameInfo(int id, string gameId, string name, string logoUrl, bool state, string ip, int port)
{
    /// <summary>Its assets are in the bundle cache.</summary>
    public bool loaded { get; set; }
}
