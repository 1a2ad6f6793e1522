using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IMatchModeView : IView
{
    IBattleHUDScoreView ScoreView { get; }
    ITimerView TimerView { get; }
}

/// <summary>A mode's part of the battle display. Every mode has the score and the time at the top.</summary>
public abstract class MatchModeView : View, IMatchModeView
{
    protected MatchModeView(params ReadOnlySpan<Element> beneath)
    {
        this.Fill().With(beneath);
        ScoreView = Add(new BattleHUDScoreView().At(Anchor.Top, y: -Space.M));
        TimerView = Add(new TimerView().At(Anchor.Top, y: -Space.M));
    }

    public IBattleHUDScoreView ScoreView { get; }
    public ITimerView TimerView { get; }
}
