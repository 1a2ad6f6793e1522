using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Weapons;

/// <summary>Turns this tick's shots into damage. One who died in this tick had fired already, so their shots count.</summary>
internal sealed class ShotDamageSystem : IEntitySystem<MatchContext>
{
    // What a raised barrier lets through when its holder has no skill that says otherwise.
    private const float DefaultBarrierMultiplier = 0.5f;

    // The barrier covers 60 degrees to either side of where its holder faces.
    private const float BarrierHalfAngleCosine = 0.5f;

    public bool Execute(MatchContext context)
    {
        var (match, attacker) = (context.Match, context.Fighter);
        if (!attacker.HasHit())
            return false;

        var isCritical = RollCritical(match, attacker);
        var dealt = 0f;
        foreach (ref var shot in attacker.Shots.Span)
        {
            if (match.FindFighter(shot.AttackedId) is { } victim)
                dealt += Land(match, attacker, victim, ref shot, isCritical);
        }

        if (attacker.GetFirstSkillInfo<HealingHitSkillInfo>(SkillName.HealingHit) is { } leech)
            match.Combat.Heal(attacker, dealt * leech.HealingPercent, HealType.HealingHit, attacker.Id);
        return true;
    }

    /// <summary>Answers the points that the victim lost.</summary>
    private static float Land(Match match, Fighter attacker, Fighter victim, ref ShotInfo shot, bool isCritical)
    {
        var (strike, effects) = (attacker.Strike, attacker.Effects);
        var damage = strike.Damage * effects.MeleeCombo.DamageMultiplier;
        if (shot.AttackedId == effects.ZoomRepeatedBoost.LastTargetId)
            damage *= effects.ZoomRepeatedBoost.DamageMultiplier;

        DamageProps props;
        if (victim.Effects.ActiveBarrier.IsActive && Faces(victim, attacker))
        {
            // No weak spot shows behind a barrier, and its flag cannot travel together with any other.
            shot.IsBarrierHit = true;
            props = DamageProps.BarrierHit;
            damage *=
                victim.GetFirstSkillInfo<BarrierHitSkillInfo>(SkillName.BarrierHit)?.DamageMultiplier
                ?? DefaultBarrierMultiplier;
        }
        else
        {
            if (isCritical)
                shot.MakeCritical();
            var weakSpots =
                (shot.IsHeadshot ? DamageProps.HeadShot : 0)
                | (shot.IsBackstab ? DamageProps.Backstab : 0)
                | (isCritical ? DamageProps.Critical : 0);
            props = strike.Props | weakSpots;
            if (weakSpots != DamageProps.Normal)
                damage *= strike.CriticalMultiplier;
        }

        var before = victim.CurrentHealth + victim.CurrentArmor;
        if (match.Combat.TryHurt(attacker, victim, damage, Combat.Source(shot.WeaponName), props))
            Suppress(match, attacker, victim);
        return before - (victim.CurrentHealth + victim.CurrentArmor);
    }

    /// <summary>One roll for the whole attack, so that a shotgun gets no more chances than a rifle.</summary>
    private static bool RollCritical(Match match, Fighter attacker)
    {
        if (attacker.Effects.CriticalEnchant.IsActive)
            return true;
        if (
            attacker.GetFirstSkillInfo<CritChanceSkillInfo>(SkillName.CritChance) is not { } luck
            || match.Tick < attacker.NextCriticalAt
            || !match.Random.CheckChance(luck.CritChance)
        )
            return false;

        attacker.NextCriticalAt = match.Tick + luck.CritIntervalMin;
        return true;
    }

    private static void Suppress(Match match, Fighter attacker, Fighter victim)
    {
        ref var slowing = ref victim.Effects.Slowing;
        if (
            attacker.GetFirstSkillInfo<SlowingSuppressSkillInfo>(SkillName.SlowingSuppress) is not { } info
            || match.Tick < slowing.NextSpeedDecreaseAt
        )
            return;

        slowing.NextSpeedDecreaseAt = match.Tick + info.DecreaseSpeedInterval;
        match.Combat.SlowTo(
            victim,
            MathF.Max(slowing.SpeedMultiplier + (info.DecreaseSpeedMultiplier - 1), info.MinSpeedMultiplier)
        );
    }

    private static bool Faces(Fighter holder, Fighter other)
    {
        var offset = (Vector3)other.Transform.Position - holder.Transform.Position;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(holder.Transform.Rotation.Yaw));
        return offset.X * sin + offset.Z * cos > BarrierHalfAngleCosine * float.Hypot(offset.X, offset.Z);
    }
}
