/*
 * Drives the cooldown cycle from each skill's StateExpireAt: when that tick is reached, Deactivate
 * or Reload sets the next state and its expiry. An override that does not call the base must set
 * both itself, or the same step repeats on the next run.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Takes every cooldown skill from active to reloading to ready, one step a tick at most.</summary>
public class SwitchSkillStateSystemModule<TContext>
{
    public bool Execute(TContext context, IOwnedPlayer player, ITicker ticker)
    {
        var switched = false;
        foreach (var owned in player.Skills.Span)
        {
            if (owned.Skill is not ICooldownSkillForSystem skill || ticker.Current < skill.StateExpireAt)
                continue;

            switch (skill.State)
            {
                case SkillState.Active:
                    Deactivate(context, skill, owned.Info);
                    switched = true;
                    break;
                case SkillState.Reloading:
                    Reload(context, skill);
                    switched = true;
                    break;
                // These states have nothing to end, even if their expiry has passed.
                case SkillState.Default or SkillState.Unavailable:
                    break;
                // A new SkillState needs a case above, or it throws here once its expiry is
                // reached.
                default:
                    throw new ArgumentOutOfRangeException(nameof(skill.State), skill.State, null);
            }
        }
        return switched;
    }

    protected virtual void Deactivate(TContext context, ICooldownSkillForSystem skill, SkillInfo skillInfo)
    {
        // The cooldown counts from the moment of use.
        skill.State = SkillState.Reloading;
        // Adds to the end of the active phase, not to the current tick, so a late run does not
        // lengthen the cooldown. With an expiry of 120, an ActiveTime of 20 and a CooldownTime of
        // 100, the skill is ready at 200.
        skill.StateExpireAt += skillInfo.CooldownTime - skillInfo.ActiveTime;
    }

    protected virtual void Reload(TContext context, ICooldownSkillForSystem skill)
    {
        skill.State = SkillState.Default;
        skill.StateExpireAt = Constants.MaxTickNumber;
    }
}
