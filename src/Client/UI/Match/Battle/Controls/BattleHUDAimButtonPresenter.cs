/*
 * Connects the aim button to the aim model. Clicks and, where allowed, firm presses only write the
 * model; the button's look and the sniper scope follow from the model's change event, so aiming
 * started elsewhere shows here too.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDAimButtonPresenter : BasePresenter<IBattleHUDAimButtonView>
{
    private readonly WeaponAimModeModelProvider weaponAimModeModel;

    public BattleHUDAimButtonPresenter(
        IBattleHUDAimButtonView view,
        Touch3DController touch3DController,
        WeaponAimModeModelProvider weaponAimModeModel,
        IGameplayConfiguration gameplayConfiguration
    )
        : base(view)
    {
        this.weaponAimModeModel = weaponAimModeModel;
        Listen(weaponAimModeModel.AimModeStateChanged, ShowAimMode);
        Listen(handler => view.ClickedEvent += handler, handler => view.ClickedEvent -= handler, Toggle);
        // Pressure aims only with automatic fire, and only for a weapon that can aim at all.
        if (weaponAimModeModel.IsAimModeAvailable && gameplayConfiguration.IsWeaponInAutoAttackMode)
            Listen(touch3DController.TouchChanged, FollowPressure);
        // Shows the present state at once, without waiting for a change.
        view.IsActive = weaponAimModeModel.IsAimModEnabled;
        if (weaponAimModeModel.IsAimModeAvailable)
            view.Show();
        else
            view.Hide();
    }

    private void ShowAimMode(bool isAiming)
    {
        View.IsActive = isAiming;
        if (weaponAimModeModel.IsWeaponWithSniperScope)
            weaponAimModeModel.WeaponScopeBehaviour.Use(isAiming);
    }

    /// <summary>
    /// A click is ignored while the scope is inside a skill.
    /// </summary>
    private void Toggle()
    {
        if (!weaponAimModeModel.WeaponScopeBehaviour.IsInsideSkill)
            weaponAimModeModel.IsAimModEnabled = !weaponAimModeModel.IsAimModEnabled;
    }

    private void FollowPressure(bool isPressed)
    {
        // Writes only on a difference, so repeated reports of the same pressure leave the model
        // alone.
        if (isPressed != weaponAimModeModel.IsAimModEnabled)
            weaponAimModeModel.IsAimModEnabled = isPressed;
    }
}
