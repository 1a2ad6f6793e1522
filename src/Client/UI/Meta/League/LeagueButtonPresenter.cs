using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Replays on the league tile, a step a frame, how the rating has changed since the lobby last showed it.</summary>
public sealed class LeagueButtonPresenter : BasePresenter<ILeagueButtonView>
{
    private const int FramesForTextAnim = 60;

    private readonly StringNumbersCache stringCache = new();
    private readonly LeagueInfoProvider info;
    private int shownLeague;

    public LeagueButtonPresenter(
        ILeagueButtonView view,
        MetaGame metaGame,
        RanksProgressScreenContextFactory ranksProgressScreenContextFactory,
        IAttentionSource attentionSource,
        AttentionTargetIdentity identity,
        IScreensController screensController
    )
        : base(view)
    {
        info = new(metaGame);
        Listen(
            handler => view.ClickedEvent += handler,
            handler => view.ClickedEvent -= handler,
            () =>
                screensController.SwitchTo<RanksProgressScreen, RanksProgressScreenContext>(
                    ranksProgressScreenContextFactory.Create()
                )
        );
        // The settings open over the lobby.
        var localization = Engine.UI.Localization.Current;
        Listen(
            handler => localization.LanguageChanged += handler,
            handler => localization.LanguageChanged -= handler,
            () => NameLeague(shownLeague)
        );
        InitializeLeagueView();
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, identity, attentionSource));
        ShowView();
    }

    protected override void PostOpenUpdate() => AnimateRankProgressUpdate().Forget();

    private static float Fraction(int rating, int min, int max) =>
        max == min ? 1 : Math.Min(1, (float)(rating - min) / (max - min));

    private void InitializeLeagueView()
    {
        var seen = info.LastSeen;
        View.SetProgressValue(
            info.IsOnLastPoint ? 1
            : info.GetRankUpType() != RankUpType.Rating ? Fraction(seen.Rating, seen.MinRating, info.Current.MinRating)
            : info.HasReward ? 1
            : Fraction(seen.Rating, seen.MinRating, seen.MaxRating)
        );
        View.SetClaimLabelActive(false);
        View.SetFlashAnimationState(false);
        View.Icon = View.PvPLeagueIconsFactory.GetSprite(seen.League);
        NameLeague(seen.League);
        View.ProgressValueLabelText = stringCache.GetString(seen.Rating);
    }

    private async Task AnimateRankProgressUpdate()
    {
        var script =
            info.GetRankUpType() == RankUpType.Rating ? AnimateRatingOnly()
            : info.HasReward ? AnimateCheckpointWithReward()
            : AnimateCheckpointNoReward();
        try
        {
            await script;
            if (!info.HasReward)
                return;
            View.SetProgressValue(1);
            View.SetClaimLabelActive(true);
            View.BumpAnimateAll();
            View.SetFlashAnimationState(true);
        }
        finally
        {
            // Also when the lobby was left half-way, so that the next one does not start over.
            info.SaveNewRating();
        }
    }

    private async Task AnimateRatingOnly()
    {
        var (seen, current) = (info.LastSeen, info.Current);
        await AnimatePoints(seen.Rating, current.Rating, info.HasReward ? null : (seen.MinRating, current.MaxRating));
        if (!info.HasReward && seen.Rating < current.Rating)
            View.BumpAnimateCounter();
    }

    private async Task AnimateCheckpointWithReward()
    {
        await AnimatePoints(info.LastSeen.Rating, info.Current.Rating, (info.LastSeen.MinRating, info.Current.Rating));
        if (info.GetRankUpType() == RankUpType.League)
            ChangeLeague();
    }

    private async Task AnimateCheckpointNoReward()
    {
        var (seen, current) = (info.LastSeen, info.Current);
        await AnimatePoints(seen.Rating, current.MinRating, (seen.MinRating, current.MinRating));
        if (info.GetRankUpType() == RankUpType.League)
        {
            ChangeLeague();
            View.BumpAnimateCounter();
        }

        await AnimatePoints(current.MinRating, current.Rating, (current.MinRating, current.MaxRating));
    }

    /// <param name="bar">The ratings at the bar's ends; null leaves the bar alone.</param>
    private async Task AnimatePoints(int startPoint, int endPoint, (int Min, int Max)? bar)
    {
        var step = Math.Max(1, (endPoint - startPoint) / FramesForTextAnim);
        for (var point = startPoint; startPoint < endPoint && point <= endPoint; point += step)
        {
            View.ProgressValueLabelText = stringCache.GetString(point);
            if (bar is var (min, max))
                View.SetProgressValue(Fraction(point, min, max));
            await NextFrame();
        }

        View.ProgressValueLabelText = stringCache.GetString(endPoint);
        await NextFrame();
    }

    private async Task NextFrame()
    {
        await Task.Yield();
        if (IsDisposed)
            throw new OperationCanceledException();
    }

    private void ChangeLeague()
    {
        NameLeague(info.Current.League);
        View.StartLeagueChangeAnimation(info.Current.League);
    }

    private void NameLeague(int league) =>
        View.LeagueNameText = LocKeys.GetLocKeyForPvPLeagueLevel(shownLeague = league).Localized();
}
