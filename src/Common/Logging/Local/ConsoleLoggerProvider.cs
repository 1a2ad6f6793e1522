/*
 * Creates console loggers and keeps one per category name, each with the same callback.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Logging.Local;

public enum ConsoleChannel
{
    Normal,
    Warning,
    Error,
}

/// <summary>Hands finished entries to the device's console, which <paramref name="write"/> stands for.</summary>
public sealed class ConsoleLoggerProvider(Action<ConsoleChannel, string> write) : ILoggerProvider
{
    public static readonly string FullName = typeof(ConsoleLoggerProvider).FullName!;

    private readonly ConcurrentDictionary<string, ConsoleLogger> loggers = new();

    /// <summary>
    /// Threads racing for a new name may each build a logger, but they all receive the one that was
    /// stored.
    /// </summary>
    public ILogger CreateLogger(string categoryName) =>
        loggers.GetOrAdd(categoryName, name => new ConsoleLogger(name, write));

    public void Dispose() { }
}
