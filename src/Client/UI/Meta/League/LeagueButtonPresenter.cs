/*
 * Brings the league tile from the rating it last showed to the present one. The constructor takes
 * both ratings from a LeagueInfoProvider, which does not change them afterwards, and paints the
 * old state. PostOpenUpdate then starts the animation, which picks one of three scripts by what
 * was passed since and whether a reward waits. The scripts move the bar and the counter through
 * AnimatePoints, and the present rating is saved as seen once they end. A click on the tile opens
 * the rank screen.
 */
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
    /// <summary>
    /// The league whose name is on the tile. NameLeague writes it, so that a change of language
    /// half-way through the replay translates the name on show and not the league to come.
    /// </summary>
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

    /// <summary>
    /// A stretch with no length counts as full, which also avoids a division by zero. A rating of
    /// 250 in a stretch of 200 to 300 gives 0.5, and one past the maximum is held at 1.
    /// </summary>
    private static float Fraction(int rating, int min, int max) =>
        max == min ? 1 : Math.Min(1, (float)(rating - min) / (max - min));

    private void InitializeLeagueView()
    {
        var seen = info.LastSeen;
        if (info.IsOnLastPoint)
            View.SetProgressValue(1);
        else if (info.GetRankUpType() == RankUpType.Rating)
            InitViewForRatingRankUp(seen);
        else
            InitViewForCheckpointRankUp(seen);

        View.SetClaimLabelActive(false);
        View.SetFlashAnimationState(false);
        View.Icon = View.PvPLeagueIconsFactory.GetSprite(seen.League);
        NameLeague(seen.League);
        View.ProgressValueLabelText = stringCache.GetString(seen.Rating);
    }

    private void InitViewForRatingRankUp(LeagueInfoProvider.LeagueRatingInfo seen) =>
        View.SetProgressValue(info.HasReward ? 1 : Fraction(seen.Rating, seen.MinRating, seen.MaxRating));

    /// <summary>
    /// Measured up to the start of the present stretch, however many check points lie between: 250
    /// seen from 200, with the present stretch starting at 500, fills 50 of 300, about 0.17.
    /// </summary>
    private void InitViewForCheckpointRankUp(LeagueInfoProvider.LeagueRatingInfo seen) =>
        View.SetProgressValue(Fraction(seen.Rating, seen.MinRating, info.Current.MinRating));

    private async Task AnimateRankProgressUpdate()
    {
        var script =
            info.GetRankUpType() == RankUpType.Rating ? AnimateRatingOnly()
            : info.HasReward ? AnimateCheckpointWithReward()
            : AnimateCheckpointNoReward();
        try
        {
            // A cancelled script throws here, so the claim state below is not put on a tile that
            // is gone.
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
        // The bar has been full since the constructor painted it, so the counter moves alone.
        if (info.HasReward)
        {
            await AnimatePoints(seen.Rating, current.Rating);
            return;
        }

        await AnimateBarAndCounter(seen.Rating, current.Rating, seen.MinRating, current.MaxRating);
        if (seen.Rating < current.Rating)
            View.BumpAnimateCounter();
    }

    private async Task AnimateCheckpointWithReward()
    {
        await AnimateBarAndCounter(
            info.LastSeen.Rating,
            info.Current.Rating,
            info.LastSeen.MinRating,
            info.Current.Rating
        );
        if (info.GetRankUpType() == RankUpType.League)
            ChangeLeague();
    }

    /// <summary>
    /// Runs in two legs, as the bar has to fill and then start again. From 250 in 200 to 300 up to
    /// 320 in 300 to 400, it goes from 0.5 to 1, drops to 0 and climbs to 0.2.
    /// </summary>
    private async Task AnimateCheckpointNoReward()
    {
        var (seen, current) = (info.LastSeen, info.Current);
        await AnimateBarAndCounter(seen.Rating, current.MinRating, seen.MinRating, current.MinRating);
        if (info.GetRankUpType() == RankUpType.League)
        {
            ChangeLeague();
            View.BumpAnimateCounter();
        }

        // A rating right on the check point takes no step that would empty the bar.
        View.SetProgressValue(Fraction(current.MinRating, current.MinRating, current.MaxRating));
        await AnimateBarAndCounter(current.MinRating, current.Rating, current.MinRating, current.MaxRating);
    }

    private Task AnimateBarAndCounter(int startPoint, int endPoint, int minPoints, int maxPoints) =>
        AnimatePoints(startPoint, endPoint, point => View.SetProgressValue(Fraction(point, minPoints, maxPoints)));

    private async Task AnimatePoints(int startPoint, int endPoint, Action<int>? onStep = null)
    {
        // Whole-number division: a gain of 250 gives steps of 4, and one below 60 gives 0, which
        // is raised to 1 because the loop would not end otherwise.
        var step = Math.Max(1, (endPoint - startPoint) / FramesForTextAnim);
        for (var point = startPoint; startPoint < endPoint && point <= endPoint; point += step)
        {
            View.ProgressValueLabelText = stringCache.GetString(point);
            onStep?.Invoke(point);
            await NextFrame();
        }

        // Steps of 4 from 100 towards 350 stop at 348, so the exact end is written here. A rating
        // that fell or stayed the same takes no steps and comes straight to this line.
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
