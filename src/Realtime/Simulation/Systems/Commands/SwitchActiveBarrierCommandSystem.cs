/*
 * Toggles the barrier with a single command, raising it from the default state and otherwise
 * lowering it into cooldown.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class SwitchActiveBarrierCommandSystem()
    : ActivateSkillEntitySystemBase(SimulationDataCode.SwitchActiveBarrier, SkillName.ActiveBarrier)
{
    /// <summary>
    /// Replaces the base cycle instead of extending it, since that accepts only a skill in its
    /// default state and could not lower the barrier. OnUsed is therefore not called.
    /// </summary>
    protected override bool Execute(
        IOwnedPlayerCommandExecutionContext context,
        ISkillForSystem skill,
        SkillInfo skillInfo
    )
    {
        var player = context.Player;
        if (skill is not ICooldownSkillForSystem barrier || !player.CanUseSkill(skill.Name))
            return false;

        var raising = barrier.State == SkillState.Default;
        barrier.State = raising ? SkillState.Active : SkillState.Reloading;
        // A raised barrier has no timed end, so its expiry is the highest tick number.
        barrier.StateExpireAt = raising ? Constants.MaxTickNumber : context.Ticker.Current + skillInfo.CooldownTime;
        player.Effects.ActiveBarrier.IsActive = raising;
        player.InvisibleExpire.ExpireAt = 0;
        return true;
    }
}
