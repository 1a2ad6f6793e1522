using System.CommandLine;
using System.Net;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Server;

namespace Skarnfield;

/// <summary>./play server: the local server alone, for several games to meet on.</summary>
internal static class ServerCommand
{
    private const string LogFileName = "Server.log";
    private static readonly TimeSpan GatheringDelay = TimeSpan.FromSeconds(4);

    public static Command Create(Option<string> dataFolder, Option<bool> developer)
    {
        var port = new Option<int>("--port")
        {
            Description = "The router's port; without it, any free one.",
            HelpName = "N",
        };
        port.Validators.Add(given =>
        {
            if (
                given.Tokens is [var token]
                && int.TryParse(token.Value, out var number)
                && number is < IPEndPoint.MinPort or > IPEndPoint.MaxPort
            )
                given.AddError($"{number} is not a port: give a number up to {IPEndPoint.MaxPort}.");
        });

        var command = new Command("server", "Run the server alone and print its router URL. Ctrl+C stops it.") { port };
        command.SetAction(
            (given, _) =>
                Serve(
                    new(given.GetValue(dataFolder)!)
                    {
                        Port = given.GetValue(port),
                        Developer = given.GetValue(developer),
                    }
                )
        );
        return command;
    }

    private static async Task Serve(LocalServerOptions options)
    {
        using var signals = new StopSignals();
        using var claim = Program.ClaimDataFolder(options.DataFolder, LogFileName);
        // The router URL has standard output to itself, so that a script can read it; the log goes to standard error
        // through the game's own providers, which escape what a client sent.
        // Its warnings and errors also go to a log file of its own, beside a game's that may share the folder.
        using var logging = LoggerFactory.Create(log =>
            log.AddProvider(new ConsoleLoggerProvider((_, entry) => Console.Error.WriteLine(entry.TrimEnd())))
                .AddProvider(new FileLoggerProvider(new(LogFileName, options.DataFolder), TimeProvider.System))
                .AddFilter<FileLoggerProvider>(level => level >= LogLevel.Warning)
        );
        await using var server = await Start(options with { Logging = logging, GatheringDelay = GatheringDelay });
        Console.WriteLine(server.RouterUri);
        await Task.Delay(Timeout.InfiniteTimeSpan, signals.Requested)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <exception cref="LocalServerException">The server could not start; the log file keeps why.</exception>
    private static async Task<LocalServer> Start(LocalServerOptions options)
    {
        try
        {
            return await LocalServer.StartAsync(options);
        }
        catch (LocalServerException refusal)
        {
            Program.KeepInLog(options.DataFolder, LogFileName, refusal);
            throw;
        }
    }
}
