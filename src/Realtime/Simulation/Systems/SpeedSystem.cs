/*
 * Sets the player's CurrentSpeed on every run. An active skill with a forced speed wins outright;
 * otherwise the base speed is scaled by Modifier, which sums weapon, skills, slowing and haste.
 * Modifier does more than read: through AdvanceSteps it also moves stepped skills on.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>Works out the movement speed. Multipliers add up (each gives its excess over 1); they do not compound.</summary>
public class SpeedSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    /// <summary>
    /// Limits relative to the base speed: a base of 4 stays between 2 and 8.
    /// </summary>
    private const float MinModifier = 0.5f;
    private const float MaxModifier = 2;

    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        foreach (var skill in player.Skills.Span)
        {
            // The first match in skill order decides. Returning here skips the limits below, and
            // stepped skills do not advance meanwhile.
            if (skill is { State: SkillState.Active, Info: IForseSpeedModifierSkillInfo dash })
            {
                player.Speed.CurrentSpeed = dash.Speed;
                return true;
            }
        }

        var baseSpeed = player.Info.Speed;
        player.Speed.CurrentSpeed = MathUtils.Clamp(
            baseSpeed * Modifier(player, context.Ticker.Current),
            baseSpeed * MinModifier,
            baseSpeed * MaxModifier
        );
        player.Speed.ClampCurrentSpeed();
        return true;
    }

    private static float Modifier(IOwnedPlayer player, int now)
    {
        // A weapon of 0.9, a skill of 1.3 and slowing of 0.5 give 1 - 0.1 + 0.3 - 0.5 = 0.7, where
        // a product would give 0.585.
        var modifier = 1 + (player.CurrentWeapon.CurrentMode().SpeedMultiplier - 1);
        foreach (var skill in player.Skills.Span)
        {
            if (skill is not { State: SkillState.Active, Info: ISpeedModifiableSkillInfo info })
                continue;

            // A skill whose info has steps must implement IStepSpeedMultiplierSkillForSystem, or
            // the cast throws.
            var multiplier = info is IStepSpeedModifiableSkillInfo steps
                ? AdvanceSteps((IStepSpeedMultiplierSkillForSystem)skill.Skill, steps, now)
                : info.SpeedMultiplier;
            modifier += multiplier - 1;
        }

        var effects = player.Effects;
        if (effects.Slowing.IsActive)
            modifier += effects.Slowing.SpeedMultiplier - 1;
        if (effects.Haste.IsActive)
            modifier += effects.Haste.MoveSpeedMultiplier - 1;
        return modifier;
    }

    private static float AdvanceSteps(
        IStepSpeedMultiplierSkillForSystem skill,
        IStepSpeedModifiableSkillInfo info,
        int now
    )
    {
        // One step at most per call, with the next counted from now, so steps missed by a late
        // call are not caught up.
        if (skill.CurrentStep < info.StepCount && now >= skill.NextStepAt)
        {
            skill.CurrentStep++;
            skill.NextStepAt = now + info.StepInterval;
        }

        // Step 0 gives 1, which is no bonus; with a multiplier of 1.1, step 3 gives 1.3.
        return (info.SpeedMultiplier - 1) * skill.CurrentStep + 1;
    }
}
