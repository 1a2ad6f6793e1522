using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

/// <summary>Shows the score and the time left. It owns their models, which outlive the presenters that borrow them.</summary>
public abstract class MatchModePresenter : BasePresenter<IMatchModeView>
{
    protected MatchModePresenter(IMatchModeView view, Room room, ITimerModelProvider timer)
        : base(view)
    {
        var matchScore = new MatchScoreModelProvider(room.Game, (IMatchModeWithScore)room.MatchModeInfo, room.Team);
        Subscriptions.Add(matchScore);
        Subscriptions.Add(timer);
        Nest(new BattleHUDTimerPresenter(view.TimerView, timer));
        Nest(new BattleHUDScorePresenter(view.ScoreView, matchScore));
        view.Show();
    }
}
