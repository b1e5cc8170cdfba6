using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>The published Windows build under wine, started and closed as its players start and close it.</summary>
public sealed class WineTests : IDisposable
{
    private const string Login = "The scene \"LoginScenes\" is open.";
    private const string Ended = "Fish Hall has ended.";

    private readonly VirtualDisplay display = new();
    private readonly TempFolder prefix = new();
    private readonly (string Name, string Value)[] wine;

    /// <summary>The data folder that the game takes when none is named: the player's, in the prefix.</summary>
    private readonly string data;

    public WineTests()
    {
        // Wine's sound drivers would tell the console that the machine has no sound card; the game says so in its log.
        // Mesa's software rasteriser, which draws for wine on a display with no graphics card, runs threads of its own
        // that can outlive the code that they run when a process ends under wine, and fault there; with none it draws
        // on the thread that asks it to.
        wine =
        [
            display.Variable, ("WINEPREFIX", prefix.Path), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "winealsa.drv,winepulse.drv=d"),
            ("LP_NUM_THREADS", "0"),
        ];

        // A new prefix offers to download wine's own .NET and web pages, which the game needs neither of.
        using var boot = new ChildProcess(["wineboot", "--init"], [.. wine, ("WINEDLLOVERRIDES", "mscoree,mshtml=")]);
        Assert.Equal(0, boot.WaitForExit());
        var player = Directory.GetDirectories(Path.Combine(prefix.Path, "drive_c", "users")).Single(folder => Path.GetFileName(folder) != "Public");
        data = Path.Combine(player, "AppData", "Local", "FishHall");
    }

    [PublishedFact]
    public void Two_copies_on_the_default_data_folder_both_log_and_both_end_cleanly_when_their_windows_close()
    {
        // A long log from before, which the first copy puts aside as it finds it free.
        Directory.CreateDirectory(data);
        File.WriteAllText(GameLog.In(data), string.Concat(Enumerable.Repeat("before\n", 2 << 20)));
        // On any free port, since this machine's 3000 may be another's.
        using var first = Start("--port", "0");
        first.WaitUntil(() => Log.Contains(Login), "the login in the log");
        var port = Log.Split('\n').Select(line => line.Split("listens on 127.0.0.1:")).First(parts => parts.Length == 2)[1].TrimEnd('\r', '.');

        // A second start on that port, as a second double-click is, is refused with advice that a second player follows,
        // and its log says why in the same words.
        using (var refused = Start("--port", port))
        {
            Assert.Equal(1, refused.WaitForExit());
            var advice = Assert.Single(refused.Lines);
            Assert.Contains($"--server 127.0.0.1:{port}", advice);
            Assert.Single(RunningGame.ProcessesSaying(Log, advice.TrimEnd('\r')));
        }

        using var second = Start("--server", $"127.0.0.1:{port}");
        second.WaitUntil(() => RunningGame.ProcessesSaying(Log, Login).Length == 2, "both at the login in the log");
        second.WaitUntil(() => display.Screenshot("wine-two-copies").Distinct().Count() > 1000);

        Assert.Equal(0, Close(second));
        Assert.Equal(0, Close(first));
        Assert.Empty(first.Lines.Concat(second.Lines));
        Assert.Equal(3, RunningGame.ProcessesSaying(Log, Ended).Length);
        Assert.StartsWith("before", File.ReadAllText(Path.Combine(data, "fishhall.old.log")));
    }

    public void Dispose()
    {
        using (var end = new ChildProcess(["wineserver", "--kill"], wine))
        {
            end.WaitForExit();
        }

        prefix.Dispose();
        display.Dispose();
    }

    private string Log => GameLog.Read(GameLog.In(data));

    private ChildProcess Start(params string[] options) =>
        new(["wine", Path.Combine(PublishedFactAttribute.Build("win-x64"), "FishHall.exe"), .. options], wine);

    /// <summary>Closes the copy's window as its player would, and gives the copy's exit code.</summary>
    private int Close(ChildProcess copy)
    {
        display.Close(copy.Id, "^Fish Hall$");
        return copy.WaitForExit();
    }
}
