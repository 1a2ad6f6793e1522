/*
 * Shows both teams' scores and the target, and marks the leader with a border. UpdateScoreBorders
 * decides from the scores which border is visible and whether it blinks; each LeadBorder keeps its
 * own tween, so the view can repeat the same decision at every update without disturbing a running
 * blink.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDScoreView : IView
{
    string ScoreAllyTeamLabelText { get; set; }
    string ScoreEnemyTeamLabelText { get; set; }
    string TargetScoreLabelText { get; set; }

    void UpdateScoreBorders(int scoreAllyTeam, int scoreEnemyTeam, int winScore);
}

/// <summary>The two scores, with room for the timer between them. The leader has a rim, which blinks for a wide lead.</summary>
public sealed class BattleHUDScoreView : View, IBattleHUDScoreView
{
    /// <summary>
    /// A share of the win score, not of either team's points.
    /// </summary>
    private const int ScoreDifferencePercent = 20;
    private const float ScoreBorderBlinkAnimationInterval = 0.5f;
    private const float ScoreBorderAlphaMin = 0.4f;

    private readonly Label scoreAllyTeamLabel;
    private readonly LeadBorder scoreAllyTeamBorder;
    private readonly Label scoreEnemyTeamLabel;
    private readonly LeadBorder scoreEnemyTeamBorder;
    private readonly Label targetScoreLabel;

    public BattleHUDScoreView() =>
        this.Size(464, 100)
            .With(
                TeamScore(isAllyTeam: true, out scoreAllyTeamBorder, out scoreAllyTeamLabel).At(Anchor.TopLeft),
                TeamScore(isAllyTeam: false, out scoreEnemyTeamBorder, out scoreEnemyTeamLabel).At(Anchor.TopRight),
                Kit.Plate(Palette.Glass)
                    .Size(176, 32)
                    .At(Anchor.Bottom, x: -10)
                    .With(Kit.Caption().Tinted(Palette.Text).Fill(new(Space.S, 0)).As(out targetScoreLabel))
            );

    public string ScoreAllyTeamLabelText
    {
        get => scoreAllyTeamLabel.Text;
        set => scoreAllyTeamLabel.Text = value;
    }

    public string ScoreEnemyTeamLabelText
    {
        get => scoreEnemyTeamLabel.Text;
        set => scoreEnemyTeamLabel.Text = value;
    }

    public string TargetScoreLabelText
    {
        get => targetScoreLabel.Text;
        set => targetScoreLabel.Text = value;
    }

    public void UpdateScoreBorders(int scoreAllyTeam, int scoreEnemyTeam, int winScore)
    {
        // Both comparisons are strict, so neither team has a border in a tie.
        scoreAllyTeamBorder.SetActive(scoreAllyTeam > scoreEnemyTeam);
        scoreEnemyTeamBorder.SetActive(scoreEnemyTeam > scoreAllyTeam);
        // Multiplying both sides avoids the rounding of an integer division. With a win score of
        // 50, a lead of 10 gives 1000 >= 1000 and blinks, while a lead of 9 gives 900 and does
        // not.
        if (Math.Abs(scoreAllyTeam - scoreEnemyTeam) * 100 >= ScoreDifferencePercent * winScore)
            HandleHighScoreDifference(scoreAllyTeam, scoreEnemyTeam);
        else
            StopScoreBorderBlinkAnimations();
    }

    /// <summary>
    /// The blink has no end of its own, so hiding stops it. Showing the view does not bring it
    /// back; the next UpdateScoreBorders does, if the lead is still wide.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        StopScoreBorderBlinkAnimations();
    }

    /// <summary>
    /// Sets both borders, so a blink also stops on the team that has just lost the lead. With a win
    /// score of 0 even a tie gets here, and leaves both steady.
    /// </summary>
    private void HandleHighScoreDifference(int scoreAllyTeam, int scoreEnemyTeam)
    {
        scoreAllyTeamBorder.IsBlinking = scoreAllyTeam > scoreEnemyTeam;
        scoreEnemyTeamBorder.IsBlinking = scoreEnemyTeam > scoreAllyTeam;
    }

    private void StopScoreBorderBlinkAnimations() =>
        scoreAllyTeamBorder.IsBlinking = scoreEnemyTeamBorder.IsBlinking = false;

    private static Element TeamScore(bool isAllyTeam, out LeadBorder border, out Label label) =>
        Kit.Group(
                Kit.Plate(CommonColorsSettings.Shipped.TeamColors.GetColor(isAllyTeam)).With(new Sheen()).Fill(),
                new LeadBorder().Named(isAllyTeam ? "AllyLead" : "EnemyLead").Hidden().As(out border),
                Kit.Heading().Sized(46).Shadowed().Fill(new(Space.M, 0)).As(out label)
            )
            .Size(136, 64);

    private sealed class LeadBorder : Element
    {
        /// <summary>
        /// Doubles as the state: null means that the border is steady.
        /// </summary>
        private Tween? blinkAnimation;

        public LeadBorder() => this.Fill(-3).With(Kit.Frame(Palette.Text, bold: true).Fill());

        public bool IsBlinking
        {
            set
            {
                if (value)
                {
                    // Keeps a tween that is already running, so repeated updates do not restart
                    // the blink. Opacity goes from 1 to 0.4 in half a second and back in another.
                    blinkAnimation ??= this.TweenOpacity(ScoreBorderAlphaMin, ScoreBorderBlinkAnimationInterval)
                        .WithLoops(Tween.Endless, LoopStyle.BackAndForth);
                    return;
                }
                // The tween may be stopped halfway, say at 0.7, so the opacity is put back to 1.
                // Clearing the field lets the next true start a new blink.
                blinkAnimation?.Kill();
                (blinkAnimation, Opacity) = (null, 1);
            }
        }
    }
}
