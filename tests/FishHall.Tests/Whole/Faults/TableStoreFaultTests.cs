/*
 * Plays at a table while the server's account file is full or holds a damaged row, and checks that
 * what cannot be stored is refused without ending the game. Each test starts seated with 1000
 * score, bought from 5000 trial coins. The stored row covers the coins in hand and the score on
 * the table together, so it changes with shots and catches but not when score is bought or handed
 * back. The tests compare client, table and file after each stage, and read the refusals from the
 * server's log.
 */
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;
using Microsoft.Data.Sqlite;

namespace FishHall.Tests.Whole.Faults;

/// <summary>A player at a table whose server can no longer store a balance, or read it.</summary>
public sealed class TableStoreFaultTests : IAsyncLifetime
{
    /// <summary>
    /// The server's log is told to expect errors with this text, since both tests bring them about
    /// on purpose.
    /// </summary>
    private const string Refusal = ", since the accounts cannot be read or written";

    private static readonly Vector2 Water = new(900, 500);
    private static readonly Vector2 FishPlace = new(500, 300);

    /// <summary>
    /// Null where no such disk can be had; the server then gets no folder of its own choosing,
    /// which is enough for the test of the damaged row.
    /// </summary>
    private readonly TinyDisk? disk = TinyDisk.Unavailable is null ? new TinyDisk() : null;
    private Playground hall = null!;

    private TestClient Client { get; set; } = null!;

    private Variant Game => Games.Ebrol;

    public async Task InitializeAsync()
    {
        hall = await Playground.StartAsync(serverFolder: disk?.Path);
        hall.ServerLog.Expect(Refusal);
        Client = hall.Seat(Game).BuyScore();
    }

    public async Task DisposeAsync()
    {
        // The server goes first, since its account file lies on the disk that is disposed of next.
        await hall.DisposeAsync();
        disk?.Dispose();
    }

    [TinyDiskFact]
    public void A_full_disk_refuses_shots_catches_and_envelopes_while_the_table_plays_on_and_play_goes_on_once_there_is_room()
    {
        // A shot that was paid for before the disk filled meets a fish whose catch cannot be stored.
        var fish = Aim();
        Client.Click(FishPlace);
        // A shot costs 1, so 999 shows that it was paid for and stored before the disk is filled.
        Client.WaitUntil(() => Client.Player.Score == 999, seconds: 1);
        disk!.Fill();
        Client.Wait(2);
        // The bullet is gone, so it has met the fish; the score and the living fish show that the
        // catch was refused as a whole.
        Assert.Empty(Client.World.FindAll<Bullet>());
        Assert.Equal(999, Client.Player.Score);
        Assert.True(fish.IsAlive(), "The fish whose catch was not stored has died.");

        // Neither the shot into the water nor the envelope can be stored, so the score stays at
        // 999 and the coins at 10000.
        Client.Click(Water);
        hall.Table(Game).SendEnvelope(50);
        Client.Wait(2);
        AssertScoreIsStored(999);
        Assert.Equal(10000, Client.User.coin);
        Client.Screenshot("table-on-a-full-disk");

        // Score goes back and forth, and the seat is left and taken again, with nothing more to store.
        Client.BuyScore();
        // Buying moves 1000 from coins to score: 3000 and 1999 still make the 4999 in the file.
        // Leaving gives 4999 back, and the new seat takes 1000 of them, which leaves 3999.
        AssertScoreIsStored(1999);
        Client.LeaveTable().TakeSeat().BuyScore();
        AssertScoreIsStored(1000);
        Assert.Equal(3999, Client.User.tiyanCoin);

        var refused = hall.ServerLog.Errors.ToList();
        // One each for the catch, the shot and the envelope; the purchases and the leaving add
        // none.
        Assert.Equal(3, refused.Count);
        Assert.All(refused, line => Assert.Contains($"{Client.User.account}'s", line));
        Assert.All(refused, line => Assert.Contains("SQLite Error 13: 'database or disk is full'.", line));
        Assert.All(refused, line => Assert.DoesNotContain("\n", line));

        disk.Empty();
        fish = Aim();
        Client.Click(FishPlace);
        Client.WaitUntil(() => !fish.IsAlive(), seconds: 3);
        // The shot brings 1000 down to 999, so only a paid catch can lift the score above 1000.
        Assert.True(Client.Player.Score > 1000, "The catch made once there is room again is not paid.");
        var score = Client.Player.Score;
        Client.Click(Water);
        Client.WaitUntil(() => Client.Player.Score == score - 1, seconds: 1);
        AssertScoreIsStored(score - 1);

        Client.LeaveTable();
        Assert.Equal(StoredTrialCoins(), Client.User.tiyanCoin);
    }

    [Fact]
    public void A_row_that_is_damaged_in_play_refuses_exchanges_while_the_table_plays_on_until_it_is_mended()
    {
        Client.Click(Water);
        Client.WaitUntil(() => Client.Player.Score == 999, seconds: 1);
        // The row then holds 5000004999, which does not fit into 32 bits.
        ExecuteInFile("UPDATE accounts SET trial_coins = trial_coins + 5000000000 WHERE name = $1");

        // Neither a withdrawal nor the deposit of leaving can say what the balance is now.
        Client.ChooseFromMenu("Sprite_Add/DelCount").Click("OnWithDrawCoinClick");
        Client.Wait(1);
        Assert.Equal("999", Client.TextOf("Label_CountValue"));
        Client.Click("Panel_FishSceneAddDelCount/Sprite_Back");
        Client.Click("Sprite_arr");
        Client.Wait(1);
        // Leaving has to hand back the score, so it is refused too, and the player keeps the seat
        // with 999 on both sides.
        Assert.Equal("请重试", Client.ChooseFromMenu("Sprite_Back").AnswerPrompt());
        Assert.Equal(999, Client.Player.Score);
        Assert.Equal(999, hall.Table(Game).ScoreOf(1));

        var refused = hall.ServerLog.Errors.ToList();
        // One for the withdrawal and one for the leaving.
        Assert.Equal(2, refused.Count);
        Assert.All(refused, line => Assert.Contains($"(its trial_coins, {5_000_000_000 + 4999}, lie beyond 32 bits)", line));
        Assert.All(refused, line => Assert.DoesNotContain("\n", line));

        ExecuteInFile("UPDATE accounts SET trial_coins = trial_coins - 5000000000 WHERE name = $1");
        Client.LeaveTable();
        Assert.Equal(4999, Client.User.tiyanCoin);
        Assert.Equal(4999, StoredTrialCoins());
        Assert.Empty(Client.Prompts);
    }

    /// <summary>Places a fish that the next hit catches, and answers it as the client shows it.</summary>
    private Fish Aim()
    {
        var table = hall.Table(Game);
        table.SendBirth(new Birth(Kind: 10, FishPlace, FishPlace with { X = 5000 }) { SpeedLimit = 0 });
        table.DecideHits(caught: true);
        Client.WaitUntil(() => Client.World.FindAll<Fish>().Any());
        return Client.World.FindAll<Fish>().Single();
    }

    /// <summary>The client, the table and the file agree on the score, and no prompt has come.</summary>
    private void AssertScoreIsStored(int score)
    {
        Assert.Empty(Client.Prompts);
        Assert.Equal(score, Client.Player.Score);
        Assert.Equal(score, hall.Table(Game).ScoreOf(1));
        // For example, 4000 coins in hand and a score of 999 must be stored as 4999.
        Assert.Equal(StoredTrialCoins(), Client.User.tiyanCoin + score);
    }

    private long StoredTrialCoins()
    {
        using var file = Open();
        using var read = new SqliteCommand("SELECT trial_coins FROM accounts WHERE name = $1", file);
        read.Parameters.AddWithValue("$1", Client.User.account);
        // SQLite's integers come as long, which also holds the damaged value. A missing row would
        // make the cast throw.
        return (long)read.ExecuteScalar()!;
    }

    /// <summary>Changes the player's row behind the server's back, as another program might.</summary>
    private void ExecuteInFile(string sql)
    {
        using var file = Open();
        using var change = new SqliteCommand(sql, file);
        change.Parameters.AddWithValue("$1", Client.User.account);
        change.ExecuteNonQuery();
    }

    private SqliteConnection Open()
    {
        // Without pooling, disposing of the connection closes the file at once, so no handle is
        // left on it when the server's folder goes.
        var file = new SqliteConnection($"Data Source={Path.Combine(hall.ServerFolder, "accounts.db")};Pooling=false");
        file.Open();
        return file;
    }
}
