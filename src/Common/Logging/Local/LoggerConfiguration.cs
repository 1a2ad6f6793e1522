using Newtonsoft.Json;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Logging.Local;

/// <summary>The configured log filters, which start as those of the text resource "MLog".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LoggerConfiguration
{
    private const string fileName = "MLog";

    [JsonProperty(
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore
    )]
    private List<LogFilterConfiguration> filters = [];

    public event Action<LoggerConfiguration>? OnChanged;

    public static LoggerConfiguration Instance { get; } = new();

    public List<LogFilterConfiguration> Filters => filters;

    /// <param name="loadTextResource">Gives the text of a named resource, or null when there is none.</param>
    public void Reload(Func<string, string?> loadTextResource)
    {
        if (loadTextResource(fileName) is { } json)
            JsonText.Populate(json, this);
        NotifyChanged();
    }

    public void NotifyChanged() => OnChanged?.Invoke(this);

    /// <summary>Resources are read-only at run time, so changed filters last until the game is closed.</summary>
    public void Save() { }
}
