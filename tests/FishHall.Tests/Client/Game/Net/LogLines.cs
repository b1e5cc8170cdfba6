/*
 * Queues each message as formatted text with its level, so that a test can poll At while network
 * threads are still logging.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

/// <summary>A log that keeps what any thread writes to it.</summary>
internal sealed class LogLines : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();

    public string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Text)];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>
    /// An exception gets into the text only as far as the formatter puts it there.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue((logLevel, formatter(state, exception)));
}
