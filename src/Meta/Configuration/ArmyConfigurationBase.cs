/*
 * Prices the shortening of an item's progress, either by a speed-up at a fixed price or by
 * finishing it for gold.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IArmyConfigurationBase
{
    Price ItemProgressSpeedUpPrice { get; }
    TimeSpan ItemProgressSpeedUpIntervalMax { get; }
    Price GetItemProgressCompletePrice(TimeSpan remainingTime);
}

public class ArmyConfigurationBase(GameConfig config) : IArmyConfigurationBase
{
    public Price ItemProgressSpeedUpPrice => config.AdConfig.ProgressSpeedUpPrice;

    public TimeSpan ItemProgressSpeedUpIntervalMax => config.AdConfig.ProgressSpeedUpIntervalMax;

    /// <summary>
    /// The free limit is a threshold, not a discount: once it is passed, all the remaining minutes
    /// count, each started one in full. With a limit of 5 minutes and 1 gold per minute, 5:00 costs
    /// 0 and 5:01 costs 6.
    /// </summary>
    public Price GetItemProgressCompletePrice(TimeSpan remainingTime)
    {
        var prices = config.BasicPricesConfig;
        var minutes = remainingTime <= prices.FreeTimeLimit ? 0 : Math.Ceiling(remainingTime.TotalMinutes);
        return Price.CreateGold((int)Math.Round(minutes * prices.OneMinuteInGold, MidpointRounding.ToEven));
    }
}
