using System.Collections.Concurrent;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;
using FishHall.Tests.LocalServer.Games;

namespace FishHall.Tests.LocalServer.Platform;

/// <summary>
/// Floods of wrong passwords, seen from the hashing: which passwords it starts on, on what threads and in what order. The test
/// can hold every hash as it starts and let them go one at a time, so nothing here waits on how fast the machine is.
/// </summary>
public sealed class GuessingTests : RunningGames
{
    // The tries that the hashing takes in at once: a thread for each four cores, one to four, and four waiting beside each.
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
    private static readonly int Room = 4 * Threads;

    private readonly ConcurrentQueue<(HashStart Start, bool OnPool)> starts = [];
    private volatile SemaphoreSlim? hold;

    protected override LocalHallOptions Options => base.Options with { HashStarting = Starting };

    [Fact]
    public async Task Passwords_are_hashed_on_threads_of_their_own_and_held_hashes_hold_up_no_seated_player()
    {
        var bob = await PlayAsync("bob", 1);
        var flooded = await RegisterWithWrongTriesAsync(Threads + Room + 1, wrongTries: 1);

        using var held = HoldEveryThread(flooded);
        Assert.DoesNotContain(starts, start => start.OnPool);
        using var waiting = FillTheRoom(flooded);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1000, Shoot(bob).Int("errCode")));
        Assert.Single(waiting.Floods, IsAnswered);
    }

    /// <summary>
    /// With the hashing held and full of tries at accounts that have had wrong passwords, a registration and the login of a
    /// player who has mistyped once start before every try that waits.
    /// </summary>
    [Fact]
    public async Task Tries_that_follow_fewer_wrong_passwords_start_before_the_tries_that_wait()
    {
        var flooded = await RegisterWithWrongTriesAsync(Threads + Room + 1, wrongTries: 2);
        Assert.Equal(1000, await RegisterAsync("cat"));
        Assert.Equal(2003, (await LogInAsync("cat", "mistyped")).Int("errCode"));

        using var held = HoldEveryThread(flooded);
        using var waiting = FillTheRoom(flooded);
        var registration = RegisterAsync("dan");
        var login = LogInAsync("cat");

        // Each is taken in by pushing out a try that waits, and that try's connection is answered.
        Patience.Until(() => waiting.Floods.Count(IsAnswered) == 3);
        var before = starts.Count;
        hold!.Release(2);
        Patience.Until(() => starts.Count == before + 2);
        HashStart[] first = [.. starts.Skip(before).Take(2).Select(start => start.Start)];
        LetAllGo();

        Assert.Equal([new HashStart(null, 0), new HashStart("cat", 1)], first);
        Assert.Equal(1000, await registration);
        Assert.Equal(1000, (await login).Int("errCode"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(200)]
    public async Task A_flood_of_wrong_passwords_at_one_account_costs_a_hash_at_a_time_until_it_is_held(int connections)
    {
        await RegisterAsync("ann");
        await RegisterAsync("cat");

        using var flood = new Flood(Hall.Game(Word).Port, connections, Enter, EntryOf("ann", "guess-1"));
        var user = (await LogInAsync("cat"))["user"]!.AsObject();
        Assert.Equal(1000, Connect().Request(Enter, EntryOf("cat", user.Text("passwd"))).Int("errCode"));

        // Every connection has had its answer and waits out the pause that follows it.
        Patience.Until(() => flood.Sent >= 2 * connections);
        Assert.Equal(
            [0, 1, 2, 3, 4],
            starts.Where(start => start.Start.Account == "ann").Select(start => start.Start.WrongTries));
    }

    [Fact]
    public async Task Wrong_passwords_hold_the_tries_at_their_account_for_longer_each_time_and_no_others()
    {
        await RegisterAsync("ann");
        await RegisterAsync("bob");
        var ann = Connect();

        await GuessAsync(5);
        Assert.Equal(1001, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(1003, ann.Request(Enter, EntryOf("ann")).Int("errCode"));
        Assert.Equal(1000, (await LogInAsync("bob")).Int("errCode"));

        Time.Advance(TimeSpan.FromSeconds(1));
        await GuessAsync(1);
        Time.Advance(TimeSpan.FromSeconds(1.9));
        Assert.Equal(1001, (await LogInAsync("ann")).Int("errCode"));
        Time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(1000, ann.Request(Enter, EntryOf("ann")).Int("errCode"));
        await GuessAsync(4);
        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
    }

    public override async Task DisposeAsync()
    {
        LetAllGo();
        await base.DisposeAsync();
    }

    private static bool IsAnswered(Flood flood) => flood.Sent >= 2;

    private void Starting(HashStart start)
    {
        starts.Enqueue((start, Thread.CurrentThread.IsThreadPoolThread));
        hold?.Wait();
    }

    /// <summary>Holds each hash from now on as it starts, until it is let go.</summary>
    private void Hold() => hold = new SemaphoreSlim(0);

    private void LetAllGo()
    {
        var held = hold;
        hold = null;
        held?.Release(short.MaxValue);
    }

    /// <summary>Accounts of their own, each with as many wrong passwords tried at it.</summary>
    private async Task<string[]> RegisterWithWrongTriesAsync(int count, int wrongTries)
    {
        string[] names = [.. Enumerable.Range(0, count).Select(i => $"ann{i}")];
        foreach (var name in names)
        {
            Assert.Equal(1000, await RegisterAsync(name));
            for (var i = 0; i < wrongTries; i++)
            {
                Assert.Equal(2003, (await LogInAsync(name, $"guess-{i}")).Int("errCode"));
            }
        }

        return names;
    }

    /// <summary>Holds the hashing, and enters with a wrong password at the first accounts until each thread has started on one.</summary>
    private Connections HoldEveryThread(string[] accounts)
    {
        Hold();
        var before = starts.Count;
        var held = Connections.Of(Hall.Game(Word).Port, accounts.Take(Threads));
        Patience.Until(() => starts.Count == before + Threads);
        return held;
    }

    /// <summary>Then at the others, of which all but one wait, and that one is refused unchecked.</summary>
    private Connections FillTheRoom(string[] accounts)
    {
        var waiting = Connections.Of(Hall.Game(Word).Port, accounts.Skip(Threads).Take(Room + 1));

        // The hashing starts no more while its threads are held, so the one that is refused found all the others waiting.
        Patience.Until(() => waiting.Floods.Any(IsAnswered));
        return waiting;
    }

    private async Task GuessAsync(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.Equal(2003, (await LogInAsync("ann", $"guess-{i}")).Int("errCode"));
        }
    }

    private sealed record Connections(List<Flood> Floods) : IDisposable
    {
        public static Connections Of(int port, IEnumerable<string> accounts) =>
            new([.. accounts.Select(name => new Flood(port, 1, Enter, EntryOf(name, "guess")))]);

        public void Dispose() => Floods.ForEach(flood => flood.Dispose());
    }
}
