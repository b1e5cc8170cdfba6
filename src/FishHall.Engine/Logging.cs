using Microsoft.Extensions.Logging;

namespace FishHall.Engine;

/// <summary>The three levels of the log. A text goes in as a value, so braces in it are never taken for a template.</summary>
public static class Logging
{
    public static void Info(this ILogger log, string text) => log.LogInformation("{Text:l}", text);

    public static void Warning(this ILogger log, string text) => log.LogWarning("{Text:l}", text);

    public static void Error(this ILogger log, string text) => log.LogError("{Text:l}", text);
}
