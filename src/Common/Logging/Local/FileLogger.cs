/*
 * Turns each entry into text with local time, level, message and event id, and appends it to a
 * file in the "logs" folder. The category name is not written. Formatting and writing happen under
 * one static lock, since loggers of different categories share both the builder and, given equal
 * settings, the file.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Logging.Local;

/// <summary>Appends each entry straight to the file, so that a crash loses nothing.</summary>
public sealed class FileLogger(string name, FileLoggerSettings settings, TimeProvider time) : ILogger
{
    private static readonly StringBuilder logBuilder = new(50);

    private readonly string directory = Path.Combine(settings.DataFolder, "logs");

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    /// <summary>
    /// A scope exists only if the state is itself disposable; otherwise the result is null. Its
    /// content is not logged.
    /// </summary>
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => state as IDisposable;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        ArgumentNullException.ThrowIfNull(formatter);
        var text = LogText.MessageOf(state, exception, formatter);
        lock (logBuilder)
        {
            // The invariant culture keeps timestamps in the same form whatever the device's
            // language.
            logBuilder
                .Clear()
                .Append(
                    CultureInfo.InvariantCulture,
                    $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{LabelOf(logLevel)}] {text} [{eventId}]"
                );
            if (exception != null)
                logBuilder.AppendLine(LogText.ExceptionOf(exception));
            WriteLogInstant(logBuilder.AppendLine().ToString());
        }
    }

    /// <summary>
    /// Information is shortened to Info and the other levels use their enum names. None lies above
    /// Critical and therefore throws.
    /// </summary>
    private static string LabelOf(LogLevel logLevel) =>
        logLevel switch
        {
            LogLevel.Information => "Info",
            >= LogLevel.Trace and <= LogLevel.Critical => logLevel.ToString(),
            _ => throw new ArgumentOutOfRangeException(nameof(logLevel)),
        };

    private void WriteLogInstant(string text)
    {
        try
        {
            // Does nothing if the folder exists. Calling it for each entry brings the folder back
            // if it was deleted while the game runs.
            Directory.CreateDirectory(directory);
            File.AppendAllText(Path.Combine(directory, settings.LogFileName), text);
        }
        catch (Exception)
        {
            // There is nowhere to report a log that cannot be written, and it must not stop the game.
        }
    }
}
