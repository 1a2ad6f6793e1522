/*
 * Stacks the full-screen effects of the battle display in one view that fills its parent, and
 * hands the low-health effect out by its interface.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IFullScreenEffectsView : IView
{
    ILowHealthFullScreenEffectView LowHealthFullScreenEffectView { get; }
}

public sealed class BattleHUDFullScreenEffectsView : View, IFullScreenEffectsView
{
    public BattleHUDFullScreenEffectsView() =>
        LowHealthFullScreenEffectView = this.Fill().Add(new LowHealthFullScreenEffectView());

    public ILowHealthFullScreenEffectView LowHealthFullScreenEffectView { get; }
}
