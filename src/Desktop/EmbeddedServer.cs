using Microsoft.Extensions.Logging;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine;
using Tarnvale.Server;

namespace Skarnfield;

/// <summary>The local server inside the game's own process. It starts on other threads while the window opens.</summary>
public sealed class EmbeddedServer(PlayOptions options) : IDisposable
{
    private readonly Task<LocalServer> starting = LocalServer.StartAsync(
        new(options.DataFolder) { Developer = options.Developer, Logging = Logging }
    );

    /// <summary>Sends a server's warnings and errors to the console that the client uses.</summary>
    public static ILoggerFactory Logging { get; } =
        new LoggerFactory(
            [
                new ConsoleLoggerProvider(
                    (channel, text) =>
                        (channel == ConsoleChannel.Error ? EngineConsole.Error : (Action<string>)EngineConsole.Warning)(
                            text.TrimEnd()
                        )
                ),
            ],
            new LoggerFilterOptions { MinLevel = LogLevel.Warning }
        );

    /// <exception cref="LocalServerException">The server could not start.</exception>
    public Uri WaitForRouter() => starting.GetAwaiter().GetResult().RouterUri;

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
