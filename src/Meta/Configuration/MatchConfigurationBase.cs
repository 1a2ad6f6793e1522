/*
 * Exposes the price and the percentages for increasing a match reward, passing them on unscaled
 * from the advertising section of the game configuration, which is read again on each access.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IMatchConfigurationBase
{
    Price IncreaseRewardPrice { get; }
    double IncreaseCashGoldRewardPercent { get; }
    double IncreaseExperienceRewardPercent { get; }
}

public class MatchConfigurationBase(GameConfig config) : IMatchConfigurationBase
{
    public Price IncreaseRewardPrice => config.AdConfig.IncreaseMatchRewardPrice;

    public double IncreaseCashGoldRewardPercent => config.AdConfig.IncreaseCashGoldRewardPercent;

    public double IncreaseExperienceRewardPercent => config.AdConfig.IncreaseExperienceRewardPercent;
}
