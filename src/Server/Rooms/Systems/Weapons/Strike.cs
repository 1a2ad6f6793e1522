using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Weapons;

/// <summary>
/// What an attack was worth at the moment it left the weapon. It is noted then, because a scope that closes later
/// in the same tick takes the aimed mode and its bonuses with it.
/// </summary>
internal readonly record struct Strike(float Damage, float CriticalMultiplier, DamageProps Props, bool IsAimed)
{
    /// <summary>Takes over the reported shots as far as the weapon can have fired them, and notes their worth.</summary>
    public static void Deliver(MatchContext context, bool isBlank = false)
    {
        var attacker = context.Fighter;
        var weapon = attacker.CurrentWeapon;
        var isPowerAttack = attacker.Effects.PowerAttack.IsPowerAttackAvailable;
        var limit = weapon.Info is MeleeWeaponInfo melee
            ? (melee.Multitarget ? context.Match.Fighters.Count : 1)
            : Math.Max(weapon.CurrentMode().Fraction, 1);

        foreach (var reported in context.GetCommand<IShotsCommandData>()!.Shots.Span)
        {
            if (attacker.Shots.Count == limit)
                break;
            if (weapon.Info is MeleeWeaponInfo && HasShotAt(attacker, reported.AttackedId))
                continue;

            // A shot at nobody, at a body or at a friend stays in the list as a miss: others still see it fired.
            var isHit =
                !isBlank
                && context.Match.FindFighter(reported.AttackedId) is { IsAlive: true } victim
                && victim.Team != attacker.Team;
            attacker.Shots.Add(
                new ShotInfo(
                    isHit ? reported.AttackedId : default,
                    weapon.Name,
                    isHit && reported.IsHeadshot,
                    isHit && reported.IsBackstab,
                    isCritical: false,
                    isBarrierHit: false,
                    isPowerAttack ? AttackHitType.PowerAttack : AttackHitType.Normal,
                    reported.ComboAttackCount
                )
            );
        }

        attacker.Strike = Of(attacker, isPowerAttack);
    }

    private static Strike Of(Fighter attacker, bool isPowerAttack)
    {
        var weapon = attacker.CurrentWeapon;
        var mode = weapon.CurrentMode();
        var damage =
            mode.Damage * attacker.Effects.Rage.DamageMultiplier * attacker.Effects.ZoomedDamage.DamageMultiplier;
        var props = DamageProps.Normal;

        if (weapon is IDamageModifiableWeapon bow)
            damage *= bow.DamageMultiplier;
        if (isPowerAttack && attacker.GetFirstSkillInfo<StealthHitSkillInfo>(SkillName.StealthHit) is { } stealth)
            damage *= stealth.DamageMultiplier;
        if (
            weapon.IsWeaponInAimMode
            && attacker.GetFirstSkillInfo<ZoomedIgnoreSkillInfo>(SkillName.ZoomedIgnore) is { } piercing
        )
        {
            damage *= piercing.DamageMultiplier;
            props = piercing.DamageProps & ~DamageProps.BarrierHit;
        }

        return new Strike(damage, mode.CriticalMultiplier, props, weapon.IsWeaponInAimMode);
    }

    private static bool HasShotAt(Fighter attacker, EntityId target)
    {
        foreach (var shot in attacker.Shots.Span)
        {
            if (shot.AttackedId == target)
                return true;
        }
        return false;
    }
}
