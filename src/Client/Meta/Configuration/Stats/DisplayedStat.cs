using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>A stat line of a character or an item, with its value worked out.</summary>
public sealed class DisplayedStat(DisplayedStatName name, float value, float? maxValue, string? valueDisplayPattern)
{
    public DisplayedStat(DisplayedStatConfig config)
        : this(config.Name, 0, config.MaxValue, config.ValueDisplayPattern) { }

    public DisplayedStatName Name { get; } = name;
    public float Value { get; set; } = value;
    public float? MaxValue { get; } = maxValue;
    public string? ValueDisplayPattern { get; } = valueDisplayPattern;
}
