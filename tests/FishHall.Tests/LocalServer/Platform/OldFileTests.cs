using FishHall.Client.Shell.Core;
using FishHall.LocalServer;

namespace FishHall.Tests.LocalServer.Platform;

/// <summary>Accounts files that an earlier server left, which open as they are and are brought up to date.</summary>
public sealed class OldFileTests : RunningHall
{
    [Fact]
    public async Task A_file_whose_keys_were_added_halfway_opens_and_gets_the_rest()
    {
        Assert.Equal(1000, await RegisterAsync("ann"));

        await RestartAsync(whileStopped: () => ExecuteInFile(
            "DROP INDEX accounts_by_nick_key; ALTER TABLE accounts DROP COLUMN nick_key;"));

        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(2011, await RegisterAsync("bob", "渔夫ANN"));
    }

    [Fact]
    public async Task Two_servers_that_open_a_file_from_before_the_keys_together_both_open_it()
    {
        Assert.Equal(1000, await RegisterAsync("ann"));
        Task<LocalHall>? other = null;

        // As a file from before the keys were, which a second server starts to open as this one does.
        await RestartAsync(whileStopped: () =>
        {
            ExecuteInFile(
                """
                DROP INDEX accounts_by_name_key;
                DROP INDEX accounts_by_nick_key;
                ALTER TABLE accounts DROP COLUMN name_key;
                ALTER TABLE accounts DROP COLUMN nick_key;
                """);
            other = Task.Run(() => LocalHall.StartAsync(Options));
        });

        await using var second = await other!;
        Assert.Equal(1000, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(2010, await RegisterAsync("ANN"));
        Assert.Equal(2011, await RegisterAsync("bob", "渔夫ANN"));
    }
}
