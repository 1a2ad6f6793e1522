/*
 * Answers questions about forced ads straight from the game configuration, reading it anew on each
 * access and keeping no copies.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IAdConfigurationBase
{
    bool IsForcedAdRewarded { get; }
    Price ForcedAdRewardPrice { get; }
    IEnumerable<IContent> GetForcedAdReward(int playerLevel);
}

public class AdConfigurationBase(GameConfig config) : IAdConfigurationBase
{
    protected GameConfig Config { get; } = config;

    public bool IsForcedAdRewarded => Config.AdConfig.ForcedAdConfig.HasReward;

    public Price ForcedAdRewardPrice => Config.AdConfig.ForcedAdConfig.RewardPrice;

    /// <summary>
    /// The reward depends on the player's level, so it comes from the level's configuration and not
    /// from AdConfig. IsForcedAdRewarded is not consulted here.
    /// </summary>
    public IEnumerable<IContent> GetForcedAdReward(int playerLevel) =>
        new PlayerConfigurationBase(Config).GetPlayerLevelConfig(playerLevel).ForcedAdReward;
}
