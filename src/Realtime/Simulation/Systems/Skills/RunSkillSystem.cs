/*
 * Keeps the run effect and the run skill in step with the combat state. Out of combat one tick
 * schedules the start and later ticks wait for it; combat ends an active run at once, without a
 * wait.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Starts a run some time after combat ends, and stops it when combat begins.</summary>
public class RunSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.GetFirstSkillWithInfo<RunSkill, RunSkillInfo>(SkillName.Run) is not ({ } skill, { } info))
            return false;

        ref var run = ref player.Effects.Run;
        var shouldRun = !player.CombatState.IsInCombat;
        if (run.IsActive == shouldRun)
            return false;

        // Zero means that no start is scheduled. At tick 100 with an ActivationTime of 50, the run
        // begins at tick 150.
        if (shouldRun && run.ActivateAt == 0)
        {
            run.ActivateAt = context.Ticker.Current + info.ActivationTime;
            return false;
        }

        if (shouldRun && context.Ticker.Current < run.ActivateAt)
            return false;

        run.ActivateAt = 0;
        run.IsActive = shouldRun;
        skill.State = shouldRun ? SkillState.Active : SkillState.Default;
        skill.StateExpireAt = Constants.MaxTickNumber;
        // The next run builds up its steps from the beginning.
        if (!shouldRun)
            skill.CurrentStep = 0;
        return true;
    }
}
