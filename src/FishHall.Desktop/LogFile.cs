using System.Globalization;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Events;
using Serilog.Extensions.Logging;

namespace FishHall.Desktop;

/// <summary>The log: everything in a file of the data folder, and warnings and errors on the console too.</summary>
public static class LogFile
{
    public const string Name = "fishhall.log";

    public static ILoggerFactory Open(string dataFolder) => new SerilogLoggerFactory(
        new LoggerConfiguration()
            .MinimumLevel.Override("Microsoft", LogEventLevel.Warning)
            .WriteTo.File(
                Path.Combine(dataFolder, Name),
                formatProvider: CultureInfo.InvariantCulture,
                shared: true,
                fileSizeLimitBytes: 8 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3)
            .WriteTo.Console(
                LogEventLevel.Warning, formatProvider: CultureInfo.InvariantCulture, standardErrorFromLevel: LogEventLevel.Warning)
            .CreateLogger(),
        dispose: true);
}
