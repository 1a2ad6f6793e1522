/*
 * Carries the local player's health from the model provider to the low-health view. The outer
 * presenter nests one for the low-health effect and then shows the whole view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class FullScreenEffectsPresenter : BasePresenter<IFullScreenEffectsView>
{
    public FullScreenEffectsPresenter(
        IFullScreenEffectsView view,
        FullScreenEffectsModelProvider fullScreenEffectsModelProvider
    )
        : base(view)
    {
        Nest(
            new LowHealthFullScreenEffectPresenter(view.LowHealthFullScreenEffectView, fullScreenEffectsModelProvider)
        );
        view.Show();
    }
}

public sealed class LowHealthFullScreenEffectPresenter : BasePresenter<ILowHealthFullScreenEffectView>
{
    /// <summary>
    /// Each published fraction is passed on as it is; the view itself decides what counts as low.
    /// </summary>
    public LowHealthFullScreenEffectPresenter(
        ILowHealthFullScreenEffectView view,
        FullScreenEffectsModelProvider fullScreenEffectsModelProvider
    )
        : base(view) => Listen(fullScreenEffectsModelProvider.HealthChanged, health => view.HealthValue = health);
}
