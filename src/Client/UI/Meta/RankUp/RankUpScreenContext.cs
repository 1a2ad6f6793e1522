/*
 * Carries what the rank-up pop-up needs to open, partly from the caller and partly from Build.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed record RankUpScreenContext(
    bool UseHelpMode,
    int LeagueToDisplay,
    IScreensController ScreensController,
    Main Model,
    IEnumerable<IContent> RewardItems,
    IConfigurationsProvider ConfigurationsProvider
);

public sealed class RankUpScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<RankUpScreenContext>(services)
{
    /// <summary>
    /// The order here differs from the order passed to Build, which follows the record.
    /// ScreensController and Model are not passed and are left to Build.
    /// </summary>
    public RankUpScreenContext Create(
        IEnumerable<IContent> rewardItems,
        IConfigurationsProvider configurationsProvider,
        int leagueToDisplay,
        bool useHelpMode
    ) => Build(useHelpMode, leagueToDisplay, rewardItems, configurationsProvider);
}
