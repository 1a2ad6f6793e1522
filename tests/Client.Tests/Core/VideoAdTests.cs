/*
 * Runs a forced video through a ForcedVideoController, with scripted ad networks and a rig whose
 * configuration and player state are set before it starts. Each case offers a video after a lost
 * and a won match, then checks which network showed it and whether the reward was paid.
 */
using Tarnvale.Client.Ads;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.Core;

public sealed class VideoAdTests
{
    /// <summary>
    /// The first row is shown and rewarded, and the others vary it. At level 5, nine matches still
    /// allow the video and ten do not; one purchase, an exempt country or a list without the
    /// player's country also prevents it.
    /// </summary>
    [Theory]
    [InlineData("ALL", "", 1, 9, 0, VideoAdResult.Finished, true, true)]
    [InlineData("ALL", "", 5, 9, 0, VideoAdResult.Finished, true, true)]
    [InlineData("ALL", "", 1, 9, 0, VideoAdResult.Skipped, true, false)]
    [InlineData("ALL", "", 5, 10, 0, VideoAdResult.Finished, false, false)]
    [InlineData("ALL", "", 1, 9, 1, VideoAdResult.Finished, false, false)]
    [InlineData("ALL", "ALL", 1, 9, 0, VideoAdResult.Finished, false, false)]
    [InlineData("BY", "", 1, 9, 0, VideoAdResult.Finished, false, false)]
    public void A_forced_video_is_for_newcomers_who_never_paid_and_rewards_only_watching_it_through(
        string countries,
        string exempt,
        int level,
        int matches,
        int purchases,
        VideoAdResult result,
        bool shown,
        bool rewarded
    )
    {
        using var rig = new MetaRig();
        var (forced, player) = (rig.GameConfig.AdConfig.ForcedAdConfig, rig.State.Player);
        forced.ShowingSettings = new(new(DateTime.UnixEpoch, 5, 10, 1), new(1, 0), new([countries], [exempt]));
        (forced.HasReward, forced.RewardPrice) = (true, Price.CreateAdToken(1));
        rig.GameConfig.GetPlayerLevelConfig(level).ForcedAdReward = [new CashContent(40)];
        (
            player.Ad.IsForcedEnabled,
            player.Ad.Tokens,
            player.Level.Level,
            player.MatchStats.Count,
            player.IAPStats.Count
        ) = (true, 1, level, matches, purchases);
        var game = rig.Start();
        // Priority is the position in the array below, so unready ranks highest but cannot show,
        // and best must be chosen over spare.
        var (spare, best, unready) = (new Network(true, result), new Network(true, result), new Network(false, result));
        var providers = new VideoAdsProvidersCollection(
            new[] { spare, best, unready }.Select(
                (network, priority) => new VideoAdNetworkProvider(network, priority, "game", true)
            )
        );
        var controller = new ForcedVideoController(game, new RewardedVideoController(providers, game.Player));

        rig.World.Await(controller.ShowForcedVideoIfPossible(isBattleWin: false));
        rig.World.Await(controller.ShowForcedVideoIfPossible(isBattleWin: true));

        // Two calls were made, yet a permitted video is shown once, not twice.
        Assert.Equal((shown ? 1 : 0, 0), (best.Shown, spare.Shown));
        // A reward turns the single ad token into 40 cash through one server call. Otherwise the
        // token is kept.
        Assert.Equal(
            rewarded ? (40, 0, 1) : (0, 1, 0),
            (player.Cash, player.Ad.Tokens, rig.Hub.Count("ApplyForcedAdReward"))
        );
        Assert.Equal(0, player.Ad.WatchBalance);
    }

    private sealed class Network(bool ready, VideoAdResult result) : IVideoAdNetwork
    {
        private IVideoAdListener? listener;

        public bool IsSupported => true;
        public bool IsReady => ready;
        public int Shown { get; private set; }

        public void AddListener(IVideoAdListener listener) => this.listener = listener;

        public void Initialize(string gameId, bool isTestModeEnabled) { }

        /// <summary>
        /// Reports the result before returning, so a listener must have been added by then.
        /// </summary>
        public void Show(string gamerId)
        {
            Shown++;
            listener!.OnFinished("reward", result);
        }
    }
}
