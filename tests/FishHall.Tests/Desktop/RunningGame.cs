using FishHall.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>The real executable in a real window, with a display, a data folder and a local server of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly TempFolder data = new();

    public RunningGame() => Process = new ChildProcess(Command(data.Path, "--port", "0"), Display.Variable);

    public VirtualDisplay Display { get; } = new();

    public ChildProcess Process { get; }

    /// <summary>The log file so far.</summary>
    public string Log => Path.Combine(data.Path, LogFile.Name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public static string[] Command(string dataFolder, params string[] options) =>
        ["dotnet", Path.Combine(Folders.Executable, "FishHall.dll"), "--data-dir", dataFolder, .. options];

    public void WaitForLog(string part) => Process.WaitUntil(() => Log.Contains(part), $"\"{part}\" in the log");

    public void WaitForScene(string name) => WaitForLog($"The scene \"{name}\" is open.");

    public void Dispose()
    {
        Process.Dispose();
        Display.Dispose();
        data.Dispose();
    }
}
