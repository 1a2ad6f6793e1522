/*
 * Translates a skill controller's cooldown from ticks to whole seconds and drives the dial with
 * it.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common.Realtime;

namespace Tarnvale.Client.UI.Match;

/// <summary>Keeps the countdown right. The skill's presenter decides when it is seen.</summary>
public sealed class BattleHUDCooldownPresenter : BasePresenter<IBattleHUDCooldownView>
{
    private readonly ICooldownableSkillController controller;

    public BattleHUDCooldownPresenter(IBattleHUDCooldownView view, ICooldownableSkillController controller)
        : base(view)
    {
        this.controller = controller;
        Listen(controller.CooldownStarted, _ => CountDown());
        // Passing the full duration as the time left gives a progress of 0, so the dial is reset
        // to empty.
        Listen(controller.CooldownFinished, _ => view.InstantUpdateCooldownProgress(Duration, Duration));
        // A cooldown that began before this presenter existed is picked up here.
        if (controller.IsCooldownInProgress)
            CountDown();
    }

    /// <summary>
    /// The cast drops a fraction: 7.5 seconds become 7.
    /// </summary>
    private int Duration => (int)Constants.ToSeconds(controller.CooldownDurationInTicks);

    private void CountDown() =>
        View.AnimatedUpdateCooldownProgress((int)Constants.ToSeconds(controller.CooldownRemainingInTicks), Duration);
}
