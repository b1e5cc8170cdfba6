using System.Collections.Concurrent;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>
/// Makes and checks password hashes on threads of its own. A hash is slow by design, so on the threads that serve the tables and
/// the sockets, a flood of passwords would hold up every player.
/// </summary>
internal sealed class PasswordHashing : IDisposable
{
    // Beyond this, a password would wait longer to be checked than a player waits for a login.
    private const int MostWaitingForEachWorker = 4;

    // It has no use for whose password it hashes.
    private const string Anyone = "";

    private readonly PasswordHasher<string> hasher;
    private readonly BlockingCollection<Action> waiting;

    public PasswordHashing(int cost)
    {
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = cost }));
        var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        waiting = new(workers * MostWaitingForEachWorker);
        for (var i = 0; i < workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Password hashing" }.Start();
        }
    }

    /// <exception cref="HashingBusyException">Too many passwords wait already.</exception>
    public Task<string> HashAsync(string password) => Run(() => hasher.HashPassword(Anyone, password));

    /// <summary>Whether the password is the one of which this is the hash.</summary>
    /// <exception cref="HashingBusyException">Too many passwords wait already.</exception>
    /// <exception cref="FormatException">The task fails with it when the hash is no hash.</exception>
    public Task<bool> VerifyAsync(string hash, string password) =>
        Run(() => hasher.VerifyHashedPassword(Anyone, hash, password) != PasswordVerificationResult.Failed);

    /// <summary>Lets the work that waits be done, and then ends the threads.</summary>
    public void Dispose() => waiting.CompleteAdding();

    private Task<T> Run<T>(Func<T> job)
    {
        // Whoever waits goes on on a thread of the pool, never on one of these.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (waiting.IsAddingCompleted || !waiting.TryAdd(() => Finish(done, job)))
        {
            throw new HashingBusyException();
        }

        return done.Task;
    }

    private static void Finish<T>(TaskCompletionSource<T> done, Func<T> job)
    {
        try
        {
            done.SetResult(job());
        }
        catch (Exception failure)
        {
            done.SetException(failure);
        }
    }

    private void Work()
    {
        foreach (var job in waiting.GetConsumingEnumerable())
        {
            job();
        }
    }
}

/// <summary>Too many passwords wait to be hashed, so this one is refused without it.</summary>
internal sealed class HashingBusyException() : Exception("Too many passwords wait to be checked.");
