/*
 * Fires a gun and keeps its ammunition in view. StartAttack casts the pellets at the moment of
 * input, using the spread of the current weapon mode, and sends them in one command. The attack
 * animation and the recoil wait for the weapon's state to become Attacking, and the reload
 * animation for Reloading. Each ammunition change updates the sound and, on an empty clip, asks
 * the character to reload.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>A gun, whose pellets strike at once along the camera's ray.</summary>
public sealed class WeaponControllerFirearm : WeaponController
{
    private CameraRecoil recoil = null!;

    private LocalCharacterAudioController AudioController =>
        (LocalCharacterAudioController)LocalCharacter.CharacterCommon.AudioController;
    private WeaponRaycasterFirearm WeaponRaycasterFirearm => (WeaponRaycasterFirearm)WeaponRaycaster;

    public override void Setup(
        IOwnedWeapon weapon,
        IClientSimulation clientSimulation,
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        CharacterAnimationEventsHandler animationEventsHandler,
        WeaponRaycaster weaponRaycaster,
        WeaponViewConfig weaponViewConfig
    )
    {
        base.Setup(
            weapon,
            clientSimulation,
            tickEvents,
            localCharacter,
            animationEventsHandler,
            weaponRaycaster,
            weaponViewConfig
        );
        ClientPlayer.Events.AmmoChanged.Subscribe(UpdateAmmo).TiedTo(Object);
        recoil = localCharacter.CameraRecoil;
        recoil.Setup(localCharacter.OrbitCamera.CameraShake);
    }

    /// <summary>
    /// Differs from the strict test below only in the layer mask; range and ray are the same.
    /// </summary>
    public override bool TestIfEnemyIsCloseToCrosshair() => TestCrosshair(WeaponRaycaster.Masks.TestRaycastLayerMask);

    public override bool TestIfEnemyIsInCrosshair() => TestCrosshair(WeaponRaycaster.Masks.AttackRaycastLayerMask);

    public override void StartAttack()
    {
        var (mode, shots) = (CurrentWeaponModeStats, BeginShots());
        WeaponRaycasterFirearm.ShootUsingCameraRay(
            Weapon.Info.MaxRange,
            mode.Dispersion,
            mode.Fraction,
            mode.FractionDispersion,
            shots
        );
        SendShots(shots, static (actor, records) => new AttackCommandData(actor, records));
    }

    protected override void UpdateWeaponState(WeaponStateChangedEvent change)
    {
        base.UpdateWeaponState(change);
        if (change.Next == WeaponState.Reloading)
            AnimationController.Reload();
    }

    /// <summary>
    /// Recoil hangs on the state change, not on StartAttack, so input alone doesn't shake the
    /// camera.
    /// </summary>
    protected override void HandleAttackingWeaponState()
    {
        base.HandleAttackingWeaponState();
        recoil.AddRecoil(CurrentWeaponModeStats.Recoil);
    }

    /// <summary>
    /// Stores the full result even when it returns false, so LastWeaponRaycastHitResult always
    /// comes from whichever test ran last. An enemy beyond MaxRange gives false here, but can still
    /// be read from it as out of range.
    /// </summary>
    private bool TestCrosshair(LayerMask mask) =>
        (LastWeaponRaycastHitResult = WeaponRaycasterFirearm.TestCameraRay(Weapon.Info.MaxRange, mask)).IsEnemyInRange;

    private void UpdateAmmo(int ammoValue)
    {
        if (Weapon is not IConsumableWeapon clipFed)
            return;
        // The amount is read from the weapon, not from the event's value. The 100f keeps the
        // division in floating point: 7 rounds of 30 give about 23.3.
        AudioController.SetAmmoLeft(100f * clipFed.AmmoInClip / clipFed.ClipSize);
        if (clipFed.AmmoInClip == 0)
            LocalCharacter.Reload();
    }
}
