/*
 * Drives one reward of a key track: it copies the track's keys and claim state to the view and
 * answers clicks. A click leads to a hint, to red keys with a hint, or to Claim, which awaits the
 * subclass's Collect, queues the reward screen and refreshes the view. The constructor needs its
 * fields set before UpdateState, and shows the view only once it is filled.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>One reward of the daily or the weekly track. A click claims it, or says why it cannot be claimed.</summary>
public abstract class KeyTrackRewardPresenter<TState> : BasePresenter<IKeyTrackRewardView>
    where TState : QuestTrackState
{
    private readonly QuestTrack<TState> track;
    private readonly int rewardIndex;
    private readonly QuestsServices services;

    protected KeyTrackRewardPresenter(
        IKeyTrackRewardView view,
        QuestTrack<TState> track,
        int rewardIndex,
        string iconName,
        AttentionTargetIdentity badge,
        QuestsServices services
    )
        : base(view)
    {
        (this.track, this.rewardIndex, this.services) = (track, rewardIndex, services);
        view.IconName = iconName;
        UpdateState();
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, badge, services.AttentionSource));
        Listen(h => view.Clicked += h, h => view.Clicked -= h, ClickedHandler);
        view.Show();
    }

    protected abstract string CollectedHintKey { get; }
    protected abstract string LockedHintKey { get; }

    /// <summary>
    /// Grants the reward and returns its contents; an empty list means that no reward screen is
    /// shown.
    /// </summary>
    protected abstract Task<List<IContent>> Collect();

    /// <summary>
    /// Replaces whatever the view shows, including counts raised by BumpAvailableKeys.
    /// </summary>
    protected void UpdateState()
    {
        View.SetKeys(track.Keys, track.GetKeysRequired(rewardIndex));
        View.SetClaim(track.CanCollectReward(rewardIndex), track.IsRewardCollected(rewardIndex));
    }

    private void ClickedHandler()
    {
        // Asked first, so a reward already taken gets its hint and is not claimed again.
        if (track.IsRewardCollected(rewardIndex))
        {
            services.ScreensController.ShowHint(CollectedHintKey.Localized());
        }
        else if (track.CanCollectReward(rewardIndex))
        {
            Claim().Forget();
        }
        else
        {
            View.HighlightRedKeys();
            // The number of keys required fills the hole in the localized text.
            services.ScreensController.ShowHint(LockedHintKey.Localized(track.GetKeysRequired(rewardIndex)));
        }
    }

    private async Task Claim()
    {
        // The reward is shown even if the player has left this screen meanwhile: it has been granted.
        var contents = await Collect();
        if (contents.Count > 0)
            services.ScreensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(
                services.RewardScreenContextFactory.Create(contents, services.ContentConfiguration)
            );
        // The presenter may have been disposed during the await, and its view can by then belong
        // to another presenter, as the chest views outlive a reload.
        if (!IsDisposed)
            UpdateState();
    }
}
