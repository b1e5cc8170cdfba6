using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Benchmarks;

/// <summary>
/// The executable, with its local server, from the start of its process until its log has the login scene open; and by turns
/// with it a .NET process that opens a window, with no renderer, and says so.
/// </summary>
internal static class Launch
{
    private const int Runs = 11;

    public static Task Measure()
    {
        using var data = new TempFolder();

        // Bundles are cached by their address, so every launch needs the same port.
        var game = RunningGame.Command(data.Path, "--port", $"{FreePort()}");
        var log = GameLog.In(data.Path);
        Timings launches = new("launch"), bares = new("bare window");
        for (var run = 0; run <= Runs; run++)
        {
            File.Delete(log);
            var launch = Time(game, process => WaitForLogin(process, log));
            var bare = Time(["dotnet", Path.Combine(Folders.OutputOf("FishHall.BareWindow"), "FishHall.BareWindow.dll")], WaitForWindow);

            // The first launch fills the cache.
            if (run > 0)
            {
                launches.Add(launch);
                bares.Add(bare);
            }
        }

        Report.Note($"{launches}\n{bares}");
        Report.Figure("launch_vs_bare", launches.Median / bares.Median);
        return Task.CompletedTask;
    }

    private static TimeSpan Time(string[] command, Action<Process> waitUntilReady)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        try
        {
            waitUntilReady(process);
            return clock.Elapsed;
        }
        finally
        {
            // The game is let end as it does for a player, so that it leaves behind what it then would.
            Process.Start("sh", ["-c", $"kill {process.Id} 2>/dev/null"]).WaitForExit();
            process.WaitForExit();
        }
    }

    private static void WaitForWindow(Process process) =>
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window did not open.");

    private static void WaitForLogin(Process process, string log)
    {
        while (!GameLog.Read(log).Contains("The scene \"LoginScenes\" is open.", StringComparison.Ordinal))
        {
            if (process.WaitForExit(2) || DateTime.Now - process.StartTime > TimeSpan.FromMinutes(1))
            {
                throw new InvalidOperationException("The game did not reach the login scene.");
            }
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
