/*
 * Turns the view's double tap signal into aim mode. It subscribes only if the weapon can aim, the
 * screen reports no touch pressure and fire is automatic; otherwise the area stays without effect.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Input;

namespace Tarnvale.Client.UI.Match;

/// <summary>Aims while a double tap is held. It stands in for a firm press on screens that cannot feel one.</summary>
public sealed class BattleHUDAimDoubleTapAreaPresenter : BasePresenter<IBattleHUDAimDoubleTapAreaView>
{
    public BattleHUDAimDoubleTapAreaPresenter(
        IBattleHUDAimDoubleTapAreaView view,
        WeaponAimModeModelProvider weaponAimModeModelProvider,
        IGameplayConfiguration gameplayConfiguration
    )
        : base(view)
    {
        if (
            weaponAimModeModelProvider.IsAimModeAvailable
            && !InputState.Current.TouchPressureSupported
            && gameplayConfiguration.IsWeaponInAutoAttackMode
        )
            Listen<bool>(handler => view.ActivationEvent += handler, handler => view.ActivationEvent -= handler, Aim);

        // Takes true on the second tap and false on its release. Calls that arrive while the scope
        // is inside a skill leave aim mode as it is.
        void Aim(bool isOn)
        {
            if (!weaponAimModeModelProvider.WeaponScopeBehaviour.IsInsideSkill)
                weaponAimModeModelProvider.IsAimModEnabled = isOn;
        }
    }
}
