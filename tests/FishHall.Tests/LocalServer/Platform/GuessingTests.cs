using System.Diagnostics;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.Tests.LocalServer.Games;

namespace FishHall.Tests.LocalServer.Platform;

/// <summary>Passwords hashed as a player's are, with all the rounds that make guessing slow.</summary>
public sealed class GuessingTests : RunningGames
{
    protected override LocalHallOptions Options => base.Options with { PasswordHashCost = 210_000 };

    [Theory]
    [InlineData(60)]
    [InlineData(200)]
    public async Task A_flood_of_wrong_passwords_at_one_account_holds_up_no_other_player(int connections)
    {
        var bob = await PlayAsync("bob", 1);
        await RegisterAsync("ann");
        await RegisterAsync("cat");

        using var flood = new Flood(Hall.Game(Word).Port, connections, Enter, EntryOf("ann", "guess-1"));
        var slowestShot = SlowestOf20Shots(bob);
        var catEnters = await TimedAsync(async () =>
        {
            var user = (await LogInAsync("cat"))["user"]!.AsObject();
            Assert.Equal(1000, Connect().Request(Enter, EntryOf("cat", user.Text("passwd"))).Int("errCode"));
        });

        // Until the account is held, its tries wait their turn; from then on they are refused unchecked, and each refusal
        // pauses its connection.
        Assert.True(SpinWait.SpinUntil(() => flood.Sent >= 2 * connections, TimeSpan.FromSeconds(10)));
        var slowestHeldShot = SlowestOf20Shots(bob);

        Assert.InRange(slowestShot.TotalMilliseconds, 0, 100);
        Assert.InRange(catEnters.TotalMilliseconds, 0, 1000);
        Assert.InRange(slowestHeldShot.TotalMilliseconds, 0, 100);
    }

    /// <summary>
    /// More accounts than the hashing has room to wait for, each flooded with wrong passwords: another player's first try comes
    /// before every try at an account that has had a wrong one, and a registration before them too.
    /// </summary>
    [Fact]
    public async Task A_flood_of_wrong_passwords_at_many_accounts_holds_up_no_other_players_login()
    {
        string[] flooded = [.. Enumerable.Range(0, 40).Select(i => $"ann{i}")];
        foreach (var few in flooded.Chunk(4))
        {
            Assert.All(await Task.WhenAll(few.Select(name => RegisterAsync(name))), errCode => Assert.Equal(1000, errCode));
        }

        await RegisterAsync("cat");
        List<Flood> floods = [.. flooded.Select(name => new Flood(Hall.Game(Word).Port, 1, Enter, EntryOf(name, "guess-1")))];
        try
        {
            // Every flooded account has had its first try answered.
            Assert.True(SpinWait.SpinUntil(() => floods.All(flood => flood.Sent >= 2), TimeSpan.FromSeconds(20)));
            var catEnters = await TimedAsync(async () =>
            {
                var login = await LogInAsync("cat");
                Assert.Equal(1000, login.Int("errCode"));
                Assert.Equal(1000, Connect().Request(Enter, EntryOf("cat")).Int("errCode"));
            });
            var newcomer = await TimedAsync(async () => Assert.Equal(1000, await RegisterAsync("dan")));

            Assert.InRange(catEnters.TotalMilliseconds, 0, 1000);
            Assert.InRange(newcomer.TotalMilliseconds, 0, 1000);
        }
        finally
        {
            floods.ForEach(flood => flood.Dispose());
        }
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

    private async Task GuessAsync(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.Equal(2003, (await LogInAsync("ann", $"guess-{i}")).Int("errCode"));
        }
    }

    private static TimeSpan SlowestOf20Shots(WirePlayer player) => Enumerable.Range(0, 20).Max(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        Assert.Equal(1000, Shoot(player).Int("errCode"));
        return Stopwatch.GetElapsedTime(start);
    });

    private static async Task<TimeSpan> TimedAsync(Func<Task> work)
    {
        var start = Stopwatch.GetTimestamp();
        await work();
        return Stopwatch.GetElapsedTime(start);
    }
}
