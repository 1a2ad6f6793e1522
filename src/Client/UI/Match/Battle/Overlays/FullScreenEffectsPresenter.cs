using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class FullScreenEffectsPresenter : BasePresenter<IFullScreenEffectsView>
{
    public FullScreenEffectsPresenter(IFullScreenEffectsView view, FullScreenEffectsModelProvider model)
        : base(view)
    {
        Nest(new LowHealthFullScreenEffectPresenter(view.LowHealthFullScreenEffectView, model));
        view.Show();
    }
}

public sealed class LowHealthFullScreenEffectPresenter : BasePresenter<ILowHealthFullScreenEffectView>
{
    public LowHealthFullScreenEffectPresenter(ILowHealthFullScreenEffectView view, FullScreenEffectsModelProvider model)
        : base(view) => Listen(model.HealthChanged, health => view.HealthValue = health);
}
