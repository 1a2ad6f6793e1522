/*
 * One object serves as factory, provider and logger, so whatever is logged through it ends in one
 * queue, without its category.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarnvale.TestSupport;

/// <summary>Keeps every entry from Warning up, of every category, as the server's log file would get it.</summary>
public sealed class CapturedLogs : ILoggerFactory, ILoggerProvider, ILogger
{
    /// <summary>
    /// Concurrent, because server code may log from several threads while a test reads.
    /// </summary>
    public ConcurrentQueue<(LogLevel Level, string Text, Exception? Exception)> Entries { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider) { }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The text is formatted at once, so later changes to the state do not alter it.
        if (IsEnabled(logLevel))
            Entries.Enqueue((logLevel, formatter(state, exception), exception));
    }

    /// <summary>
    /// Entries stay readable after disposal.
    /// </summary>
    public void Dispose() { }
}
