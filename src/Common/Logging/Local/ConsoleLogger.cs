/*
 * Formats a log entry as category, event id and message, adds the exception if there is one, and
 * passes the text to a callback with a channel chosen from the level. The instances share one
 * builder, whose lock also covers the callback.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Logging.Local;

public sealed class ConsoleLogger(string name, Action<ConsoleChannel, string> write) : ILogger, IDisposable
{
    private static readonly StringBuilder logBuilder = new();

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    /// <summary>
    /// Scope state is dropped. The logger itself serves as the scope because its Dispose does
    /// nothing.
    /// </summary>
    public IDisposable BeginScope<TState>(TState state)
        where TState : notnull => this;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        ArgumentNullException.ThrowIfNull(formatter);
        if (!IsEnabled(logLevel))
            return;

        var text = LogText.MessageOf(state, exception, formatter);
        // Held until write returns, so entries from different loggers reach the callback one at a
        // time.
        lock (logBuilder)
        {
            logBuilder.Clear().AppendFormat("[{0}] ({1}) {2}", Name, eventId, text);
            // Puts the exception on its own line, but avoids a break when there is no message.
            if (!string.IsNullOrEmpty(text))
                logBuilder.AppendLine();
            if (exception != null)
                logBuilder.AppendLine(LogText.ExceptionOf(exception));
            write(ChannelOf(logLevel), logBuilder.ToString());
        }
    }

    public void Dispose() { }

    private static ConsoleChannel ChannelOf(LogLevel logLevel) =>
        logLevel switch
        {
            LogLevel.Trace or LogLevel.Debug or LogLevel.Information => ConsoleChannel.Normal,
            LogLevel.Warning => ConsoleChannel.Warning,
            LogLevel.Error or LogLevel.Critical => ConsoleChannel.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(logLevel)),
        };
}
