using System.Text.RegularExpressions;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>The real executable in a real window, with a display, a data folder and a local server of its own.</summary>
public sealed partial class RunningGame : IDisposable
{
    private readonly TempFolder data = new();
    private readonly string[] command;
    private readonly (string Name, string Value)[] variables;

    /// <param name="serverPort">The port of a platform server to play on, in place of one of its own.</param>
    /// <param name="screen">The display's size, if not the design size.</param>
    /// <param name="variables">More of the environment, such as the renderer that SDL is to pick.</param>
    public RunningGame(int? serverPort = null, Vector2? screen = null, params (string Name, string Value)[] variables)
    {
        Display = new(screen);
        command = Command(data.Path, serverPort is null ? ["--port", "0"] : ["--server", $"127.0.0.1:{serverPort}"]);
        this.variables = [Display.Variable, .. variables];
        Process = new ChildProcess(command, this.variables);
    }

    public string DataFolder => data.Path;

    public VirtualDisplay Display { get; }

    public ChildProcess Process { get; private set; }

    /// <summary>The log file so far.</summary>
    public string Log => GameLog.Read(GameLog.In(data.Path));

    public static string[] Command(string dataFolder, params string[] options) =>
        ["dotnet", Path.Combine(Folders.Executable, "FishHall.dll"), "--data-dir", dataFolder, .. options];

    /// <summary>The processes, by their numbers, that wrote a line of a log ending in the words given.</summary>
    public static string[] ProcessesSaying(string log, string words) =>
    [
        .. log.Split('\n').Where(line => line.TrimEnd('\r').EndsWith(words, StringComparison.Ordinal))
            .Select(line => ProcessOfLine().Match(line).Groups[1].Value).Distinct(),
    ];

    public void WaitForLog(string part) => Process.WaitUntil(() => Log.Contains(part), $"\"{part}\" in the log");

    public void WaitForScene(string name) => WaitForLog($"The scene \"{name}\" is open.");

    /// <summary>Starts the game again on the same data folder, with an empty log.</summary>
    public void Restart()
    {
        Process.Dispose();
        File.Delete(GameLog.In(data.Path));
        Process = new ChildProcess(command, variables);
    }

    public void Dispose()
    {
        Process.Dispose();
        Display.Dispose();
        data.Dispose();
    }

    [GeneratedRegex(@"^\S+ \S+ \S+ (\d+) \[")]
    private static partial Regex ProcessOfLine();
}
