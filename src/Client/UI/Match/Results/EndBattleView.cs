/*
 * Fills the screen with one child, the detailed result view, which it creates itself and exposes
 * by interface for the presenter to work on.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IEndBattleView : IView
{
    IDetailedMatchResultView DetailedMatchResultView { get; }
}

/// <summary>The root of the screen that closes a match.</summary>
public sealed class EndBattleView : View, IEndBattleView
{
    public EndBattleView() => DetailedMatchResultView = this.Fill().Add(new DetailedMatchResultView());

    public IDetailedMatchResultView DetailedMatchResultView { get; }
}
