/*
 * Carries the data for one reward screen. RewardScreenContextFactory is the way in: its caller
 * supplies the reward-specific values, and Build assembles the record from them.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public enum RewardSourceType
{
    Regular = 0,
    RankUp = 1,
    RankPoints = 2,
    LevelUp = 3,
}

public sealed record RewardScreenContext(
    IScreensController ScreensController,
    IEnumerable<IContent> RewardItems,
    IContentConfiguration ContentConfiguration,
    RewardSourceType RewardSource,
    ChestsScreenContextFactory ChestsScreenContextFactory,
    Main Model,
    int PvpChecklpoint,
    int NewLevel
);

public sealed class RewardScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<RewardScreenContext>(services)
{
    /// <summary>
    /// Neither the screens controller, the chest factory nor the model is passed here. The last two
    /// arguments are both ints, so they keep the record's order: checkpoint, then level.
    /// </summary>
    public RewardScreenContext Create(
        IEnumerable<IContent> rewardItems,
        IContentConfiguration contentConfiguration,
        RewardSourceType source = RewardSourceType.Regular,
        int pvpCheckPoint = 0,
        int newLevel = 1
    ) => Build(rewardItems, contentConfiguration, source, pvpCheckPoint, newLevel);
}
