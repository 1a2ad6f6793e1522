/*
 * Connects skill buttons to their controllers. The base class wires press to aiming and release to
 * use, and offers a counter that redraws on a stream; the derived classes choose whether to aim
 * and which count to show. All of them inherit the icon, state and cooldown handling of the skill
 * presenter.
 */
using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons.Skills;

namespace Tarnvale.Client.UI.Match;

/// <summary>A press starts to aim the skill, and the release uses it.</summary>
public abstract class BattleHUDSkillButtonPresenter : BattleHUDSkillPresenter<IBattleHUDUniversalSkillView>
{
    /// <summary>
    /// With aims set to false a press does nothing and only the release is wired.
    /// </summary>
    protected BattleHUDSkillButtonPresenter(
        IBattleHUDUniversalSkillView view,
        IUsableSkillController controller,
        bool aims = true
    )
        : base(view, controller)
    {
        if (aims)
            Listen(
                handler => view.PressedEvent += handler,
                handler => view.PressedEvent -= handler,
                controller.StartAim
            );
        Listen(handler => view.ReleasedEvent += handler, handler => view.ReleasedEvent -= handler, Use);

        void Use()
        {
            // Checked on release, because the skill may have become unusable while the button was
            // held.
            if (controller.CanUse())
                controller.Use();
        }
    }

    /// <summary>Shows a count, now and whenever a stream says that it has changed.</summary>
    protected void Count<T>(Observable<T> changed, Func<(int Left, int Most)> read)
    {
        // The streamed value is ignored and the count read afresh, so any stream type will do.
        Listen(changed, _ => ShowCount(read()));
        // Shown once directly, so the label is filled before the first change.
        ShowCount(read());
    }

    /// <summary>
    /// A count of 2 out of 3 is written as 2/3.
    /// </summary>
    private void ShowCount((int Left, int Most) count)
    {
        View.CountersLabelText = $"{count.Left}/{count.Most}";
        // A new count may also change what the controller reports, so the state is compared again.
        UpdateViewState();
    }
}

public sealed class BattleHUDActiveSkillPresenter : BattleHUDSkillButtonPresenter
{
    /// <summary>
    /// This kind has no count, so the plate is taken away.
    /// </summary>
    public BattleHUDActiveSkillPresenter(IBattleHUDUniversalSkillView view, IUsableSkillController controller)
        : base(view, controller) => view.DisableLabels();
}

public class BattleHUDConsumableSkillPresenter : BattleHUDSkillButtonPresenter
{
    /// <summary>
    /// The controller supplies the remaining and the greatest number as one pair.
    /// </summary>
    public BattleHUDConsumableSkillPresenter(IBattleHUDUniversalSkillView view, IConsumableSkillController controller)
        : base(view, controller) => Count(controller.ConsumableCounterChanged, () => controller.ConsumableCounter);
}

public sealed class BattleHUDRechargeableSkillPresenter : BattleHUDSkillButtonPresenter
{
    /// <summary>
    /// The pair is built at each read, so a changed maximum appears with the next change of
    /// charges.
    /// </summary>
    public BattleHUDRechargeableSkillPresenter(
        IBattleHUDUniversalSkillView view,
        IRechargeableSkillController controller
    )
        : base(view, controller) =>
        Count(controller.ChargesCounterChanged, () => (controller.ChargesCounter, controller.MaxAvailableCharges));
}

public sealed class BattleHUDTokenSkillPresenter : BattleHUDSkillButtonPresenter
{
    /// <summary>
    /// Tokens are used without aiming, so the press is left unwired.
    /// </summary>
    public BattleHUDTokenSkillPresenter(IBattleHUDUniversalSkillView view, ITokenSkillController controller)
        : base(view, controller, aims: false) =>
        Count(controller.TokenCounterChanged, () => (controller.TokenCounter, controller.MaxAvailableTokens));
}

public sealed class BattleHUDMedKitButtonPresenter : BattleHUDConsumableSkillPresenter
{
    /// <summary>
    /// Adds health to the consumable behaviour. The view keeps its own starting value until the
    /// first state update after construction.
    /// </summary>
    public BattleHUDMedKitButtonPresenter(
        IBattleHUDMedKitButtonView view,
        IConsumableSkillController controller,
        GameBase game
    )
        : base(view, controller) => Listen(game.StateUpdated, _ => view.HealthValue = game.LocalHealthFraction);
}
