/*
 * Lays the ally and enemy tables side by side in the centre, over a dimmed backdrop that fills the
 * view. It holds no figures itself: the presenter takes each table from the two properties and
 * fills it separately.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleMatchResultView : IView
{
    ITeamBattleResultView AllyTeamBattleResultView { get; }
    ITeamBattleResultView EnemyTeamBattleResultView { get; }
}

/// <summary>Both teams' tables over the battle. Pointers pass through it.</summary>
public sealed class BattleMatchResultView : View, IBattleMatchResultView
{
    /// <summary>
    /// Held as the concrete type because the layout needs elements, while the property gives
    /// presenters only the interface.
    /// </summary>
    private readonly TeamBattleResultView allyTeamBattleResultView = new(isAllyTeam: true);
    private readonly TeamBattleResultView enemyTeamBattleResultView = new(isAllyTeam: false);

    public BattleMatchResultView() =>
        this.Fill()
            .With(
                Kit.Block(Palette.Night.WithAlpha(0.7f)).Fill(),
                Kit.Row(allyTeamBattleResultView, enemyTeamBattleResultView)
                    .Gap(Space.Edge)
                    .Across(Align.Start)
                    .CenterAt(Anchor.Center)
            );

    public ITeamBattleResultView AllyTeamBattleResultView => allyTeamBattleResultView;
    public ITeamBattleResultView EnemyTeamBattleResultView => enemyTeamBattleResultView;
}
