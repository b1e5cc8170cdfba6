using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>What a try of a password comes to.</summary>
internal enum Verdict
{
    Right,
    Wrong,
    NoSuchAccount,

    /// <summary>Refused unchecked, since the account is held or too many passwords wait: the player may try again later.</summary>
    NotNow,
}

/// <summary>Checks the passwords of accounts, the tries at each account in turn. Safe to call from any thread.</summary>
internal sealed class Passwords(PasswordHashing hashing, TimeProvider time)
{
    private readonly Guesses guesses = new(time);

    // A password found right in this server's life is known by a keyed hash, quick to compare and of no use outside the process,
    // for as long as the stored hash that it was found against stays. So the entry into a game that follows each login needs no
    // second slow hash.
    private readonly byte[] proofKey = RandomNumberGenerator.GetBytes(32);
    private readonly ConcurrentDictionary<string, (string StoredHash, byte[] Proof)> proven = [];

    public bool IsHeld(string account) => guesses.IsHeld(account);

    /// <summary>Waits for the tries at the account that came before. What its holder reads of the account stays so meanwhile.</summary>
    public Task<Guesses.Turn> TakeTurnAsync(string account, CancellationToken cancel) => guesses.TakeTurnAsync(account, cancel);

    /// <param name="turn">The turn of the account, taken before the account was read.</param>
    /// <exception cref="DamagedAccountException">The stored hash cannot be read.</exception>
    public async Task<Verdict> CheckAsync(Guesses.Turn turn, Account account, string password)
    {
        if (turn.IsHeld)
        {
            return Verdict.NotNow;
        }

        var proof = ProofOf(account.Name, password);
        bool right;
        if (proven.TryGetValue(account.Name, out var known) && known.StoredHash == account.PasswordHash)
        {
            right = CryptographicOperations.FixedTimeEquals(known.Proof, proof);
        }
        else
        {
            try
            {
                right = await hashing.VerifyAsync(account.Name, account.PasswordHash, password, turn.WrongTries)
                    .ConfigureAwait(false);
            }
            catch (HashingBusyException)
            {
                return Verdict.NotNow;
            }
            catch (FormatException fault)
            {
                throw new DamagedAccountException(account.Name, "its password_hash is no hash", fault);
            }
        }

        if (right)
        {
            turn.Right();
            proven[account.Name] = (account.PasswordHash, proof);
            return Verdict.Right;
        }

        turn.Wrong();
        return Verdict.Wrong;
    }

    /// <summary>The hash to store of a new password.</summary>
    /// <exception cref="HashingBusyException">Too many passwords wait already.</exception>
    public Task<string> HashAsync(string password) => hashing.HashAsync(password);

    private byte[] ProofOf(string account, string password) =>
        HMACSHA256.HashData(proofKey, Encoding.UTF8.GetBytes($"{account}\0{password}"));
}
