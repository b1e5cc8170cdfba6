/*
 * Brings about two storage faults, a full disk and a damaged row, and checks both the client's
 * answer and the lines in the server's log. Each test names the error it expects through
 * ForgiveErrors, as any other error fails it on disposal. Each then checks that accounts the fault
 * does not touch still work.
 */
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.LocalServer.Platform;

/// <summary>A disk that is full and a file that holds what cannot be read, as the platform server's clients meet them.</summary>
public sealed class StoreFaultTests : RunningHall
{
    [TinyDiskFact]
    public async Task A_full_disk_refuses_what_cannot_be_stored_in_one_line_each_until_there_is_room()
    {
        using var disk = new TinyDisk();
        await RestartAsync(Options with { DataFolder = disk.Path });
        Assert.Equal(1000, await RegisterAsync("ann"));
        ForgiveErrors("database or disk is full");

        disk.Fill();
        Assert.Equal(1001, await RegisterAsync("bob"));
        // The refused registration must leave no coins behind in the bank either.
        Assert.Equal(default, Hall.Bank.LedgerOf("bob", Currency.Coins));
        Assert.Equal(1001, (await LogInAsVisitorAsync()).Int("errCode"));
        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(2001, (await LogInAsync("bob")).Int("errCode"));
        // Exactly two lines are allowed, so the logins of ann and of the unknown bob, made on the
        // same full disk, log no error.
        Assert.Collection(
            Errors,
            line => Assert.Equal(
                "/playerLogin/reg is refused, since the accounts cannot be read or written: "
                + "SQLite Error 13: 'database or disk is full'.",
                line),
            line => Assert.StartsWith("/playerLogin/login is refused", line));

        // The server is not restarted here: it has to recover by itself, and the name bob must
        // still be free.
        disk.Empty();
        Assert.Equal(1000, await RegisterAsync("bob"));
        Assert.Equal(10000, (await LogInAsync("bob"))["user"]!.AsObject().Int("coin"));
        Assert.Equal(new Ledger(10000, 0, 0), Hall.Bank.LedgerOf("bob", Currency.Coins));
        // Takes the server off the small disk first, since the disk is disposed at the end of this
        // method, before DisposeAsync stops the server.
        await RestartAsync();
    }

    /// <summary>
    /// 5000000000 is beyond the 2147483647 that 32 bits can hold, and its negative lies as far
    /// below the range.
    /// </summary>
    [Theory]
    [InlineData("coins = 5000000000", "its coins, 5000000000, lie beyond 32 bits")]
    [InlineData("trial_coins = -5000000000", "its trial_coins, -5000000000, lie beyond 32 bits")]
    [InlineData("waiting_coins = 700, waiting_since = 'the day before'", "'the day before'")]
    [InlineData("password_hash = 'not a hash!'", "its password_hash is no hash")]
    public async Task A_row_that_cannot_be_read_refuses_its_login_in_one_line_and_leaves_the_others_be(string damage, string why)
    {
        Assert.Equal(1000, await RegisterAsync("ann"));
        Assert.Equal(1000, await RegisterAsync("bob"));
        // Only ann's row is damaged, while the server is running.
        ExecuteInFile($"UPDATE accounts SET {damage} WHERE name = 'ann'");
        ForgiveErrors("\"ann\" cannot be read");

        Assert.Equal(ErrCode.LOGIN_ACCOUNT_FREEZED, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(1000, (await LogInAsync("bob")).Int("errCode"));
        Assert.Equal(1000, await RegisterAsync("cat", referrer: "bob"));

        var line = Assert.Single(Errors);
        Assert.StartsWith("The stored account of \"ann\" cannot be read (", line);
        Assert.Contains(why, line);
        // An exception passed to the logger would add its trace and so line breaks; the reason has
        // to stand in the message itself.
        Assert.DoesNotContain("\n", line);
    }
}
