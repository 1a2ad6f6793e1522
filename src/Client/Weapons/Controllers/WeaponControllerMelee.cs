/*
 * Swings a melee weapon in two steps. StartAttack only sends the start command; when the
 * animation's attack event arrives, AttackAnimationEventHandler collects the hits, updates the
 * combo and sends the finish command. Setup hands the weapon's hit zone to the raycaster, which
 * both the crosshair tests and the blow rely on.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;

namespace Tarnvale.Client.Weapons;

/// <summary>A weapon that is swung. The swing is announced at once, and judged when its animation strikes.</summary>
public sealed class WeaponControllerMelee : WeaponController
{
    private WeaponRaycasterMelee WeaponRaycasterMelee => (WeaponRaycasterMelee)WeaponRaycaster;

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
        var info = (MeleeWeaponInfo)weapon.Info;
        // Test and MeleeHit take no measurements of their own, so the zone must be set before
        // either is called.
        WeaponRaycasterMelee.SetupZone(info.Multitarget, info.HitZoneHeight, info.HitZoneDistance, info.HitZonAngle);
        LastWeaponRaycastHitResult = default;
    }

    public override bool TestIfEnemyIsCloseToCrosshair() => WeaponRaycasterMelee.Test();

    public override bool TestIfEnemyIsInCrosshair()
    {
        var inReach = WeaponRaycasterMelee.Test();
        // Being in the zone counts as both enemy and in range, so a melee result never reads as an
        // enemy out of range. No distance is measured, hence the 0.
        LastWeaponRaycastHitResult = new(inReach, inReach, 0);
        return inReach;
    }

    public override void StartAttack() => LocalCharacter.AddCommand(new StartAttackCommandData(ClientPlayer.Id));

    protected override void AttackAnimationEventHandler()
    {
        base.AttackAnimationEventHandler();
        AnimationController.SetLongAttackParameter(TestIfEnemyIsInCrosshair());

        var shots = BeginShots();
        WeaponRaycasterMelee.MeleeHit(shots);
        // Must come before SendShots, which copies ComboAttackCount into the records; otherwise
        // they would carry the count of the previous swing.
        SetComboAttackCount(shots);
        SendShots(shots, static (actor, records) => new FinishAttackCommandData(actor, records));
    }
}
