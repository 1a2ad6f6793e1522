namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>One stat line that the interface shows for a character or an item.</summary>
public sealed class DisplayedStatConfig
{
    public DisplayedStatName Name { get; set; }

    /// <summary>The end of the stat's bar, if it has one.</summary>
    public float? MaxValue { get; set; }

    /// <summary>Localisation key of a format that receives the value.</summary>
    public string? ValueDisplayPattern { get; set; }
}
