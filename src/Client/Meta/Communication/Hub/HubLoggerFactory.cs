using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>
/// The hub library calls a cancelled start an error. It is none when the game quits or restarts, and an attempt that
/// timed out is reported by <see cref="MetaHubClient"/>, which retries it.
/// </summary>
internal sealed class HubLoggerFactory(ILoggerFactory factory) : ILoggerFactory
{
    public ILogger CreateLogger(string categoryName) => new Logger(factory.CreateLogger(categoryName));

    public void AddProvider(ILoggerProvider provider) => factory.AddProvider(provider);

    // The factory belongs to the game.
    public void Dispose() { }

    private sealed class Logger(ILogger logger) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => logger.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => logger.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) =>
            logger.Log(
                exception is OperationCanceledException ? LogLevel.Debug : logLevel,
                eventId,
                state,
                exception,
                formatter
            );
    }
}
