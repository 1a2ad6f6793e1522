/*
 * Shows the large fight button with a stripe of light on its face, passes on its clicks, and hands
 * the presenter the table from which the stripe's pause is chosen.
 */
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IBattleButtonView : IView
{
    event Action? FightButtonClickedEvent;

    BattleButtonFlashConfiguration ButtonFlashConfiguration { get; }

    void SetFlashPauseTime(float sec);
}

public sealed class BattleButtonView : View, IBattleButtonView
{
    private readonly FlashStripeEffect flashStripeEffect = Kit.Shine();

    public BattleButtonView()
    {
        // The event is read at the click, so handlers added after construction are heard, and a
        // click with none does nothing.
        var button = this.Size(460, 148)
            .Add(Kit.MainButton("Lobby/Button_Fight", () => FightButtonClickedEvent?.Invoke()).Fill());
        button.Label.Sized(92);
        button.Face.Add(flashStripeEffect);
    }

    public event Action? FightButtonClickedEvent;

    public BattleButtonFlashConfiguration ButtonFlashConfiguration => BattleButtonFlashConfiguration.Shipped;

    public void SetFlashPauseTime(float sec) => flashStripeEffect.PauseTime = sec;
}
