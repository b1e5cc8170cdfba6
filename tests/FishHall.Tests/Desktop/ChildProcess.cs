using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>A process of the test's own, kept away from the user's desktop, whose output is collected line by line.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly string[] DesktopVariables = ["DISPLAY", "WAYLAND_DISPLAY", "DBUS_SESSION_BUS_ADDRESS", "XDG_RUNTIME_DIR"];

    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;
    private readonly Task[] readers;

    public ChildProcess(string[] command, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in DesktopVariables)
        {
            start.Environment.Remove(name);
        }

        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    public int Id => process.Id;

    /// <summary>What it has printed so far, errors included.</summary>
    public string[] Lines => [.. lines];

    /// <summary>Waits in real time for something that the process brings about.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var waited = Stopwatch.StartNew(); ; process.WaitForExit(20))
        {
            var isOver = readers.All(reader => reader.IsCompleted) || waited.Elapsed > Patience.Span;
            if (condition())
            {
                return;
            }

            Assert.False(isOver, $"Still not: {what}\n{string.Join('\n', lines)}");
        }
    }

    public string WaitForLine(string part = "")
    {
        WaitUntil(() => lines.Any(line => line.Contains(part)), $"a line with \"{part}\"");
        return lines.First(line => line.Contains(part));
    }

    /// <summary>Waits for its end, and gives its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Span) && Task.WaitAll(readers, Patience.Span), $"It does not end.\n{string.Join('\n', lines)}");
        return process.ExitCode;
    }

    /// <summary>Sends a signal such as TERM, and gives the exit code.</summary>
    public int EndWith(string signal)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private Task Collect(StreamReader output) => Task.Factory.StartNew(
        () =>
        {
            while (output.ReadLine() is { } line)
            {
                lines.Enqueue(line);
            }
        },
        TaskCreationOptions.LongRunning);
}
