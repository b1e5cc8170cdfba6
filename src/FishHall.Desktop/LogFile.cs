using System.Globalization;
using FishHall.Engine.Storage;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Extensions.Logging;

namespace FishHall.Desktop;

/// <summary>The log: everything in a file of the data folder, and warnings and errors on the console too.</summary>
public static class LogFile
{
    public const string Name = "fishhall.log";

    /// <summary>Returns at once. The file is opened in the background, and the first line written waits for it.</summary>
    public static ILoggerFactory Open(string dataFolder) => new SerilogLoggerFactory(
        new LoggerConfiguration()
            .MinimumLevel.Override("Microsoft", LogEventLevel.Warning)
            .WriteTo.Sink(new OpeningSink(Task.Run(() => OpenOutputs(dataFolder))))
            .CreateLogger(),
        dispose: true);

    /// <summary>What one run may write; a log that has grown beyond it is put aside at the next start.</summary>
    private const long Limit = 16 << 20;

    private const string PutAside = "fishhall.old.log";

    private static Logger OpenOutputs(string dataFolder) => new LoggerConfiguration()
        .WriteTo.File(
            PrivateLog(dataFolder),
            formatProvider: CultureInfo.InvariantCulture,
            shared: true,
            fileSizeLimitBytes: Limit)
        .WriteTo.Console(
            LogEventLevel.Warning, formatProvider: CultureInfo.InvariantCulture, standardErrorFromLevel: LogEventLevel.Warning)
        .CreateLogger();

    /// <summary>
    /// The log's file, made for its owner alone before the writer opens it, since the writer keeps the mode that it
    /// finds. It never makes a file by itself: the one older part is put aside here, by a move that keeps the mode.
    /// </summary>
    private static string PrivateLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > Limit / 2)
            {
                File.Move(path, Path.Combine(dataFolder, PutAside), overwrite: true);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Another run holds it; the log goes on in it.
        }

        PrivateFolder.CreateFile(path);
        return path;
    }

    private sealed class OpeningSink(Task<Logger> outputs) : ILogEventSink, IDisposable
    {
        public void Emit(LogEvent logEvent) => outputs.Result.Write(logEvent);

        public void Dispose() => outputs.Result.Dispose();
    }
}
