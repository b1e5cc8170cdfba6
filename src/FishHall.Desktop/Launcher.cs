using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using FishHall.Client;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using FishHall.Engine.Hosting;
using FishHall.Engine.Hosting.Sdl;
using FishHall.Engine.Scenes;
using FishHall.Engine.Storage;
using FishHall.Engine.Text;
using FishHall.LocalServer;
using Microsoft.Extensions.Logging;

namespace FishHall.Desktop;

/// <summary>Puts the window, the client and the local server together, and takes them down again.</summary>
internal sealed class Launcher(LaunchOptions options, ILoggerFactory logs, CancellationToken stop)
{
    private const string LaunchProfile = "launch.profile";

    /// <summary>
    /// What the game writes in the data folder: the log and its older parts, the settings, the stand-in for a keyring,
    /// the runtime's notes on a launch, the downloaded bundles and the local server's accounts; with the drafts of each.
    /// </summary>
    private static readonly string[] OwnEntries =
        ["fishhall*.log", "settings.json*", "passwords.*", $"{LaunchProfile}*", "cache", "server"];

    private readonly ILogger log = logs.CreateLogger("FishHall");

    private string ServerFolder => Path.Combine(options.DataFolder, "server");

    /// <summary>Runs until the player quits or the process is asked to end, and gives the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        DataFolder found;
        try
        {
            found = PrivateFolder.Make(options.DataFolder, OwnEntries);
            PrivateFolder.CreateFile(Path.Combine(options.DataFolder, LaunchProfile));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The data folder {options.DataFolder} cannot be made. Name another with --data-dir DIR.");
        }

        // The runtime notes what a launch had to compile, and the next launch compiles that ahead on another core.
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(options.DataFolder);
        AssemblyLoadContext.Default.StartProfileOptimization(LaunchProfile);

        using var logs = LogFile.Open(options.DataFolder);
        var log = logs.CreateLogger("FishHall");
        if (found.Strangers.Count > 0)
        {
            log.Warning(
                $"The data folder {options.DataFolder} holds more than the game's own files, so it is left open as it is "
                + "and only the game's files in it are closed. Name a folder of the game's own with --data-dir DIR.");
        }

        if (found.LeftOpen.Count > 0)
        {
            log.Warning($"Others may read what cannot be closed to them: {string.Join(", ", found.LeftOpen)}");
        }

        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        return new Launcher(options, logs, stop.Token).Run();

        // A second signal is let through, in case the first is never heeded.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    /// <summary>Tells the player why the game cannot start, and the log too once it is open, in the same words.</summary>
    private static int Refuse(string advice, ILogger? log = null)
    {
        // The console shows only the log's warnings and errors, and this is neither, so it is written there apart.
        log?.Info(advice);
        Console.Error.WriteLine(advice);

        // A Windows player who opened the game from the desktop has no console to read it in.
        if (OperatingSystem.IsWindows() && ParentConsole.IsMissing)
        {
            GameWindow.ShowError("Fish Hall", advice);
        }

        return 1;
    }

    private int Run()
    {
        var hall = options.Server is null ? Task.Run(StartHall) : null;
        try
        {
            return options.ServeOnly ? Serve(hall!.GetAwaiter().GetResult()) : Play(hall);
        }
        catch (NoDisplayException fault)
        {
            return Refuse($"There is no display ({fault.Message}). Start from a desktop, or run the server alone with --serve.", log);
        }
        catch (PortTakenException fault)
        {
            return Refuse(
                $"{fault.Message} Choose another with --port N, or join the server there with --server 127.0.0.1:{fault.Port}.", log);
        }
        catch (SocketException fault)
        {
            return Refuse($"Port {options.Port} cannot be used ({fault.Message}). Choose another with --port N.", log);
        }
        catch (AccountsUnavailableException fault)
        {
            return Refuse(
                $"The accounts in {fault.Folder} cannot be opened ({fault.Message}). Move them away, or use --data-dir DIR.", log);
        }
        catch (Exception fault)
        {
            log.Error(fault.ToString());
            return 1;
        }
        finally
        {
            if (hall is not null && Task.WaitAny(hall) == 0 && hall.IsCompletedSuccessfully)
            {
                hall.Result.DisposeAsync().AsTask().Wait();
            }

            log.Info("Fish Hall has ended.");
        }
    }

    private async Task<LocalHall> StartHall()
    {
        var hall = await LocalHall.StartAsync(new LocalHallOptions
        {
            DataFolder = ServerFolder,
            BundleFolder = Installation.BundleFolder,
            Port = options.Port,
            Logs = logs,
        });
        log.Info($"The local server listens on 127.0.0.1:{hall.Port}.");
        return hall;
    }

    private int Serve(LocalHall hall)
    {
        Console.WriteLine($"Serving. Join with --server 127.0.0.1:{hall.Port}; Ctrl+C stops.");
        stop.WaitHandle.WaitOne();
        return 0;
    }

    // Making the window and its renderer is the longest part of a launch, and the client signs on and loads meanwhile.
    private int Play(Task<LocalHall>? hall)
    {
        using var window = new GameWindow(log) { Shapes = (FieldSight.Tallest, FieldSight.Widest) };
        var hasFont = Task.Run(() => FontBook.HasChineseFont);
        using var headStart = new HeadStart(() => OpenClient(window, hall));
        // A Mac's Dock shows the application's own icon, framed as the system frames its icons.
        window.Open("Fish Hall", OperatingSystem.IsMacOS() ? null : Installation.WindowIcon);
        if (!hasFont.Result)
        {
            return Refuse("No Chinese font is installed. Install one, such as Noto Sans CJK (on Debian: fonts-noto-cjk).", log);
        }

        var world = headStart.End();
        using var quitOnSignal = stop.Register(window.Quit);
        window.Run(world);
        return 0;
    }

    private World OpenClient(IDesktop desktop, Task<LocalHall>? hall)
    {
        var builtIn = Task.Run(() => ClientStartup.ReadBuiltIn(Installation.BundleFolder));

        // Listing the components takes a while, which is better spent before the server is up than after.
        _ = ClientStartup.Components;
        var device = new Device
        {
            Log = log,
            Clock = TimeProvider.System,
            Desktop = desktop,
            DataFolder = options.DataFolder,
            Credentials = new CredentialStore(new Keyring(options.DataFolder, log), log),
        };
        var server = options.Server ?? new ServerAddress("127.0.0.1", hall!.GetAwaiter().GetResult().Port);
        var config = new NetConfig { ServerIp = server.Host, ServerPort = server.Port };
        return ClientStartup.Open(device, config, builtIn.GetAwaiter().GetResult());
    }
}
