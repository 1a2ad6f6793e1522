/*
 * Works as a two-way switch on the player's PowerAttack effect: each run picks the condition for
 * the side it is on, and flips skill state and effect together if it holds.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Opens and closes the power attack that active stealth has scheduled.</summary>
public class StealthHitSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.GetFirstOwnedSkill(SkillName.StealthHit)?.Skill is not { } skill)
            return false;

        var now = context.Ticker.Current;
        ref var power = ref player.Effects.PowerAttack;
        var available = power.IsPowerAttackAvailable;
        // An open attack closes on expiry, a hit, aiming with a skill, or use of a skill other
        // than ActiveStealth. A closed one opens at its scheduled tick, where 0 means that nothing
        // is scheduled.
        var switches = available
            ? now >= power.ExpireAt
                || player.HasHit()
                || player.FirstSkillInUse() is not (null or SkillName.ActiveStealth)
                || player.IsAimingWithSkill
            : power.ActivatedAt != 0 && now >= power.ActivatedAt;
        if (!switches)
            return false;

        skill.State = available ? SkillState.Default : SkillState.Active;
        power.IsPowerAttackAvailable = !available;
        // Zero clears the schedule on closing; with the old tick left in place the attack would
        // open again on the next run.
        power.ActivatedAt = available ? 0 : now;
        return true;
    }
}
