using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Tarnvale.Client.Logging.Local;

/// <summary>The lowest level that a provider writes for the categories with a prefix. A missing name matches all.</summary>
public sealed class LogFilterConfiguration(string? providerName, string? category, LogLevel level)
{
    public LogFilterConfiguration()
        : this(null, null, LogLevel.Trace) { }

    [JsonProperty("providerName")]
    public string? ProviderName { get; private set; } = providerName;

    [JsonProperty("category")]
    public string? Category { get; private set; } = category;

    [JsonProperty("level")]
    public LogLevel Level { get; private set; } = level;
}
