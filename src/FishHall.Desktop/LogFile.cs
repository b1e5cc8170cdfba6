using System.Globalization;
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

    private static Logger OpenOutputs(string dataFolder) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, Name),
            formatProvider: CultureInfo.InvariantCulture,
            shared: true,
            fileSizeLimitBytes: 8 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .WriteTo.Console(
            LogEventLevel.Warning, formatProvider: CultureInfo.InvariantCulture, standardErrorFromLevel: LogEventLevel.Warning)
        .CreateLogger();

    private sealed class OpeningSink(Task<Logger> outputs) : ILogEventSink, IDisposable
    {
        public void Emit(LogEvent logEvent) => outputs.Result.Write(logEvent);

        public void Dispose() => outputs.Result.Dispose();
    }
}
