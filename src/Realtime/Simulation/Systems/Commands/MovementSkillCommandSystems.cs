/*
 * Adds the effects of the sprint and dash skills to the shared skill cycle. The base class checks
 * the skill, marks it active and sets its expiry, and only then calls the OnUsed methods here.
 * Each one replaces the whole effect value, so nothing from an earlier use carries over. The
 * matching expiry systems later clear the flags.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class UseSprintCommandSystem()
    : UseSkillCommandSystemBase<ISkillForSystem, SprintSkillInfo>(SimulationDataCode.UseSprint, SkillName.Sprint)
{
    /// <summary>
    /// Computes the same tick the base has just given the skill, so the sprint and the skill's
    /// active state run out together.
    /// </summary>
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        ISkillForSystem skill,
        SprintSkillInfo skillInfo
    ) =>
        context.Player.Effects.Sprint = new()
        {
            IsActive = true,
            ExpireAt = context.Ticker.Current + skillInfo.ActiveTime,
        };
}

public class UseSlowingDashCommandSystem()
    : UseSkillCommandSystemBase<ICooldownSkillForSystem, SlowingDashSkillInfo>(
        SimulationDataCode.UseSlowingDash,
        SkillName.SlowingDash
    )
{
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        ICooldownSkillForSystem skill,
        SlowingDashSkillInfo skillInfo
    )
    {
        var effects = context.Player.Effects;
        // StateExpireAt already holds this use's end, because the base sets it before calling
        // OnUsed.
        effects.SlowingDash = new() { IsActive = true, ExpireAt = skill.StateExpireAt };
        effects.Immunity = new() { IsActive = true, ExpiredAt = skill.StateExpireAt };
    }
}

public class UseSerialDashCommandSystem()
    : UseSkillCommandSystemBase<SerialDashSkill, SerialDashSkillInfo>(
        SimulationDataCode.UseSerialDash,
        SkillName.SerialDash
    )
{
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        SerialDashSkill skill,
        SerialDashSkillInfo skillInfo
    )
    {
        var effects = context.Player.Effects;
        effects.SerialDash = new() { IsActive = true, ExpireAt = skill.StateExpireAt };
        // Immunity shares the dash's expiry and so covers exactly the same ticks.
        effects.Immunity = new() { IsActive = true, ExpiredAt = skill.StateExpireAt };
    }
}
