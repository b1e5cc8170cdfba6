using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Harness;

/// <summary>Keeps what is logged, from any thread, and knows which errors the test expects.</summary>
public sealed class TestLog : ILogger, ILoggerFactory
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> unjudged = [];
    private readonly ConcurrentBag<string> expected = [];

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => errors;

    public string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Text)];

    /// <summary>Lets errors pass that hold the text; an empty text lets all pass.</summary>
    public void Expect(string partOfError) => expected.Add(partOfError);

    public void AssertNoUnexpectedError()
    {
        // The main-thread queue logs a fault's stack trace as an entry of its own.
        while (unjudged.TryPeek(out var error))
        {
            if (!error.StartsWith("   at ", StringComparison.Ordinal) && !expected.Any(error.Contains))
            {
                Assert.Fail($"The log holds an error:\n{string.Join('\n', unjudged.Take(4))}");
            }

            unjudged.TryDequeue(out _);
        }
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format)
    {
        var text = format(state, fault) + fault;
        lines.Enqueue((level, text));
        if (level >= LogLevel.Error)
        {
            errors.Enqueue(text);
            unjudged.Enqueue(text);
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Information;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    ILogger ILoggerFactory.CreateLogger(string category) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    void IDisposable.Dispose()
    {
    }
}
