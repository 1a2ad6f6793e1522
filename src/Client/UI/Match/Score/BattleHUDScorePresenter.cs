/*
 * Keeps the score display in step with the match: a change in either team's score redraws both
 * scores and the lead borders. The target is written once, at construction, and also bounds the
 * cache of number strings.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDScorePresenter : BasePresenter<IBattleHUDScoreView>
{
    private readonly MatchScoreModelProvider matchScoreModelProvider;
    private readonly StringNumbersCache pointsCache;

    public BattleHUDScorePresenter(IBattleHUDScoreView view, MatchScoreModelProvider matchScoreModelProvider)
        : base(view)
    {
        this.matchScoreModelProvider = matchScoreModelProvider;
        pointsCache = new(0, matchScoreModelProvider.WinScore);
        view.TargetScoreLabelText = $"{LocKeys.BattleKeys.Target.Localized()} {matchScoreModelProvider.WinScore}";
        Listen(matchScoreModelProvider.AllyTeamScoreChanged, _ => FillView());
        Listen(matchScoreModelProvider.EnemyTeamScoreChanged, _ => FillView());
        FillView();
        view.Show();
    }

    /// <summary>
    /// Reads both scores from the model, whichever of them changed, because the borders depend on
    /// the difference between the two.
    /// </summary>
    private void FillView()
    {
        var (ally, enemy) = (matchScoreModelProvider.AllyTeamScore, matchScoreModelProvider.EnemyTeamScore);
        View.ScoreAllyTeamLabelText = pointsCache.GetString(ally);
        View.ScoreEnemyTeamLabelText = pointsCache.GetString(enemy);
        View.UpdateScoreBorders(ally, enemy, matchScoreModelProvider.WinScore);
    }
}
