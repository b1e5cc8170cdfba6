using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Identity.Client.Extensions.Msal;
using SystemStorage = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace FishHall.Engine.Storage;

/// <summary>
/// A data folder's passwords in the system's keyring. Where there is none, or it does not answer, an encrypted file stands
/// in, and what that holds moves to the keyring at the first chance.
/// </summary>
public sealed class Keyring : IVault
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly EncryptedFile standIn;
    private readonly ILogger log;
    private readonly Task<(SystemStorage Storage, byte[] Secret)> opening;
    private byte[]? latest;
    private bool isMissing;

    /// <summary>Starts to open the keyring in the background.</summary>
    public Keyring(string folder, ILogger log)
    {
        this.log = log;
        standIn = new EncryptedFile(folder);
        opening = OnOwnThread(() => Open(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))));
    }

    public byte[] Read()
    {
        if (!Answers(() => opening))
        {
            return standIn.Read();
        }

        latest ??= opening.Result.Secret;
        if (standIn.Exists)
        {
            Write(Merged(latest));
        }

        return latest;
    }

    public void Write(byte[] secret)
    {
        latest = secret;
        if (Answers(() => OnOwnThread(() => Store(secret))))
        {
            standIn.Delete();
            return;
        }

        standIn.Write(secret);
    }

    // A keyring may block for ever, which must hold up neither the thread pool nor the exit.
    private static Task<T> OnOwnThread<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static (SystemStorage, byte[]) Open(string folder)
    {
        // Without this test the desktop's libraries would try to launch a message bus of their own.
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"))
            && !File.Exists(Path.Join(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), "bus")))
        {
            throw new IOException("There is no message bus.");
        }

        var owner = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)));
        var storage = SystemStorage.Create(new StorageCreationPropertiesBuilder("passwords.keyring", folder)
            .WithLinuxKeyring("fishhall.passwords", "default", "Fish Hall passwords", new("folder", owner), new("kind", "passwords"))
            .WithMacKeyChain("Fish Hall", owner)
            .Build());
        return (storage, storage.ReadData());
    }

    private bool Store(byte[] secret)
    {
        var storage = opening.Result.Storage;
        storage.WriteData(secret);

        // Some systems' refusals are only traced, not thrown.
        return storage.ReadData().AsSpan().SequenceEqual(secret) ? true : throw new IOException("It does not keep what it is given.");
    }

    private byte[] Merged(byte[] older)
    {
        var table = TextTable.Read(older) ?? [];
        try
        {
            foreach (var (key, password) in TextTable.Read(standIn.Read()) ?? [])
            {
                table[key] = password;
            }
        }
        catch (IOException fault)
        {
            log.Warning(fault.Message);
        }

        return TextTable.Write(table);
    }

    private bool Answers(Func<Task> ask)
    {
        if (isMissing)
        {
            return false;
        }

        var asked = ask();
        isMissing = Task.WaitAny([asked], Patience) < 0 || asked.IsFaulted;
        if (isMissing)
        {
            var reason = asked.Exception?.GetBaseException().Message.Split('\n')[0] ?? "It does not answer.";
            log.Info($"No keyring can be used, so passwords are kept in an encrypted file in the data folder. {reason}");
        }

        return !isMissing;
    }
}
