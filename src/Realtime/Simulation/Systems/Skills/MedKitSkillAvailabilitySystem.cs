/*
 * Toggles the med kit between Default and Unavailable by comparing health with its maximum, and
 * answers true only when the state changes.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>A ready med kit is unavailable at full health.</summary>
public class MedKitSkillAvailabilitySystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        // Only the two idle states get through, so an active or reloading med kit keeps its state
        // and its cycle is not cut short.
        if (
            player.GetFirstOwnedSkill(SkillName.MedKit)
            is not { Info: not null, State: SkillState.Default or SkillState.Unavailable, Skill: var medKit }
        )
            return false;

        var state = player.Health.Health == player.Health.MaxHealth ? SkillState.Unavailable : SkillState.Default;
        if (medKit.State == state)
            return false;

        medKit.State = state;
        return true;
    }
}
