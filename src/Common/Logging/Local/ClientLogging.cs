using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Logging.Local;

public static class ClientLogging
{
    /// <summary>In "logs" under the data folder.</summary>
    public const string LogFileName = "Skarnfield.log";

    /// <summary>Builds the factory that writes to the console and the log file, with the configured filters applied.</summary>
    public static ILoggerFactory CreateFactory(
        Action<ConsoleChannel, string> console,
        Func<string, string?> loadTextResource,
        string dataFolder,
        TimeProvider time,
        LoggerConfiguration? configuration = null
    )
    {
        configuration ??= LoggerConfiguration.Instance;
        var factory = new LoggerFactory(
            [
                new ConsoleLoggerProvider(console),
                new FileLoggerProvider(new FileLoggerSettings(LogFileName, dataFolder), time),
            ],
            new LoggerFilterOptionsMonitor(new LoggerFilterOptions { MinLevel = LogLevel.Trace }, configuration)
        );
        configuration.Reload(loadTextResource);
        return factory;
    }
}
