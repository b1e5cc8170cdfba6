using System.Globalization;
using FishHall.Engine.Storage;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Extensions.Logging;

namespace FishHall.Desktop;

/// <summary>
/// The log: everything in a file of the data folder, and warnings and errors on the console too. Two copies of the game
/// on one data folder write to the same file, each line marked with the number of the process that wrote it.
/// </summary>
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

    private const string Line = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} {Process} [{Level:u3}] {Message:lj}{NewLine}{Exception}";

    /// <summary>
    /// How a start opens the log to learn whether another copy has it open: shared with none, yet free to be moved while
    /// open, which Windows allows only if every handle on the file allows deletion.
    /// </summary>
    private static readonly FileShare Alone = OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None;

    private static Logger OpenOutputs(string dataFolder)
    {
        var outputs = new LoggerConfiguration()
            .Enrich.WithProperty("Process", Environment.ProcessId)
            .WriteTo.Console(
                LogEventLevel.Warning, formatProvider: CultureInfo.InvariantCulture, standardErrorFromLevel: LogEventLevel.Warning);
        var path = Path.Combine(dataFolder, Name);
        try
        {
            PrivateLog(path);
            return outputs.WriteTo.File(
                path, outputTemplate: Line, formatProvider: CultureInfo.InvariantCulture, shared: true, fileSizeLimitBytes: Limit)
                .CreateLogger();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The game plays on all the same, and tells the console what it cannot keep.
            var logger = outputs.CreateLogger();
            logger.Warning("The log cannot be kept in {Path} ({Reason}); only its warnings and errors are shown, here.", path, fault.Message);
            return logger;
        }
    }

    /// <summary>
    /// Makes the log's file for its owner alone before the writer opens it, since the writer keeps the mode that it finds.
    /// A long one is put aside first, by a move that keeps the mode, unless another copy of the game writes to it: then
    /// both go on in it.
    /// </summary>
    private static void PrivateLog(string path)
    {
        try
        {
            using (var log = Open(path, Alone))
            {
                if (log.Length <= Limit / 2)
                {
                    return;
                }

                File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PutAside), overwrite: true);
            }

            using (Open(path, FileShare.ReadWrite))
            {
            }
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another copy has it open.
        }
    }

    private static FileStream Open(string path, FileShare share)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = PrivateFolder.OwnersFile;
        }

        return new FileStream(path, options);
    }

    private sealed class OpeningSink(Task<Logger> outputs) : ILogEventSink, IDisposable
    {
        public void Emit(LogEvent logEvent) => outputs.Result.Write(logEvent);

        public void Dispose() => outputs.Result.Dispose();
    }
}
