/*
 * Gives each log category static methods that write to a logger of its own. Statics of a generic
 * type exist once per type argument, so every category has a separate name and cached binding.
 * Calls fetch the logger through the Log property, which binds anew when StaticLog.Factory has
 * changed. The category methods test the level first, while those of DebugOnly leave that to the
 * logger.
 */
using Microsoft.Extensions.Logging;

namespace Tarnvale.Common.Logging;

/// <summary>
/// The base of a log category, which binds its logger once for each factory that is set up.
/// Trace and debug calls take typed arguments so that
/// per-tick logging boxes nothing while those levels are off.
/// </summary>
public abstract class StaticLog<TSelf>
    where TSelf : StaticLog<TSelf>
{
    public static readonly DebugOnlyLog DebugOnly = new();

    /// <summary>
    /// Factory and logger are replaced together by one reference write, so a reader cannot pair one
    /// factory with another's logger. Threads that race here may each create a logger, and the last
    /// one written stays.
    /// </summary>
    private static Binding? binding;

    /// <summary>
    /// Runs once per category, before its first use. A failed check surfaces as a
    /// TypeInitializationException, then and at each later use of that category.
    /// </summary>
    static StaticLog()
    {
        var type = typeof(TSelf);
        if (!type.Name.EndsWith("Log", StringComparison.Ordinal))
            throw new InvalidProgramException($"Categorical log type {type.Name} should end with Log");
        // The constraint already demands descent from StaticLog of itself; this also demands that
        // it be direct. A NetLog that derived through a class in between would be refused.
        if (type.BaseType != typeof(StaticLog<TSelf>))
            throw new InvalidProgramException(
                $"Categorical log type {typeof(StaticLog<TSelf>)} should have recursive onto self"
            );
    }

    protected StaticLog() => throw new NotSupportedException("A log category is only named in static calls.");

    public static string Category { get; } = StaticLog.CategoryOf(typeof(TSelf));

    private static ILogger Log
    {
        get
        {
            // The factory is read once, so the comparison, the new logger and the stored binding
            // agree even if Setup runs meanwhile. With nothing bound yet the left side is null,
            // which differs from the factory, and the first call binds.
            var (bound, factory) = (binding, StaticLog.Factory);
            if (bound?.Factory != factory)
                binding = bound = new Binding(factory, factory.CreateLogger(Category));
            return bound.Logger;
        }
    }

    public static bool IsEnabled(LogLevel level) => Log.IsEnabled(level);

    public static void LogTrace(string message) => Write(LogLevel.Trace, null, message, []);

    public static void LogTrace<T1>(string message, T1 a1)
    {
        // The test must come before the argument array is built, because filling that array is
        // what boxes value types. The other typed overloads follow the same order.
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1]);
    }

    public static void LogTrace<T1, T2>(string message, T1 a1, T2 a2)
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2]);
    }

    public static void LogTrace<T1, T2, T3>(string message, T1 a1, T2 a2, T3 a3)
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2, a3]);
    }

    public static void LogTrace<T1, T2, T3, T4>(string message, T1 a1, T2 a2, T3 a3, T4 a4)
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2, a3, a4]);
    }

    public static void LogTrace<T1, T2, T3, T4, T5>(string message, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5)
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2, a3, a4, a5]);
    }

    public static void LogTrace<T1, T2, T3, T4, T5, T6>(string message, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6)
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2, a3, a4, a5, a6]);
    }

    /// <summary>
    /// Seven arguments are the most that a trace call takes, and three the most for debug.
    /// </summary>
    public static void LogTrace<T1, T2, T3, T4, T5, T6, T7>(
        string message,
        T1 a1,
        T2 a2,
        T3 a3,
        T4 a4,
        T5 a5,
        T6 a6,
        T7 a7
    )
    {
        if (IsEnabled(LogLevel.Trace))
            Log.Log(LogLevel.Trace, message, [a1, a2, a3, a4, a5, a6, a7]);
    }

    public static void LogDebug(string message) => Write(LogLevel.Debug, null, message, []);

    public static void LogDebug<T1>(string message, T1 a1)
    {
        if (IsEnabled(LogLevel.Debug))
            Log.Log(LogLevel.Debug, message, [a1]);
    }

    public static void LogDebug<T1, T2>(string message, T1 a1, T2 a2)
    {
        if (IsEnabled(LogLevel.Debug))
            Log.Log(LogLevel.Debug, message, [a1, a2]);
    }

    public static void LogDebug<T1, T2, T3>(string message, T1 a1, T2 a2, T3 a3)
    {
        if (IsEnabled(LogLevel.Debug))
            Log.Log(LogLevel.Debug, message, [a1, a2, a3]);
    }

    /// <summary>
    /// From this level up the arguments arrive as an array, so it is built and its values boxed
    /// before Write tests the level.
    /// </summary>
    public static void LogInformation(string message, params object?[] args) =>
        Write(LogLevel.Information, null, message, args);

    public static void LogWarning(string message, params object?[] args) =>
        Write(LogLevel.Warning, null, message, args);

    public static void LogError(string message, params object?[] args) => Write(LogLevel.Error, null, message, args);

    /// <summary>
    /// The exception reaches the logger as the entry's own; passed among the args it would only
    /// fill a hole in the template.
    /// </summary>
    public static void LogError(Exception? exception, string message, params object?[] args) =>
        Write(LogLevel.Error, exception, message, args);

    public static void LogCritical(string message, params object?[] args) =>
        Write(LogLevel.Critical, null, message, args);

    public static void LogCritical(Exception? exception, string message, params object?[] args) =>
        Write(LogLevel.Critical, exception, message, args);

    /// <summary>
    /// The message is passed on as an unfilled template beside its arguments, so the logger can
    /// keep both.
    /// </summary>
    private static void Write(LogLevel level, Exception? exception, string message, object?[] args)
    {
        if (IsEnabled(level))
            Log.Log(level, exception, message, args);
    }

    /// <summary>Hands messages straight to the category's logger, without asking first whether the level is on.</summary>
    public sealed class DebugOnlyLog
    {
        internal DebugOnlyLog() { }

        /// <summary>
        /// Log is the enclosing category's property, so these calls also follow a change of
        /// factory. LogTrace on it is the extension method for ILogger, not the category's own.
        /// </summary>
        public void LogTrace(string message, params object?[] args) => Log.LogTrace(message, args);

        public void LogDebug(string message, params object?[] args) => Log.LogDebug(message, args);

        public void LogInformation(string message, params object?[] args) => Log.LogInformation(message, args);

        public void LogWarning(string message, params object?[] args) => Log.LogWarning(message, args);

        public void LogError(string message, params object?[] args) => Log.LogError(message, args);

        public void LogCritical(string message, params object?[] args) => Log.LogCritical(message, args);
    }

    private sealed record Binding(ILoggerFactory Factory, ILogger Logger);
}
