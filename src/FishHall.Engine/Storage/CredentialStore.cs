using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Storage;

/// <summary>Passwords by key, kept in a vault. A vault that fails costs only the remembering. Main thread only.</summary>
public sealed class CredentialStore(IVault vault, ILogger log)
{
    private Dictionary<string, string> Secrets => field ??= Load() ?? [];

    /// <summary>The password stored under a key, if there is one.</summary>
    public string? Get(string key) => Secrets.GetValueOrDefault(key);

    public void Set(string key, string password)
    {
        if (Get(key) != password)
        {
            Secrets[key] = password;
            Save();
        }
    }

    private Dictionary<string, string>? Load()
    {
        try
        {
            return TextTable.Read(vault.Read());
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Warning($"The remembered passwords cannot be read: {fault.Message}");
            return null;
        }
    }

    private void Save()
    {
        try
        {
            vault.Write(TextTable.Write(Secrets));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Warning($"The password cannot be remembered: {fault.Message}");
        }
    }
}
