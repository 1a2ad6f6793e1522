/*
 * Runs a forced video from decision to reward. ShowForcedVideoIfPossible first checks chance,
 * player and country, then whether the reward can be had, and only then shows the video and waits
 * for its outcome. After a success it pays the price, and if such videos are rewarded it applies
 * the content locally before it tells the server.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Ads;

/// <summary>Decides after a battle whether a video that the player did not ask for is due, shows it and grants its reward.</summary>
public sealed class ForcedVideoController(MetaGame metaGame, RewardedVideoController rewardedVideoController)
{
    private const string AllCountries = "ALL";

    private readonly IAdConfiguration adConfiguration = metaGame.ConfigProvider.AdConfiguration;

    /// <summary>While it is unknown, only a list of all countries matches. <see cref="GeoIP"/> can supply it.</summary>
    public string? PlayerGeoCountryCode { get; set; }

    public async Task ShowForcedVideoIfPossible(bool isBattleWin)
    {
        var price = adConfiguration.ForcedAdRewardPrice;
        // The order matters: Watch actually shows the video, so it must come last, after the
        // checks that can still rule it out.
        if (
            !IsDue(adConfiguration.GetForcedAdShowingSettings(), isBattleWin)
            || !rewardedVideoController.CanGetReward(price)
            || !await Watch()
        )
            return;

        // Paid only after a successful video, and also when the video brings no reward.
        metaGame.Player.PayPrice(price);
        if (!adConfiguration.IsForcedAdRewarded)
            return;

        metaGame.ApplyContent(adConfiguration.GetForcedAdReward(metaGame.Player.Level));
        await metaGame.GameHubClient.ApplyForcedAdReward();
    }

    private bool IsDue(ForcedAdShowingSettings settings, bool isBattleWin)
    {
        var player = metaGame.Player;
        // The strict comparison means that a chance of 0 never shows a video.
        return Chance.Value < (isBattleWin ? settings.Battle.WinChanceShowing : settings.Battle.LostChanceShowing)
            && player.GetAd().IsForcedEnabled
            && player.RegisteredAt >= settings.Player.RegisterTimestampForShowing
            && Matches(settings.Geo.CountryCodesForShowing)
            && !Matches(settings.Geo.CountryCodesForNotShowing)
            && (
                player.Level < settings.Player.LevelForNotShowing
                || player.MatchStats.Count < settings.Player.MatchesCountForNotShowing
            )
            && player.IAPStats.Count < settings.Player.IAPCountForNotShowing;
    }

    /// <summary>
    /// The wildcard counts only as the sole entry of a list. An empty list matches no one, so it
    /// blocks everyone as the list for showing and no one as the list for not showing.
    /// </summary>
    private bool Matches(string[] countryCodes) =>
        countryCodes is [AllCountries] || (PlayerGeoCountryCode is { } code && countryCodes.Contains(code));

    /// <summary>
    /// Turns the controller's two events into one awaitable result: true for success, false for
    /// failure.
    /// </summary>
    private async Task<bool> Watch()
    {
        var watched = new TaskCompletionSource<bool>();
        // Subscribed before the video is shown, so that an outcome raised during the call itself
        // is not missed.
        rewardedVideoController.RewardedVideoSucceed += Succeed;
        rewardedVideoController.RewardedVideoFailed += Fail;
        try
        {
            rewardedVideoController.ShowRewardVideo();
            return await watched.Task;
        }
        finally
        {
            // Runs even if showing throws; otherwise the handlers would stay attached and pile up
            // with each video.
            rewardedVideoController.RewardedVideoSucceed -= Succeed;
            rewardedVideoController.RewardedVideoFailed -= Fail;
        }

        // TrySetResult ignores a second outcome, where SetResult would throw.
        void Succeed() => watched.TrySetResult(true);
        void Fail() => watched.TrySetResult(false);
    }
}
