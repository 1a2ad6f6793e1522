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
    private const int ScoreDifferencePercent = 20;
    private const float ScoreBorderBlinkAnimationInterval = 0.5f;
    private const float ScoreBorderAlphaMin = 0.4f;

    private readonly TeamScore ally = new(isAllyTeam: true);
    private readonly TeamScore enemy = new(isAllyTeam: false);
    private readonly Label targetScoreLabel;

    public BattleHUDScoreView() =>
        this.Size(464, 100)
            .With(
                ally.At(Anchor.TopLeft),
                enemy.At(Anchor.TopRight),
                Kit.Plate(Palette.Glass)
                    .Size(176, 32)
                    .At(Anchor.Bottom, x: -10)
                    .With(Kit.Caption().Tinted(Palette.Text).Fill(new(Space.S, 0)).As(out targetScoreLabel))
            );

    public string ScoreAllyTeamLabelText
    {
        get => ally.Label.Text;
        set => ally.Label.Text = value;
    }

    public string ScoreEnemyTeamLabelText
    {
        get => enemy.Label.Text;
        set => enemy.Label.Text = value;
    }

    public string TargetScoreLabelText
    {
        get => targetScoreLabel.Text;
        set => targetScoreLabel.Text = value;
    }

    public void UpdateScoreBorders(int scoreAllyTeam, int scoreEnemyTeam, int winScore)
    {
        var isWideLead = Math.Abs(scoreAllyTeam - scoreEnemyTeam) * 100 >= ScoreDifferencePercent * winScore;
        ally.ShowLead(scoreAllyTeam > scoreEnemyTeam, isWideLead);
        enemy.ShowLead(scoreEnemyTeam > scoreAllyTeam, isWideLead);
    }

    public override void Hide()
    {
        base.Hide();
        ally.StopBlinking();
        enemy.StopBlinking();
    }

    private sealed class TeamScore : Element
    {
        private readonly Plate border = Kit.Frame(Palette.Text, bold: true);
        private Tween? blink;

        public TeamScore(bool isAllyTeam) =>
            this.Size(136, 64)
                .With(
                    Kit.Plate(CommonColorsSettings.Shipped.TeamColors.GetColor(isAllyTeam)).With(new Sheen()).Fill(),
                    border.Named(isAllyTeam ? "AllyLead" : "EnemyLead").Fill(-3).Hidden(),
                    Label.Fill(new(Space.M, 0))
                );

        public Label Label { get; } = Kit.Heading().Sized(46).Shadowed();

        public void ShowLead(bool isLeading, bool isWideLead)
        {
            border.SetActive(isLeading);
            if (isLeading && isWideLead)
                blink ??= border
                    .TweenOpacity(ScoreBorderAlphaMin, ScoreBorderBlinkAnimationInterval)
                    .WithLoops(Tween.Endless, LoopStyle.BackAndForth);
            else
                StopBlinking();
        }

        public void StopBlinking()
        {
            blink?.Kill();
            (blink, border.Opacity) = (null, 1);
        }
    }
}
