using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>
/// Makes and checks password hashes on threads of its own. A hash is slow by design, so on the threads that serve the tables and
/// the sockets, a flood of passwords would hold up every player. The hashes wait in order of the wrong tries that their accounts
/// have had, so a flood of wrong passwords, at however many accounts, waits behind every other player's.
/// </summary>
internal sealed class PasswordHashing : IDisposable
{
    // Beyond this, a password would wait longer to be checked than a player waits for a login.
    private const int MostWaitingForEachWorker = 4;

    // It has no use for whose password it hashes.
    private const string Anyone = "";

    private readonly PasswordHasher<string> hasher;
    private readonly Action<HashStart>? starting;
    private readonly int room;
    private readonly object gate = new();
    private readonly PriorityQueue<Job, (int WrongTries, long Order)> waiting = new();
    private long order;
    private bool closed;

    /// <param name="starting">Called on the hashing thread as each password starts to be hashed.</param>
    public PasswordHashing(int cost, Action<HashStart>? starting)
    {
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = cost }));
        this.starting = starting;
        var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        room = workers * MostWaitingForEachWorker;
        for (var i = 0; i < workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Password hashing" }.Start();
        }
    }

    /// <exception cref="HashingBusyException">Too many passwords wait already, none of them after a wrong one.</exception>
    public Task<string> HashAsync(string password) =>
        Run(() => hasher.HashPassword(Anyone, password), new HashStart(Account: null, WrongTries: 0), mayCrowd: false);

    /// <summary>Whether the password is the one of which this is the hash.</summary>
    /// <param name="account">The account whose hash it is.</param>
    /// <param name="wrongTries">
    /// The wrong passwords tried at its account lately. The first try after none always waits its turn: each account has one such
    /// at a time at most, and an account costs a hash to make. Any other may be refused, at once or while it waits, for one that
    /// follows fewer wrong tries.
    /// </param>
    /// <exception cref="HashingBusyException">Too many passwords wait already.</exception>
    /// <exception cref="FormatException">The task fails with it when the hash is no hash.</exception>
    public Task<bool> VerifyAsync(string account, string hash, string password, int wrongTries) => Run(
        () => hasher.VerifyHashedPassword(Anyone, hash, password) != PasswordVerificationResult.Failed,
        new HashStart(account, wrongTries),
        mayCrowd: wrongTries == 0);

    /// <summary>Lets the work that waits be done, and then ends the threads.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
    }

    private Task<T> Run<T>(Func<T> work, HashStart start, bool mayCrowd)
    {
        // Whoever waits goes on on a thread of the pool, never on one of these.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var job = new Job(() => Finish(done, start, work), () => done.TrySetException(new HashingBusyException()));
        var wrongTries = start.WrongTries;
        Job? pushedOut = null;
        lock (gate)
        {
            if (closed || (waiting.Count >= room && !mayCrowd && !TryPushOut(wrongTries, out pushedOut)))
            {
                throw new HashingBusyException();
            }

            waiting.Enqueue(job, (wrongTries, order++));
            Monitor.Pulse(gate);
        }

        pushedOut?.Refuse();
        return done.Task;
    }

    /// <summary>Takes out the latest of those that follow the most wrong tries, if they are more than these.</summary>
    private bool TryPushOut(int wrongTries, out Job? pushedOut)
    {
        pushedOut = null;
        var (last, lastPlace) = waiting.UnorderedItems.MaxBy(item => item.Priority);
        if (lastPlace.WrongTries <= wrongTries)
        {
            return false;
        }

        waiting.Remove(last, out pushedOut, out _);
        return true;
    }

    private void Finish<T>(TaskCompletionSource<T> done, HashStart start, Func<T> work)
    {
        try
        {
            starting?.Invoke(start);
            done.SetResult(work());
        }
        catch (Exception failure)
        {
            done.SetException(failure);
        }
    }

    private void Work()
    {
        while (true)
        {
            Job? next;
            lock (gate)
            {
                while (waiting.Count == 0 && !closed)
                {
                    Monitor.Wait(gate);
                }

                if (!waiting.TryDequeue(out next, out _))
                {
                    return;
                }
            }

            next.Run();
        }
    }

    private sealed record Job(Action Run, Action Refuse);
}

/// <summary>Too many passwords wait to be hashed, so this one is refused without it.</summary>
internal sealed class HashingBusyException() : Exception("Too many passwords wait to be checked.");
