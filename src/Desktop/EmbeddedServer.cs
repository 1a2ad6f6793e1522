using Microsoft.Extensions.Logging;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine;
using Tarnvale.Server;

namespace Skarnfield;

/// <summary>The local server inside the game's own process. It starts on other threads while the window opens.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly LoggerFilterOptions WarningsAndErrors = new() { MinLevel = LogLevel.Warning };

    private static readonly ConsoleLoggerProvider ClientConsole = new(
        (channel, text) =>
            (channel == ConsoleChannel.Error ? EngineConsole.Error : (Action<string>)EngineConsole.Warning)(
                text.TrimEnd()
            )
    );

    private readonly Task<LocalServer> starting;

    /// <summary>Sends a server's warnings and errors to the console that the client uses.</summary>
    public static ILoggerFactory Logging { get; } = new LoggerFactory([ClientConsole], WarningsAndErrors);

    /// <summary>Also into the game's log file, where a player finds what the console showed after the game has closed.</summary>
    public static ILoggerFactory LoggingInto(string dataFolder) =>
        new LoggerFactory(
            [ClientConsole, new FileLoggerProvider(new(ClientLogging.LogFileName, dataFolder), TimeProvider.System)],
            WarningsAndErrors
        );

    private readonly string dataFolder;

    public EmbeddedServer(PlayOptions options)
    {
        dataFolder = options.DataFolder;
        starting = LocalServer.StartAsync(
            new(options.DataFolder) { Developer = options.Developer, Logging = LoggingInto(options.DataFolder) }
        );
    }

    /// <exception cref="LocalServerException">The server could not start; the log file keeps why.</exception>
    public Uri WaitForRouter()
    {
        try
        {
            return starting.GetAwaiter().GetResult().RouterUri;
        }
        catch (LocalServerException refusal)
        {
            Program.KeepInLog(dataFolder, ClientLogging.LogFileName, refusal);
            throw;
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
