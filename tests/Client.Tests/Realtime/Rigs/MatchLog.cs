/*
 * Keeps log entries in memory so that tests can assert on them. One object is both provider and
 * logger, so entries of all categories end up in the same queue, which is concurrent and accepts
 * writes from several threads. Client is shared by the whole process and holds entries only since
 * the latest ListenToClient.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Tarnvale.Common.Logging;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>Collects the warnings and errors of one logger.</summary>
internal sealed class MatchLog : ILogger, ILoggerProvider
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> entries = new();

    /// <summary>What the client has logged since <see cref="ListenToClient"/>.</summary>
    public static MatchLog Client { get; } = new();

    public string[] Errors => [.. entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text)];

    public string[] Warnings =>
        [.. entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text)];

    public static void ListenToClient()
    {
        Client.entries.Clear();
        StaticLog.Setup(new LoggerFactory([Client]));
    }

    /// <summary>
    /// Counts warnings and errors together. The message comes before the exception text, so the
    /// beginning matches with or without an exception.
    /// </summary>
    public int Count(string beginning) => entries.Count(entry => entry.Text.StartsWith(beginning));

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // Repeats the level check, because a caller may log without asking IsEnabled first.
        if (IsEnabled(logLevel))
            entries.Enqueue((logLevel, $"{formatter(state, exception)}{exception}"));
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public ILogger CreateLogger(string categoryName) => this;

    /// <summary>
    /// Does nothing, so that Client stays usable if a logger factory that holds it is disposed.
    /// </summary>
    public void Dispose() { }
}
