/*
 * Raises or lowers the aim of an owned skill when the aim command arrives.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class AimSkillCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.AimSkill)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        var player = context.Player;
        if (player.IsStunned || player.IsDead)
            return false;

        var command = context.GetCommand<AimSkillCommandData>()!;
        var owned = player.GetFirstOwnedSkill(command.SkillName);
        // A missing skill fails the type pattern, so owned is not null in the second test. Only
        // raising the aim needs a usable skill; lowering it is accepted even when the skill cannot
        // be used.
        if (owned?.Skill is not IAimingSkillForSystem skill || (command.IsAiming && !owned.CanUseSkill))
            return false;

        skill.Aiming = command.IsAiming;
        return true;
    }
}
