/*
 * Counts aimed hits on one target and turns the count into a damage multiplier in the player's
 * ZoomRepeatedBoost effect. Each run deals with losses first, from leaving aim or from the timer,
 * and then with a new hit. Only a hit answers true; a reset or a lost count by itself does not.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Damage grows with every aimed hit on the same target.</summary>
public class ZoomRepeatedBoostSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (
            player.GetFirstSkillWithInfo<ISkillForSystem, ZoomRepeatedBoostSkillInfo>(SkillName.ZoomRepeatedBoost)
            is not
            ({ } skill, { } info)
        )
            return false;

        var now = context.Ticker.Current;
        ref var boost = ref player.Effects.ZoomRepeatedBoost;
        var wasActive = skill.State == SkillState.Active;
        if (!player.CurrentWeapon.IsWeaponInAimMode)
        {
            if (wasActive)
                Reset(skill, ref boost);
            return false;
        }

        // The count drops by one per interval, not all at once, and losing the last one resets the
        // boost.
        if (wasActive && now >= boost.DecreaseHitCountAt)
        {
            if (--boost.TargetHitCount <= 0)
                Reset(skill, ref boost);
            boost.DecreaseHitCountAt = now + info.HitExpirationInterval;
        }

        // Only the first shot is looked at, and the pattern also fails when there are none.
        if (player.Shots.Span is not [var shot, ..] || !shot.IsHit())
            return false;

        // Must come before the next block, which records the new target only when Reset has left
        // the boost inactive.
        if (boost.IsActive && shot.AttackedId != boost.LastTargetId)
            Reset(skill, ref boost);

        if (!boost.IsActive)
        {
            skill.State = SkillState.Active;
            boost.IsActive = true;
            boost.DecreaseHitCountAt = now + info.HitExpirationInterval;
            boost.LastTargetId = shot.AttackedId;
        }

        boost.TargetHitCount = Math.Min(boost.TargetHitCount + 1, info.MaxHitCount);
        // The first hit gives no bonus: at 1.1 per hit, counts of 1, 2 and 3 give 1, 1.1 and 1.2.
        boost.DamageMultiplier = (info.DamageMultiplierPerHit - 1) * (boost.TargetHitCount - 1) + 1;
        return true;
    }

    private static void Reset(ISkillForSystem skill, ref ZoomRepeatedBoostComponent boost)
    {
        skill.State = SkillState.Default;
        // Replaces the caller's component through the ref. The multiplier is set to 1 by hand,
        // since 1 is the value that leaves damage unchanged.
        boost = new() { DamageMultiplier = 1 };
    }
}
