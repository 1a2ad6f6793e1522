/*
 * Chooses the attack strategy for one weapon and swaps it when the setting changes. The
 * constructor makes the first choice through SetAutoAttackActive, which retires the old strategy,
 * builds the new one, hands it to the weapon controller and starts it.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Simulation;

namespace Tarnvale.Client.Weapons;

/// <summary>Gives a weapon automatic fire if both the player's setting and the weapon allow it, and manual fire if not.</summary>
public sealed class WeaponAttackModeSelector
{
    private readonly ITickEvents tickEvents;
    private readonly LocalCharacter localCharacter;
    private readonly WeaponController weaponController;
    private readonly WeaponViewConfig weaponViewConfig;
    private IWeaponAttackStrategy? currentWeaponAttackStrategy;

    public WeaponAttackModeSelector(
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        WeaponController weaponController,
        IGameplayConfiguration gameplayConfiguration,
        WeaponViewConfig weaponViewConfig
    )
    {
        (this.tickEvents, this.localCharacter) = (tickEvents, localCharacter);
        (this.weaponController, this.weaponViewConfig) = (weaponController, weaponViewConfig);
        SetAutoAttackActive(gameplayConfiguration.IsWeaponInAutoAttackMode);
    }

    public void SetAutoAttackActive(bool isActive)
    {
        // The old strategy must let go of its tick subscription first, or both would go on testing
        // and attacking.
        currentWeaponAttackStrategy?.Disable();
        weaponController.IsAutoAttackActive = isActive && weaponViewConfig.IsAutoAttackModeAvailable;
        // A new strategy is built even if the mode stays the same, so the automatic one begins its
        // delay again from zero.
        currentWeaponAttackStrategy = weaponController.IsAutoAttackActive
            ? new WeaponAutoAttackStrategy(tickEvents, weaponController, localCharacter.Model)
            : new WeaponManualAttackStrategy(tickEvents, weaponController, localCharacter.Model);
        weaponController.SetCurrentAttackStrategy(currentWeaponAttackStrategy);
        // Setup subscribes to the simulation ticks, and automatic fire does nothing before that.
        currentWeaponAttackStrategy.Setup();
    }
}
