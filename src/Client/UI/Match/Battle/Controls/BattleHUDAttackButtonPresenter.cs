/*
 * Passes the pressing and releasing of an attack button on to the weapon controller. The base
 * class handles the trigger and the button's active look; the right button overrides both handlers
 * to add aiming around them.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons;

namespace Tarnvale.Client.UI.Match;

/// <summary>Holds the trigger while its button is held. With automatic fire there is no button.</summary>
public abstract class BattleHUDAttackButtonPresenter : BasePresenter<IBattleHUDAttackButtonView>
{
    private readonly WeaponController weaponController;

    protected BattleHUDAttackButtonPresenter(IBattleHUDAttackButtonView view, WeaponController weaponController)
        : base(view)
    {
        this.weaponController = weaponController;
        // Decided once, at construction. The early return leaves the view hidden and without
        // listeners, so the handlers never run.
        if (weaponController.IsAutoAttackActive)
        {
            view.Hide();
            return;
        }
        Listen(handler => view.PressedEvent += handler, handler => view.PressedEvent -= handler, PressedEventHandler);
        Listen(
            handler => view.ReleasedEvent += handler,
            handler => view.ReleasedEvent -= handler,
            ReleasedEventHandler
        );
        view.Show();
    }

    public override void Dispose()
    {
        // The release would never arrive, and the character would fire on behind the results.
        if (View.IsActive)
            SetHeld(false);
        base.Dispose();
    }

    /// <summary>
    /// Overrides should call this, or the trigger is not held.
    /// </summary>
    protected virtual void PressedEventHandler() => SetHeld(true);

    protected virtual void ReleasedEventHandler() => SetHeld(false);

    /// <summary>
    /// One assignment sets both the view and the controller, which keeps IsActive a true record of
    /// the trigger for Dispose to check.
    /// </summary>
    private void SetHeld(bool isHeld) => weaponController.SetTryingToAttackActive(View.IsActive = isHeld);
}

/// <summary>
/// Fires without touching aim mode.
/// </summary>
public sealed class BattleHUDLeftAttackButtonPresenter(
    IBattleHUDAttackButtonView view,
    WeaponController weaponController
) : BattleHUDAttackButtonPresenter(view, weaponController);

/// <summary>Also aims while it is held, unless the player was aiming already.</summary>
public sealed class BattleHUDRightAttackButtonPresenter(
    IBattleHUDAttackButtonView view,
    WeaponController weaponController,
    WeaponAimModeModelProvider weaponAimModeModel
) : BattleHUDAttackButtonPresenter(view, weaponController)
{
    /// <summary>
    /// Remembers that the attack, not the player, switched aiming on, so that releasing the button
    /// undoes only its own change.
    /// </summary>
    private bool isAimModeActivatedByAttack;

    protected override void PressedEventHandler()
    {
        base.PressedEventHandler();
        if (weaponAimModeModel is { IsAimModeAvailable: true, IsAimModEnabled: false })
            SwitchAimMode(true);
    }

    /// <summary>
    /// If pressing turned aiming on, releasing turns it off. If aiming has already ended by then,
    /// there is nothing to undo.
    /// </summary>
    protected override void ReleasedEventHandler()
    {
        base.ReleasedEventHandler();
        if (weaponAimModeModel is { IsAimModeAvailable: true, IsAimModEnabled: true } && isAimModeActivatedByAttack)
            SwitchAimMode(false);
    }

    /// <summary>
    /// Mode and flag change together. Inside a skill neither changes, so a press there does not
    /// claim an aim it never started.
    /// </summary>
    private void SwitchAimMode(bool isOn)
    {
        if (!weaponAimModeModel.WeaponScopeBehaviour.IsInsideSkill)
            weaponAimModeModel.IsAimModEnabled = isAimModeActivatedByAttack = isOn;
    }
}
