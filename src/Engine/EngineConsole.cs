/*
 * Wraps a report in an entry with its level and hands it to Write, which prints warnings and
 * errors to standard error and then raises the event for all levels.
 */
namespace Tarnvale.Engine;

public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct ConsoleEntry(ConsoleLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Text : $"{Text}{Environment.NewLine}{Exception}";
}

/// <summary>The process-wide console: everything that the engine and the game report passes through it, from any thread.</summary>
public static class EngineConsole
{
    public static event Action<ConsoleEntry>? Written;

    public static void Info(string text) => Write(new ConsoleEntry(ConsoleLevel.Info, text));

    public static void Warning(string text) => Write(new ConsoleEntry(ConsoleLevel.Warning, text));

    public static void Error(string text) => Write(new ConsoleEntry(ConsoleLevel.Error, text));

    public static void Exception(Exception exception) =>
        Write(new ConsoleEntry(ConsoleLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(ConsoleEntry entry)
    {
        // Information reaches only the event's handlers. For an exception, the entry's ToString
        // adds its full text below the message.
        if (entry.Level != ConsoleLevel.Info)
            Console.Error.WriteLine(entry);
        // Handlers run on the reporting thread, before the report returns.
        Written?.Invoke(entry);
    }
}
