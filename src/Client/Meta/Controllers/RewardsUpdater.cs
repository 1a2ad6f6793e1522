using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Client.Meta.Controllers;

/// <summary>Collects the level rewards that the player is owed, lowest first, each when the last one's pop-up closes.</summary>
public sealed class RewardsUpdater(
    MetaGame model,
    IScreensController screensController,
    RewardScreenContextFactory rewardScreenContextFactory
)
{
    public void CollectLevelRewards() => CollectNext().Forget();

    private async Task CollectNext()
    {
        var player = model.Player;
        var level = Enumerable
            .Range(PlayerLevelState.MinLevel, player.Level)
            .FirstOrDefault(player.CanCollectLevelReward);
        if (level == 0)
            return;

        // A refusal only ends the chain: the next lobby starts another.
        var result = await model.GameHubClient.CollectPlayerLevelReward(level);
        if (result.IsError)
            return;

        // A state pushed meanwhile may have the reward in it already.
        var contents = result.Ok.Data;
        if (player.CanCollectLevelReward(level))
        {
            player.CollectLevelReward(level);
            model.ApplyContent(contents);
        }

        AnalyticsManager.Instance.HandleLevelUp(contents);
        var context = rewardScreenContextFactory.Create(
            contents,
            model.ConfigProvider.ContentConfiguration,
            RewardSourceType.LevelUp,
            0,
            level
        );
        screensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(context, CollectLevelRewards);
    }
}
