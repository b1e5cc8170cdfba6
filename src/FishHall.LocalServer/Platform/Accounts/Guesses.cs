using System.Collections.Concurrent;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>
/// The wrong passwords tried at each account. Its tries are checked one at a time, and after a few wrong ones the account is held
/// for a while, twice as long with each further wrong one, and its tries are refused unchecked. So a flood at one account costs
/// one check at a time, slows only the tries at that account, and leaves a guesser a handful of guesses an hour.
/// </summary>
internal sealed class Guesses(TimeProvider time)
{
    private const int FreeGuesses = 5;

    private static readonly TimeSpan FirstHold = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(15);

    private readonly ConcurrentDictionary<string, Record> records = [];

    /// <summary>Cheap enough for every try, the account unknown included.</summary>
    public bool IsHeld(string account) => records.TryGetValue(account, out var record) && record.IsHeldAt(time.GetUtcNow());

    /// <summary>Waits for the tries at the account that came before.</summary>
    public async Task<Turn> TakeTurnAsync(string account, CancellationToken cancel)
    {
        var record = records.GetOrAdd(account, _ => new Record());
        await record.Gate.WaitAsync(cancel).ConfigureAwait(false);
        return new Turn(record, time);
    }

    /// <summary>The right to check one password of the account, which its disposal hands on.</summary>
    public sealed class Turn : IDisposable
    {
        private readonly Record record;
        private readonly TimeProvider time;

        internal Turn(Record record, TimeProvider time) => (this.record, this.time) = (record, time);

        public bool IsHeld => record.IsHeldAt(time.GetUtcNow());

        /// <summary>The wrong passwords tried at the account since its last right one.</summary>
        public int WrongTries => record.Wrong;

        public void Wrong()
        {
            var wrong = ++record.Wrong;
            if (wrong >= FreeGuesses)
            {
                var hold = FirstHold * Math.Pow(2, Math.Min(wrong - FreeGuesses, 20));
                record.HeldUntil = time.GetUtcNow() + (hold < LongestHold ? hold : LongestHold);
            }
        }

        public void Right() => (record.Wrong, record.HeldUntil) = (0, DateTimeOffset.MinValue);

        public void Dispose() => record.Gate.Release();
    }

    /// <summary>Written only by the holder of a turn.</summary>
    internal sealed class Record
    {
        private long heldUntilTicks = DateTimeOffset.MinValue.UtcTicks;

        public SemaphoreSlim Gate { get; } = new(1, 1);

        public int Wrong { get; set; }

        public DateTimeOffset HeldUntil
        {
            get => new(Volatile.Read(ref heldUntilTicks), TimeSpan.Zero);
            set => Volatile.Write(ref heldUntilTicks, value.UtcTicks);
        }

        public bool IsHeldAt(DateTimeOffset now) => now < HeldUntil;
    }
}
