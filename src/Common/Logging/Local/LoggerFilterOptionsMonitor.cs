/*
 * Turns each change notice of the logger configuration into a new rule list and then tells its
 * listeners. The constructor only subscribes, so the options keep the rules they came with until
 * the first notice. CurrentValue and Get return the one options object, whatever the name, and its
 * rules are replaced in place.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Tarnvale.Client.Logging.Local;

/// <summary>Rebuilds the logger factory's rules whenever the configured filters change.</summary>
public sealed class LoggerFilterOptionsMonitor : IOptionsMonitor<LoggerFilterOptions>
{
    // These narrate every request. They come last so that they win a tie with a configured rule.
    private static readonly string[] ErrorsOnlyOnConsole =
    [
        "Tarnvale.Client.Metagame.Communication.AuthorizedWebApiClient",
        "Microsoft.AspNetCore.SignalR.Client.Internal.InvocationRequest",
        "Microsoft.AspNetCore.SignalR.Client.HubConnection",
        "Microsoft.AspNetCore.Http.Connections.Client.Internal.WebSocketsTransport",
        "Tarnvale.Client.Metagame.Communication.GameHubClient",
        "Microsoft.AspNetCore.Http.Connections.Client.HttpConnection",
    ];

    public LoggerFilterOptionsMonitor(LoggerFilterOptions options, LoggerConfiguration? configuration = null)
    {
        CurrentValue = options;
        (configuration ?? LoggerConfiguration.Instance).OnChanged += changed =>
        {
            // The rules are rebuilt before the listeners run, since a listener reads them from the
            // options it is handed.
            ApplyFilters(changed);
            ChangeListener?.Invoke(CurrentValue, null);
        };
    }

    private event Action<LoggerFilterOptions, string?>? ChangeListener;

    public LoggerFilterOptions CurrentValue { get; }

    public LoggerFilterOptions Get(string? name) => CurrentValue;

    public IDisposable? OnChange(Action<LoggerFilterOptions, string?> listener)
    {
        // A listener gets no handle to unsubscribe with and stays attached as long as the monitor.
        ChangeListener += listener;
        return null;
    }

    private void ApplyFilters(LoggerConfiguration configuration)
    {
        var rules = CurrentValue.Rules;
        rules.Clear();
        foreach (var filter in configuration.Filters)
            rules.Add(
                new LoggerFilterRule(NullIfEmpty(filter.ProviderName), NullIfEmpty(filter.Category), filter.Level, null)
            );
        // A configured rule for the same provider with a longer matching category still outranks
        // these.
        foreach (var category in ErrorsOnlyOnConsole)
            rules.Add(new LoggerFilterRule(ConsoleLoggerProvider.FullName, category, LogLevel.Error, null));
    }

    /// <summary>
    /// A null provider name in a rule matches every provider, whereas an empty one would match
    /// none.
    /// </summary>
    private static string? NullIfEmpty(string? name) => name == "" ? null : name;
}
