/*
 * Finds the highest reached checkpoint that opens a league and has an uncollected reward, and
 * queues the rank-up pop-up if its league is above the last one stored in the preferences. That
 * stored league keeps later calls from announcing the same one again.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.Meta.Controllers;

/// <summary>Announces, once, the highest league that the player has newly reached.</summary>
public sealed class RankUpNotificationController(
    IPvpRatingConfiguration pvpRatingConfiguration,
    MetaGame model,
    RankUpScreenContextFactory rankUpScreenContextFactory,
    IScreensController screensController
)
{
    private readonly PrefsLastShownRankUpNotification prefsInfo = new();

    public void CheckAndNotify()
    {
        var rating = model.Player.GetPvpRating();
        // At checkpoint 7, with 1 to 3 collected and leagues opening at 1, 4 and 6, this gives 6.
        // No match gives 0, which the range never contains.
        var checkPoint = Enumerable
            .Range(1, rating.CurrentCheckPoint)
            .Except(rating.CollectedCheckPointRewards)
            .LastOrDefault(pvpRatingConfiguration.IsLeagueFirstCheckPoint);
        if (checkPoint == 0)
            return;

        var league = pvpRatingConfiguration.GetLeagueLevel(checkPoint);
        if (league <= prefsInfo.LoadValue())
            return;

        // Stored before the pop-up is queued: from here on the league counts as announced.
        prefsInfo.SaveValue(league);
        var unlocked = pvpRatingConfiguration.GetCheckpointPresentationConfig(checkPoint).UnlockedItemPresentations;
        var context = rankUpScreenContextFactory.Create(
            [.. (unlocked ?? []).Select(entry => entry.Item)],
            model.ConfigProvider,
            leagueToDisplay: 0,
            useHelpMode: false
        );
        screensController.EnqueuePopUp<RankUpScreen, RankUpScreenContext>(context);
    }
}
