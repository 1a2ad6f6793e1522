namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A heal that arrives in pulses, each a share of the maximum health.</summary>
public interface IPeriodicHealConfig
{
    float HealingPercent { get; }
    int HealIntervalMs { get; }
    int HealIntervalsPerUsage { get; }
}
