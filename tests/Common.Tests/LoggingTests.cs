using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Logging;

namespace Tarnvale.Common.Tests;

public sealed class LoggingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2024, 3, 5, 14, 7, 9, 42, TimeSpan.Zero));
    private readonly LoggerConfiguration configuration = new();
    private readonly List<(ConsoleChannel, string)> console = [];

    private string LogFile => Path.Combine(folder.FullName, "logs", "Skarnfield.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_category_writes_to_the_console_and_the_file_in_their_formats()
    {
        StaticLog.Setup(CreateFactory(null));
        NetLog.LogTrace("Connecting to {serverAddress}...", "10.0.0.5:7777");
        NetLog.LogError(new InvalidDataException("bad"), "No {hole} is filled");

        Assert.Equal(
            [
                (ConsoleChannel.Normal, "[Net] (0) Connecting to 10.0.0.5:7777...\n"),
                (ConsoleChannel.Error, "[Net] (0) No {hole} is filled\nSystem.IO.InvalidDataException: bad\n"),
            ],
            console
        );
        Assert.Equal(
            "2024-03-05 14:07:09.042 [Trace] Connecting to 10.0.0.5:7777... [0]\n"
                + "2024-03-05 14:07:09.042 [Error] No {hole} is filled [0]System.IO.InvalidDataException: bad\n\n",
            File.ReadAllText(LogFile)
        );
    }

    [Fact]
    public void Filters_apply_to_one_provider_and_follow_later_changes()
    {
        var factory = CreateFactory(
            $$"""{"filters":[{"providerName":"{{FileLoggerProvider.FullName}}","category":"","level":6}]}"""
        );
        var net = factory.CreateLogger("Net");
        net.LogWarning("heard");
        factory.CreateLogger("Tarnvale.Client.Metagame.Communication.GameHubClient").LogWarning("below the fixed rule");

        configuration.Filters.Add(new LogFilterConfiguration(ConsoleLoggerProvider.FullName, "net", LogLevel.None));
        configuration.NotifyChanged();
        net.LogError("silenced");

        Assert.Equal([(ConsoleChannel.Warning, "[Net] (0) heard\n")], console);
        Assert.False(File.Exists(LogFile));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_does_not_stop_the_console()
    {
        Directory.CreateDirectory(LogFile);
        CreateFactory(null).CreateLogger("Game").LogInformation("still here");
        Assert.Single(console);
    }

    [Fact]
    public void Every_category_is_listed_with_the_shared_ones_first() =>
        Assert.Equal(
            "Net Serialization Simulation Ads Audio Auth Game Graphics Input Interpolation Metrics Offers Purchase Reconciliation",
            string.Join(' ', StaticLog.GetCategories())
        );

    private ILoggerFactory CreateFactory(string? filters) =>
        ClientLogging.CreateFactory(
            (channel, text) => console.Add((channel, text)),
            _ => filters,
            folder.FullName,
            time,
            configuration
        );
}
