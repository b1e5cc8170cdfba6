/*
 * Runs real copies of the game with --serve and checks how they share, or do without, a log file.
 * Each test prepares the data folder, starts its copies, waits for "--server" in their output
 * before going on, then sends TERM and checks exit codes, printed lines and logs. xUnit makes a
 * new instance for each test, so each has its own folder.
 */
using FishHall.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>Two copies of the game on one data folder, as a second player on the machine starts one, and a log that cannot be kept.</summary>
public sealed class SharedLogTests : IDisposable
{
    private const int Long = 9 << 20;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void Two_copies_write_one_log_and_a_long_one_is_put_aside_only_by_a_copy_that_has_it_alone()
    {
        File.WriteAllText(In(LogFile.Name), Filler("planted"));
        using var first = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        first.WaitForLine("--server");

        // The first copy has written a long log by the time the second starts.
        File.AppendAllText(In(LogFile.Name), Filler("first"));
        using var second = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        second.WaitForLine("--server");

        Assert.Equal(0, second.EndWith("TERM"));
        Assert.Equal(0, first.EndWith("TERM"));
        var log = GameLog.Read(In(LogFile.Name));
        // The first copy put the planted log aside; the second start must leave that file, and the
        // first's filler in the live log.
        Assert.StartsWith("planted", File.ReadAllText(In("fishhall.old.log")));
        Assert.Equal(2, RunningGame.ProcessesSaying(log, "Fish Hall has ended.").Length);
        Assert.Contains("first", log);
        Assert.Empty(first.Lines.Skip(1).Concat(second.Lines.Skip(1)));
    }

    [LinuxFact]
    public void A_log_that_cannot_be_kept_is_told_once_and_the_game_still_ends_cleanly()
    {
        // A directory under the log's name makes opening it as a file fail, even for root.
        Directory.CreateDirectory(In(LogFile.Name));
        using var game = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        game.WaitForLine("--server");

        Assert.Equal(0, game.EndWith("TERM"));
        var told = Assert.Single(game.Lines, line => !line.StartsWith("Serving.", StringComparison.Ordinal));
        Assert.Contains($"The log cannot be kept in {In(LogFile.Name)}", told);
    }

    /// <summary>
    /// The added line takes the text past Long: "planted" fills 8 characters a line, so 9,437,184 /
    /// 8 + 1 = 1,179,649 lines.
    /// </summary>
    private static string Filler(string word) => string.Concat(Enumerable.Repeat(word + "\n", (Long / (word.Length + 1)) + 1));

    private string In(string name) => Path.Combine(data.Path, name);

}
