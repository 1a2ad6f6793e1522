namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>What it costs to skip a wait.</summary>
public sealed class BasicPricesConfig
{
    public double OneMinuteInGold { get; set; }
    public TimeSpan FreeTimeLimit { get; set; }
}
