/*
 * Turns a request for a reward video into a success or a failure event for the caller.
 * ShowRewardVideo raises the overlay and hands over to the provider collection; the handlers
 * attached in the constructor take the overlay down again and relay the outcome.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Ads;

/// <summary>Shows the player a video, with the busy overlay up while it is fetched, and counts it once it is watched.</summary>
public sealed class RewardedVideoController
{
    private readonly VideoAdsProvidersCollection videoAdsProviders;
    private readonly Player player;

    public RewardedVideoController(VideoAdsProvidersCollection videoAdsProviders, Player player)
    {
        this.videoAdsProviders = videoAdsProviders;
        this.player = player;
        videoAdsProviders.VideoAdsAvailable += HideBusyOverlay;
        videoAdsProviders.RewardedVideoStarted += HideBusyOverlay;
        videoAdsProviders.VideoAdsNotAvailable += OnFailed;
        videoAdsProviders.RewardedVideoFailedOrSkipped += OnFailed;
        videoAdsProviders.RewardedVideoFinished += _ => OnFinished();
    }

    public event Action? RewardedVideoSucceed;
    public event Action? RewardedVideoFailed;

    public bool CanGetReward(Price rewardPrice) =>
        videoAdsProviders.IsAnyVideoAdAvailable && player.CanPayPrice(rewardPrice);

    public void ShowRewardVideo()
    {
        // Goes up before the call, because ShowVideo raises VideoAdsAvailable or
        // VideoAdsNotAvailable before it returns and both handlers hide the overlay. Shown
        // afterwards, it could stay up.
        ProgressHUD.Instance?.Show();
        videoAdsProviders.ShowVideo(player.Id.ToString());
        AdsLog.LogTrace("Shows the video ad.");
    }

    private static void HideBusyOverlay() => ProgressHUD.Instance?.Hide();

    private void OnFailed()
    {
        HideBusyOverlay();
        RewardedVideoFailed?.Invoke();
    }

    private void OnFinished()
    {
        HideBusyOverlay();
        // Confirmed before the event is raised, so that subscribers run with the watch already
        // counted.
        player.GetAd().ConfirmWatch();
        RewardedVideoSucceed?.Invoke();
    }
}
