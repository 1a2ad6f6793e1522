using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Logging.Local;

/// <summary>The log goes to the file <paramref name="LogFileName"/> in "logs" under the data folder.</summary>
public sealed record FileLoggerSettings(string LogFileName, string DataFolder);

public sealed class FileLoggerProvider(FileLoggerSettings settings, TimeProvider time) : ILoggerProvider
{
    public static readonly string FullName = typeof(FileLoggerProvider).FullName!;

    private readonly ConcurrentDictionary<string, FileLogger> loggers = new();

    public ILogger CreateLogger(string categoryName) =>
        loggers.GetOrAdd(categoryName, name => new FileLogger(name, settings, time));

    public void Dispose() { }
}
