/*
 * Shows the title of the outcome, the two team tables and the button back to the lobby. Both
 * tables live in one nested view, whose interfaces are passed through so that each team can have
 * its own presenter.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IDetailedMatchResultView : IView
{
    event Action? BackButtonClicked;

    string BattleResultLabelText { get; set; }
    ITeamBattleResultView AllyTeamBattleResultView { get; }
    ITeamBattleResultView EnemyTeamBattleResultView { get; }
}

public sealed class DetailedMatchResultView : View, IDetailedMatchResultView
{
    private readonly BattleMatchResultView tables = new();
    private readonly Label resultLabel;

    /// <summary>
    /// The button's lambda reads the event at the moment of the click, so handlers added after
    /// construction are reached, and a click without handlers does nothing.
    /// </summary>
    public DetailedMatchResultView() =>
        this.Fill()
            .With(
                tables,
                Kit.Display().CenterAt(Anchor.Center, y: 400).As(out resultLabel),
                Kit.MainButton("Battle/PostBattleStats_ToLobby", () => BackButtonClicked?.Invoke())
                    .Size(420, 100)
                    .CenterAt(Anchor.Center, y: -400)
            );

    public event Action? BackButtonClicked;

    public string BattleResultLabelText
    {
        get => resultLabel.Text;
        set => resultLabel.Text = value;
    }

    public ITeamBattleResultView AllyTeamBattleResultView => tables.AllyTeamBattleResultView;
    public ITeamBattleResultView EnemyTeamBattleResultView => tables.EnemyTeamBattleResultView;
}
