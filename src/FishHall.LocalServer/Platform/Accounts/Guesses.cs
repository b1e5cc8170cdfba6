using System.Collections.Concurrent;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>
/// The wrong passwords tried at each account lately. Its tries are checked one at a time, and after a few wrong ones the account
/// is held for a while, twice as long with each further wrong one, and its tries are refused unchecked. So a flood at one account
/// costs one check at a time, slows only the tries at that account, and leaves a guesser a handful of guesses an hour. After a
/// quiet while with no wrong try, the account's tries are forgotten.
/// </summary>
/// <remarks>
/// Holds are measured on the steady clock, so setting the time of day back or forth moves none of them.
/// </remarks>
internal sealed class Guesses(TimeProvider time)
{
    private const int FreeGuesses = 5;

    private static readonly TimeSpan FirstHold = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(15);

    // No hold lasts longer, so a record this quiet holds nothing.
    private static readonly TimeSpan Quiet = LongestHold;

    private readonly TimeProvider time = time;
    private readonly ConcurrentDictionary<string, Record> records = [];
    private readonly Lock gate = new();
    private long lastSweep;

    /// <summary>Cheap enough for every try, the account unknown included.</summary>
    public bool IsHeld(string account) => records.TryGetValue(account, out var record) && record.IsHeld(time);

    /// <summary>Waits for the tries at the account that came before.</summary>
    public async Task<Turn> TakeTurnAsync(string account, CancellationToken cancel)
    {
        Record record;
        lock (gate)
        {
            SweepIfDue();
            record = records.GetOrAdd(account, _ => new Record(time.GetTimestamp()));
            record.Users++;
        }

        try
        {
            await record.Gate.WaitAsync(cancel).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            Leave(account, record);
            throw;
        }

        if (time.GetElapsedTime(record.LastWrong) >= Quiet)
        {
            record.Wrong = 0;
        }

        return new Turn(this, account, record);
    }

    private void Leave(string account, Record record)
    {
        lock (gate)
        {
            if (--record.Users == 0 && record.Wrong == 0)
            {
                records.TryRemove(account, out _);
            }
        }
    }

    /// <summary>Once in a quiet while, lets go of every account that nobody has tried at in that time.</summary>
    private void SweepIfDue()
    {
        if (time.GetElapsedTime(lastSweep) < Quiet)
        {
            return;
        }

        lastSweep = time.GetTimestamp();
        foreach (var (account, record) in records)
        {
            if (record.Users == 0 && time.GetElapsedTime(record.LastWrong) >= Quiet)
            {
                records.TryRemove(account, out _);
            }
        }
    }

    /// <summary>The right to check one password of the account, which its disposal hands on.</summary>
    public sealed class Turn : IDisposable
    {
        private readonly Guesses guesses;
        private readonly string account;
        private readonly Record record;

        internal Turn(Guesses guesses, string account, Record record) => (this.guesses, this.account, this.record) =
            (guesses, account, record);

        public bool IsHeld => record.IsHeld(guesses.time);

        /// <summary>The wrong passwords tried at the account since its last right one, or its last quiet while.</summary>
        public int WrongTries => record.Wrong;

        public void Wrong()
        {
            var wrong = ++record.Wrong;
            record.LastWrong = guesses.time.GetTimestamp();
            if (wrong >= FreeGuesses)
            {
                var hold = FirstHold * Math.Pow(2, Math.Min(wrong - FreeGuesses, 20));
                record.Hold(guesses.time, hold < LongestHold ? hold : LongestHold);
            }
        }

        public void Right()
        {
            record.Wrong = 0;
            record.LetGo();
        }

        public void Dispose()
        {
            record.Gate.Release();
            guesses.Leave(account, record);
        }
    }

    /// <summary>Written only by the holder of a turn, but for <see cref="Users"/>, which is counted under the gate.</summary>
    internal sealed class Record(long created)
    {
        // Read by tries that take no turn.
        private long heldUntil = long.MinValue;

        public SemaphoreSlim Gate { get; } = new(1, 1);

        /// <summary>The tries that hold or wait for a turn.</summary>
        public int Users { get; set; }

        public int Wrong { get; set; }

        public long LastWrong { get; set; } = created;

        /// <summary>Holds the account for this long from its last wrong try.</summary>
        public void Hold(TimeProvider time, TimeSpan length) =>
            Volatile.Write(ref heldUntil, LastWrong + (long)(length.TotalSeconds * time.TimestampFrequency));

        public void LetGo() => Volatile.Write(ref heldUntil, long.MinValue);

        public bool IsHeld(TimeProvider time) => time.GetTimestamp() < Volatile.Read(ref heldUntil);
    }
}
